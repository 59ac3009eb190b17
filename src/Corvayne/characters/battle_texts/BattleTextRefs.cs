namespace Corvayne;

/// <summary>The parts of one pooled battle text.</summary>
public sealed class BattleTextRefs : AutoReferencer<BattleTextRefs>
{
    public required Label BattleText;
    public required SpriteRenderer Icon;

    /// <summary>Its scale when its animation began.</summary>
    public float textScale;
}
