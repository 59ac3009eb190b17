namespace Corvayne.Harness;

/// <summary>How one run of a <see cref="Campaign"/> went.</summary>
public sealed record RunRecord
{
    public required int Seed { get; init; }

    /// <summary>The level's number in the episode.</summary>
    public required int Level { get; init; }

    /// <summary>The level had been passed before, and was run again for rank.</summary>
    public required bool IsEncore { get; init; }
    public required Rank Rank { get; init; }

    /// <summary>The grades of all that he wore, added up.</summary>
    public required int Gear { get; init; }
    public float Seconds { get; set; }
    public int Miles { get; set; }
    public int LongestUnhurt { get; set; }
    public int Gold { get; set; }
    public int Chests { get; set; }

    /// <summary>The chests at which, or just after which, the dragon's fire reached him.</summary>
    public int ChestsBurnt { get; set; }
    public int Burns { get; set; }
    public int TrapBlows { get; set; }
    public int Keys { get; set; }
    public int Herbs { get; set; }
    public int Wisps { get; set; }
    public int Vines { get; set; }
    public int Obelisks { get; set; }
    public int PotionsDrunk { get; set; }

    /// <summary>What dealt the last blow; none for a run that ended at the crossing.</summary>
    public string? Death { get; set; }
}
