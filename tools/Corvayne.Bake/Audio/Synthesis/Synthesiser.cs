/*
 * Turns an instrument's name, or a set of layers, into one mono buffer. Mix places every stroke of
 * every layer on a growing buffer, and Stroke either renders the layer's own wave or goes back
 * through Play for the instrument that it names; that recursion ends at layers that name none. All
 * of it draws from one Random, so the order of calls matters as much as the seed.
 */
namespace Corvayne.Bake;

/// <summary>Plays layers and the instruments that are made of them. The same seed gives the same samples.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Layer[]> instruments, int seed)
{
    public Random Random { get; } = new(seed);

    /// <summary>A seed for a name that, unlike its hash code, is the same in every run.</summary>
    public static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    public float[] Play(string instrument, float hertz, float seconds) =>
        instruments.TryGetValue(instrument, out var layers)
            ? Mix(layers, hertz, seconds)
            : throw new InvalidDataException($"there is no instrument \"{instrument}\"");

    public float[] Mix(Layer[] layers, float pitch, float noteLength)
    {
        float[] mix = [];
        foreach (var layer in layers)
        {
            layer.Validate();
            var repeat = layer.Repeat;
            for (var stroke = 0; stroke < repeat.Times; stroke++)
            {
                // The first stroke keeps its time and draws no number for it. A Loose of 0.2 moves
                // the others by up to a tenth of the interval either way.
                var stray = stroke == 0 ? 0 : repeat.Loose * Random.NextSigned() / 2;
                var scatter = Signal.FromSemitones(repeat.Scatter * Random.NextSigned());
                // The last stroke has a gain of Fade: four strokes at 0.5 get 1, 0.79, 0.63 and
                // 0.5. The lower bound of 1 avoids 0 / 0 for a single stroke.
                var fade = MathF.Pow(repeat.Fade, stroke / Math.Max(1f, repeat.Times - 1));
                var at = layer.At + Math.Max(0, stroke + stray) * repeat.Every;
                Signal.Place(ref mix, Stroke(layer, pitch * scatter, noteLength), at, fade);
            }
        }
        return mix;
    }

    /// <summary>
    /// Without notes, the instrument sounds once at a multiple of the pitch; with notes, the pitch
    /// is a factor on each note's own hertz, so 1 leaves the phrase in its written key.
    /// </summary>
    private float[] Stroke(Layer layer, float pitch, float noteLength)
    {
        if (layer.Play is not { } instrument)
            return LayerRenderer.Render(layer, pitch, noteLength, Random);

        float[] samples = [];
        if (layer.Notes is null)
            samples = Play(instrument, pitch * layer.Pitch[0], layer.Length ?? noteLength);
        else
            foreach (var note in Phrase.Parse(layer.Notes).Notes)
            {
                var played = Play(
                    instrument,
                    pitch * Notation.Hertz(Notation.Key(note.Name)),
                    note.Pulses * layer.Step
                );
                Signal.Place(ref samples, played, note.Start * layer.Step, note.Force);
            }
        // Sets the peak to the layer's gain, however many notes overlap; the floor avoids dividing
        // by zero in silence.
        Signal.Scale(samples, layer.Gain / Math.Max(Signal.Peak(samples), 1e-6f));
        return samples;
    }
}
