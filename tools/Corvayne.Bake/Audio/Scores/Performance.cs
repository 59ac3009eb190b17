/*
 * Renders each player's strokes to a mono track, levels and pans it into a stereo pair, and
 * gathers the same tracks unpanned as the feed for the room's echo. The echo joins the pair before
 * rumble is filtered out and the whole is brought to the score's loudness, faded and limited.
 * Notes, lateness and unevenness draw on the synthesiser's one random source, so changing the
 * order of players or strokes changes the draws that follow.
 */
namespace Corvayne.Bake;

/// <summary>Plays a score and mixes it to stereo.</summary>
public static class Performance
{
    /// <summary>
    /// A tune's last chord is still sounding at its end, and fades over this long, so that a playlist that moves on
    /// after a breath is never left with a stretch of silence.
    /// </summary>
    private const float ClosingFade = 1.2f;

    // Players are a little late and uneven, as people are.
    private const float MostLateness = 0.012f;
    private const float Unevenness = 0.1f;

    public static float[][] Render(Score score, Synthesiser synthesiser)
    {
        var arrangement = Arrangement.Of(score);
        // Rests make no strokes, so a score whose phrases hold nothing else ends here.
        if (arrangement.Strokes.Count == 0)
            throw new InvalidDataException("nobody plays");
        var count = Signal.Samples(arrangement.Length);
        var (left, right, dry) = (new float[count], new float[count], new float[count]);
        foreach (var strokes in arrangement.Strokes.GroupBy(stroke => stroke.Player))
        {
            var player = score.Players[strokes.Key];
            var track = Track(player, strokes, count, synthesiser);
            var gain = Signal.FromDecibels(player.Level) / Mastering.Typical(track);
            // The angle runs from 0 at far left to a right angle at far right, so the squares of
            // the two gains add up to 1; in the centre both are about 0.707.
            var (toRight, toLeft) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);
            Signal.Add(left, track, gain * toLeft);
            Signal.Add(right, track, gain * toRight);
            Signal.Add(dry, track, gain);
        }

        var echo = score.Room.Echo(dry);
        Signal.Add(left, echo.Left);
        Signal.Add(right, echo.Right);
        return Master(
            [
                Mastering.Voiced(Mastering.WithoutRumble(left, Mastering.LowestMusicHertz)),
                Mastering.Voiced(Mastering.WithoutRumble(right, Mastering.LowestMusicHertz)),
            ],
            score.Loudness
        );
    }

    private static float[] Track(Player player, IEnumerable<Stroke> strokes, int count, Synthesiser synthesiser)
    {
        var track = new float[count];
        Dictionary<(int Key, float Length), float[]> played = [];
        foreach (var stroke in strokes)
        {
            // Strokes of the same key and length share one rendering, grain included, and differ
            // only in their start and force.
            if (!played.TryGetValue((stroke.Key, stroke.Length), out var note))
                played[(stroke.Key, stroke.Length)] = note = synthesiser.Play(
                    player.Instrument,
                    Notation.Hertz(stroke.Key),
                    stroke.Length
                );
            var start = Signal.Samples(stroke.Start + MostLateness * synthesiser.Random.NextSingle());
            var force = stroke.Force * (1 + Unevenness * synthesiser.Random.NextSigned());
            // A late stroke may start past the end of the track; the bound then gives an empty
            // span instead of an exception.
            Signal.Add(track.AsSpan(Math.Min(start, count)), note, force);
        }
        return track;
    }

    private static float[][] Master(float[][] channels, float loudness)
    {
        // One gain for both channels, taken from their average, keeps the balance that panning
        // gave them.
        var gain = Signal.FromDecibels(loudness) / channels.Average(Mastering.Typical);
        foreach (var channel in channels)
        {
            Signal.Scale(channel, gain);
            Signal.FadeOut(channel, ClosingFade);
        }
        Mastering.Limit(channels);
        return channels;
    }
}
