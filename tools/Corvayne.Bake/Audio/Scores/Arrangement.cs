/*
 * Turns a score's sections, phrases and chords into a list of strokes timed in seconds, which the
 * performance then plays. Sections follow one another, each as long as its bars of chords, and
 * within a section the players start together and repeat their phrases until it ends. The strokes
 * therefore come out by section and player, not in order of time. Names that are not found, bars
 * without a chord and phrases that do not fit stop the work with an exception.
 */
namespace Corvayne.Bake;

/// <summary>A note as it is to be played; times are in seconds.</summary>
public readonly record struct Stroke(string Player, int Key, double Start, float Length, float Force);

/// <summary>A score written out in full: every stroke of every player, and the length in seconds.</summary>
public sealed record Arrangement(IReadOnlyList<Stroke> Strokes, double Length)
{
    private const float OffbeatForce = 0.86f;

    public static Arrangement Of(Score score)
    {
        List<Stroke> strokes = [];
        var time = 0.0;
        foreach (var section in score.Sections)
        {
            var bars = Find(score.Chords, section.Chords, "chord progression").Split('|').Select(ReadBar).ToArray();
            foreach (var player in section.Play.Keys)
                strokes.AddRange(Line(score, section, bars, player, time));
            time += bars.Length * score.Bar * 60.0 / score.Tempo;
        }
        return new(strokes, time);
    }

    private static IEnumerable<Stroke> Line(Score score, Section section, Chord[][] bars, string name, double start)
    {
        var player = Find(score.Players, name, "player");
        var phrase = Phrase.Parse(string.Join('|', Find(score.Phrases, section.Play[name], "phrase")), score.Bar);
        var pulses = bars.Length * score.Bar;
        // Rounding clears the small drift that summing fractional note lengths leaves. Over 8
        // pulses a phrase of 4 is played twice, while one of 3 is refused.
        if (pulses % MathF.Round(phrase.Pulses) != 0)
            throw new InvalidDataException(
                $"the phrase \"{section.Play[name]}\" does not fit the chords \"{section.Chords}\""
            );

        var pulse = 60 / score.Tempo;
        for (var turn = 0f; turn < pulses; turn += MathF.Round(phrase.Pulses))
            foreach (var note in phrase.Notes)
            {
                var at = turn + note.Start;
                var bar = bars[(int)at / score.Bar];
                // Chords share a bar evenly: with two in a bar of 4, pulse 3 gives 3 * 2 / 4 =
                // 1.5, cut to 1, the second chord.
                var chord = bar[(int)(at % score.Bar * bar.Length / score.Bar)];
                var force = section.Force * note.Force * (at % score.Bar == 0 ? 1 : OffbeatForce);
                foreach (var key in chord.Keys(note.Name, Notation.Key(player.From)))
                    yield return new(name, key + 12 * player.Octave, start + at * pulse, note.Pulses * pulse, force);
            }
    }

    private static Chord[] ReadBar(string bar) =>
        Notation.Words(bar) is { Length: > 0 } names
            ? Array.ConvertAll(names, Chord.Parse)
            : throw new InvalidDataException("a bar has no chord");

    private static T Find<T>(Dictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new InvalidDataException($"there is no {kind} \"{name}\"");
}
