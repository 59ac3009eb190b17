namespace Corvayne.Bake;

/// <summary>A tune: who plays, the phrases they know, and the sections in which they play them.</summary>
public sealed record Score
{
    /// <summary>Pulses a minute; a pulse is the length of a note that states none.</summary>
    public required float Tempo { get; init; }

    /// <summary>Pulses in a bar.</summary>
    public required int Bar { get; init; }
    public required Room Room { get; init; }

    /// <summary>The typical level of the whole, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -16;
    public required Dictionary<string, Player> Players { get; init; }

    /// <summary>Phrases and chord progressions by name, each in lines of whole bars.</summary>
    public required Dictionary<string, string[]> Phrases { get; init; }
    public required Dictionary<string, string> Chords { get; init; }
    public required Section[] Sections { get; init; }
}

/// <summary>One line of a score: its instrument, its level in decibels against the others, and its place from -1 to 1.</summary>
public sealed record Player(string Instrument, float Level, float Pan = 0)
{
    /// <summary>Where its chords are voiced from, and the pitch of a drum.</summary>
    public string From { get; init; } = "C3";

    /// <summary>Octaves by which it plays above what is written.</summary>
    public int Octave { get; init; }
}

/// <summary>A stretch as long as its chords, in which each named player repeats a phrase.</summary>
public sealed record Section(string Chords, Dictionary<string, string> Play, float Force = 1);
