namespace Corvayne.Engine;

/// <summary>Everything that reaches the game from outside. The same host and the same input give the same run.</summary>
public sealed record Host
{
    public required ContentLibrary Content { get; init; }

    /// <summary>An existing folder for the preferences and whatever else is kept between launches.</summary>
    public required string DataFolder { get; init; }
    public required LogWriter Log { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>The language code to use until the player picks one.</summary>
    public string Language { get; init; } = Locale.DefaultCode;
    public bool DeveloperMode { get; init; }
    public ServiceSet Services { get; init; } = new();

    /// <summary>Where sound goes; without one the game is silent.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Lets so much real time pass, as the game waits for a file that another program holds for a moment.</summary>
    public Action<TimeSpan> Pause { get; init; } = Thread.Sleep;
}
