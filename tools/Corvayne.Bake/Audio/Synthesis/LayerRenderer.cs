/*
 * Builds a stroke by making its envelope first, since that fixes the number of samples, then its
 * pitch line, the raw wave, saturation, filters and finally the envelope with tremolo and flutter.
 * The result is scaled last, so none of these steps changes the final peak. The random source is
 * passed through in a fixed order, wander, wave, flutter, and moving a step would change the sound
 * made from the same seed.
 */
namespace Corvayne.Bake;

/// <summary>Renders one stroke of a layer: wave, saturation, filters, envelope.</summary>
public static class LayerRenderer
{
    /// <summary>Pitch and cut-offs move once in this many samples.</summary>
    private const int ControlStep = 16;

    /// <summary>Seconds over which vibrato comes in, as a player's would.</summary>
    private const float VibratoOnset = 0.35f;

    /// <summary>The layer with its pitch multiplied by <paramref name="pitch"/>, scaled to peak at its gain.</summary>
    public static float[] Render(Layer layer, float pitch, float noteLength, Random random)
    {
        // A stated length wins. Otherwise a layer that decays to nothing lasts its attack and
        // decay, 0.002 + 0.25 = 0.252 seconds for instance, a struck one as long as its longest
        // mode, and any other as long as the note.
        var diesAway = layer is { Decay: > 0, Sustain: 0 };
        var ring = layer.Modes.Length > 0 ? layer.Modes.Max(mode => mode[2]) : noteLength;
        var envelope = Envelope(layer, layer.Length ?? (diesAway ? layer.Attack + layer.Decay : ring));
        var samples = Oscillators.Render(layer, Pitches(layer, pitch, envelope.Length, random), envelope, random);

        if (layer.Drive > 0)
            samples = Array.ConvertAll(samples, sample => MathF.Tanh(sample * layer.Drive));
        samples = Filtered(layer, samples);
        Shape(layer, samples, envelope, random);
        // The floor keeps a silent layer from dividing by zero.
        Signal.Scale(samples, layer.Gain / Math.Max(Signal.Peak(samples), 1e-6f));
        return samples;
    }

    /// <summary>Attack and release are quarter sines, so a release that overlaps an attack keeps noise level.</summary>
    private static float[] Envelope(Layer layer, float length)
    {
        var attack = Signal.Samples(layer.Attack);
        var held = Signal.Samples(length);
        var envelope = new float[held + Signal.Samples(layer.Release)];
        var decay = layer.Decay > 0 ? Signal.DecayFactor(layer.Decay) : 1;
        // The part above the sustain level shrinks only once the attack is over, because the
        // multiplication sits in the other branch. With a sustain of 0.4 it starts at 0.6, and the
        // envelope falls from 1 towards 0.4; without a decay the factor is 1 and the level holds
        // at 1.
        var excess = 1.0 - layer.Sustain;
        for (var i = 0; i < envelope.Length; i++)
        {
            envelope[i] = i < attack ? MathF.Sin(MathF.PI / 2 * i / attack) : layer.Sustain + (float)(excess *= decay);
            if (i > held)
                envelope[i] *= MathF.Cos(MathF.PI / 2 * (i - held) / (envelope.Length - held));
        }
        return envelope;
    }

    private static float[] Pitches(Layer layer, float pitch, int count, Random random)
    {
        var hertz = new float[count];
        var wander = new Drift(layer.Wander[0], count, random);
        // With a glide the contour position reaches 1 after that time, not at the end of the
        // sound.
        var glide = layer.Glide is { } seconds ? Signal.Samples(seconds) : count;
        for (var i = 0; i < count; i += ControlStep)
        {
            var time = (float)i / Signal.Rate;
            // Depth grows in a straight line: halfway through the onset, at 0.175 seconds, vibrato
            // has half its swing.
            var vibrato = MathF.Sin(MathF.Tau * layer.Vibrato[0] * time) * Math.Min(1, time / VibratoOnset);
            var bend = Signal.FromSemitones(vibrato * layer.Vibrato[1] + wander.At(i) * layer.Wander[1]);
            hertz
                .AsSpan(i, Math.Min(ControlStep, count - i))
                .Fill(pitch * bend * Signal.Contour(layer.Pitch, (float)i / glide));
        }
        return hertz;
    }

    private static float[] Filtered(Layer layer, float[] samples)
    {
        if (layer.Bands.Length > 0)
        {
            var sum = new float[samples.Length];
            // Each band filters the same input and the results are summed, whereas the low-pass
            // and high-pass below work one after the other on that sum.
            foreach (var band in layer.Bands)
                Signal.Add(sum, Sweep(samples, band, layer.Q, outputs => outputs.Band));
            samples = sum;
        }
        if (layer.Low.Length > 0)
            samples = Sweep(samples, layer.Low, Filter.Flat, outputs => outputs.Low);
        if (layer.High.Length > 0)
            samples = Sweep(samples, layer.High, Filter.Flat, outputs => outputs.High);
        return samples;
    }

    private static float[] Sweep(
        float[] samples,
        float[] cutoff,
        float q,
        Func<(float Low, float Band, float High), float> pick
    )
    {
        var filter = new Filter(cutoff[0], q);
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // A single cut-off was set by the constructor. Retuning for a contour changes only the
            // coefficients and keeps the filter's state, so the sweep carries on without a
            // restart.
            if (cutoff.Length > 1 && i % ControlStep == 0)
                filter.Tune(Signal.Contour(cutoff, (float)i / samples.Length), q);
            result[i] = pick(filter.Next(samples[i]));
        }
        return result;
    }

    private static void Shape(Layer layer, float[] samples, float[] envelope, Random random)
    {
        var flutter = new Drift(layer.Flutter[0], samples.Length, random);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope[i];
            // The negative cosine starts at -1, so tremolo begins at full level.
            if (layer.Tremolo[1] > 0)
                samples[i] *= Dip(layer.Tremolo[1], -MathF.Cos(MathF.Tau * layer.Tremolo[0] * i / Signal.Rate));
            if (layer.Flutter[1] > 0)
                samples[i] *= Dip(layer.Flutter[1], flutter.At(i));
        }
    }

    /// <summary>
    /// Maps a swing of -1..1 to a gain from 1 down to 1 - depth: a depth of 0.5 gives 1, 0.75 and
    /// 0.5 at -1, 0 and 1.
    /// </summary>
    private static float Dip(float depth, float swing) => 1 - depth * (swing + 1) / 2;

    /// <summary>A smooth random line in -1..1 that turns a given number of times a second.</summary>
    private sealed class Drift(float rate, int count, Random random)
    {
        /// <summary>
        /// Two points beyond the whole turns let the last sample read its right-hand neighbour: 5
        /// turns a second over half a second is 2.5, so 4 points, of which the last read is index
        /// 3. Even a rate of 0 draws two random numbers.
        /// </summary>
        private readonly float[] points =
        [
            .. Enumerable.Range(0, (int)(rate * count / Signal.Rate) + 2).Select(_ => random.NextSigned()),
        ];

        public float At(int sample)
        {
            var position = rate * sample / Signal.Rate;
            var share = position % 1;
            // The eased share is level at both ends, so the line passes through each point without
            // a corner.
            return float.Lerp(points[(int)position], points[(int)position + 1], share * share * (3 - 2 * share));
        }
    }
}
