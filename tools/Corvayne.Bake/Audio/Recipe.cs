namespace Corvayne.Bake;

/// <summary>How one sound effect is made.</summary>
public sealed record Recipe
{
    /// <summary>How long a layer holds when nothing else gives it a length, in seconds.</summary>
    private const float DefaultLength = 0.25f;
    private const float Inaudible = 0.002f;

    /// <summary>Semitones between the lowest and the highest variant.</summary>
    private const float VariantSpread = 2.4f;

    public required Layer[] Layers { get; init; }

    /// <summary>The level of its loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -15;
    public Room? Room { get; init; }

    /// <summary>Seconds of a seamless loop; whatever sounds past its end comes round to its start.</summary>
    public float? Loop { get; init; }

    /// <summary>With more than one, the clips are numbered from 1 and differ in pitch and grain.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>None, or one for each variant: how its filters, envelopes and noise stray from the written layers.</summary>
    public Variation[] Vary { get; init; } = [];

    public string ClipName(string name, int variant) => Variants == 1 ? name : $"{name}{variant + 1}";

    public float[] Render(Synthesiser synthesiser, int variant)
    {
        // Variants alternate above and below the written pitch, so that playing them in turn is not a scale.
        if (Vary.Length is not 0 && Vary.Length != Variants)
            throw new InvalidDataException("give a variation for each variant, or none");
        var detune = VariantSpread * ((variant + 1) / 2) / Variants * (variant % 2 == 0 ? 1 : -1);
        var layers = Vary.Length > 0 ? Array.ConvertAll(Layers, Vary[variant].Apply) : Layers;
        var samples = synthesiser.Mix(layers, Signal.FromSemitones(detune), Loop ?? DefaultLength);
        Array.Resize(ref samples, samples.Length + Signal.Samples(0.1f + (Room?.Ring ?? 0)));
        if (Room is not null)
            Signal.Add(samples, Room.Echo(samples).Left);
        samples = Mastering.WithoutRumble(Mastering.VoicedAboveTheMusic(samples));
        if (Signal.Peak(samples) < Inaudible)
            throw new InvalidDataException("it makes no sound");
        return Loop is { } seconds ? FinishLoop(Signal.Wrap(samples, Signal.Samples(seconds))) : FinishOneShot(samples);
    }

    /// <summary>Masters three turns and keeps the middle one, so that the limiter is continuous across the seam.</summary>
    private float[] FinishLoop(float[] loop) => Master([.. loop, .. loop, .. loop])[loop.Length..^loop.Length];

    private float[] FinishOneShot(float[] samples)
    {
        var end = Array.FindLastIndex(Master(samples), sample => Math.Abs(sample) > Inaudible);
        Signal.FadeOut(samples.AsSpan(..(end + 1)), 0.01f);
        return samples[..(end + 1)];
    }

    private float[] Master(float[] samples)
    {
        Signal.Scale(samples, Signal.FromDecibels(Loudness) / Mastering.Loudest(samples));
        Mastering.Limit(samples);
        return samples;
    }
}
