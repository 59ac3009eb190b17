namespace Corvayne.Bake;

/// <summary>
/// How one variant of a sound strays from its written layers, beyond the pitch: its filters, its timing and its noise.
/// It reaches the recipe's own waves; an instrument that a layer plays is shared with the music and stays as it is.
/// </summary>
public sealed record Variation
{
    /// <summary>Semitones by which every cut-off and band moves: up is brighter, down is duller.</summary>
    public float Tone { get; init; }

    /// <summary>The factor on every time of a layer (start, attack, length, decay, release, glide, ring, repeats): above 1 is slower.</summary>
    public float Time { get; init; } = 1;

    /// <summary>Decibels added to the noise and crackle layers, so that a variant is grittier or cleaner.</summary>
    public float Noise { get; init; }

    public Layer Apply(Layer layer)
    {
        if (Time <= 0)
            throw new InvalidDataException("a variation's time must be above 0");
        var tone = Signal.FromSemitones(Tone);
        var noisy = layer is { Play: null, Wave: Wave.Noise or Wave.Crackle };
        return layer with
        {
            Low = Moved(layer.Low, tone),
            High = Moved(layer.High, tone),
            Bands = Array.ConvertAll(layer.Bands, band => Moved(band, tone)),
            At = layer.At * Time,
            Attack = layer.Attack * Time,
            Length = layer.Length * Time,
            Decay = layer.Decay * Time,
            Release = layer.Release * Time,
            Glide = layer.Glide * Time,
            Modes = Array.ConvertAll(
                layer.Modes,
                mode => mode is [var pitch, var level, var ring] ? [pitch, level, ring * Time] : mode
            ),
            Repeat = layer.Repeat with { Every = layer.Repeat.Every * Time },
            Gain = noisy ? layer.Gain * Signal.FromDecibels(Noise) : layer.Gain,
        };
    }

    private static float[] Moved(float[] hertz, float factor) => Array.ConvertAll(hertz, point => point * factor);
}
