namespace Corvayne.Bake;

/// <summary>What a layer is made from, before it is filtered and shaped.</summary>
public enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,

    /// <summary>Random ticks; the pitch is their number a second.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    String,

    /// <summary>A struck body that rings in the layer's modes.</summary>
    Struck,
}

/// <summary>One strand of a sound or an instrument. Times are in seconds; lists of hertz are contours over its length.</summary>
public sealed record Layer
{
    public Wave Wave { get; init; }

    /// <summary>An instrument to play instead of a wave: either the notes, or once at the pitch.</summary>
    public string? Play { get; init; }
    public string? Notes { get; init; }

    /// <summary>The length of one pulse of the notes.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>Hertz in a recipe; in an instrument, multiples of the note played.</summary>
    public float[] Pitch { get; init; } = [1];

    /// <summary>How long the pitch contour takes, when it is not the whole length.</summary>
    public float? Glide { get; init; }

    /// <summary>The layer's peak.</summary>
    public float Gain { get; init; } = 1;
    public float At { get; init; }

    /// <summary>Time until the release; by default until it has died away, or else as long as the note.</summary>
    public float? Length { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>Time to fall 60 dB towards the sustain level; 0 holds the full level.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.02f;

    /// <summary>For a struck body: rows of pitch multiple, level and seconds of ring.</summary>
    public float[][] Modes { get; init; } = [];

    /// <summary>Cents by which two more copies are detuned, up and down.</summary>
    public float Chorus { get; init; }

    /// <summary>Rate in hertz and depth: in semitones for vibrato and its random kin, wander; 0..1 for tremolo and flutter.</summary>
    public float[] Vibrato { get; init; } = [0, 0];
    public float[] Wander { get; init; } = [0, 0];
    public float[] Tremolo { get; init; } = [0, 0];
    public float[] Flutter { get; init; } = [0, 0];

    /// <summary>For a sine: the pitch multiple and depth of a second sine that modulates it, fading with the layer.</summary>
    public float[] Fm { get; init; } = [0, 0];

    /// <summary>Saturation before the filters; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>Cut-offs of a low-pass and a high-pass filter.</summary>
    public float[] Low { get; init; } = [];
    public float[] High { get; init; } = [];

    /// <summary>Centres of band-pass filters heard side by side: one for a whoosh, several for a throat or a body.</summary>
    public float[][] Bands { get; init; } = [];

    /// <summary>How narrow the bands are.</summary>
    public float Q { get; init; } = 1.5f;

    public Repeat Repeat { get; init; } = new();

    /// <summary>Throws when the layer asks for something that cannot be rendered.</summary>
    public void Validate()
    {
        float[][] contours = [Pitch, Low, High, .. Bands];
        float[][] pairs = [Vibrato, Wander, Tremolo, Flutter, Fm];
        Require(contours.All(points => points.All(point => point > 0)), "frequencies must be above 0");
        Require(Pitch.Length > 0 && Bands.All(band => band.Length > 0), "a pitch or a band needs a frequency");
        Require(pairs.All(pair => pair.Length == 2), "a modulation is a pair of rate and depth");
        Require((Wave == Wave.Struck) == (Modes.Length > 0), "a struck wave and modes go together");
        Require(Modes.All(mode => mode.Length == 3), "a mode is a pitch multiple, a level and a ring time");
        Require(Notes is null || Play is not null, "notes need an instrument to play them");
        Require(At >= 0 && Attack > 0 && Release > 0 && Length is not <= 0, "times must be above 0");
    }

    private static void Require(bool condition, string rule)
    {
        if (!condition)
            throw new InvalidDataException(rule);
    }
}

/// <summary>Strikes a layer several times: rattles, debris, bubbles, a purse of coins.</summary>
public sealed record Repeat
{
    public int Times { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>How far each stroke strays at random: in pitch by semitones, in time by a share of the interval.</summary>
    public float Scatter { get; init; }
    public float Loose { get; init; }

    /// <summary>The level of the last stroke against the first.</summary>
    public float Fade { get; init; } = 1;
}
