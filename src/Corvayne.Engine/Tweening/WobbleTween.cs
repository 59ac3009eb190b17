namespace Corvayne.Engine;

/// <summary>A punch or a shake: swings through a row of offsets and comes back to rest.</summary>
/// <remarks>Killing or overlapping it never leaves the object askew.</remarks>
internal sealed class WobbleTween(SceneObject target, TransformChannel channel, Vector2[] offsets, float duration)
    : Tween(target, duration)
{
    private Vector2 rest;
    private Vector2? written;

    /// <summary>Swings along the strength and back past rest by the elasticity, ever less.</summary>
    public static WobbleTween Punch(
        SceneObject target,
        TransformChannel channel,
        Vector2 strength,
        float seconds,
        int vibrato,
        float elasticity
    )
    {
        var offsets = Swings(seconds, vibrato);
        var rebound = -Math.Clamp(elasticity, 0, 1);
        for (var i = 1; i < offsets.Length - 1; i++)
            offsets[i] = strength * Fade(i, offsets) * (i % 2 == 1 ? 1 : rebound);
        return new WobbleTween(target, channel, offsets, seconds);
    }

    /// <summary>Each swing heads opposite to the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static WobbleTween Shake(
        SceneObject target,
        TransformChannel channel,
        Vector2 strength,
        float seconds,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        var offsets = Swings(seconds, vibrato);
        var heading = Rng.Cosmetic.Range(0f, 360f);
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            heading += 180 + Rng.Cosmetic.Range(-randomness, randomness);
            offsets[i] = strength * Vector2.UnitX.Rotated(heading) * (fadeOut ? Fade(i, offsets) : 1);
        }
        return new WobbleTween(target, channel, offsets, seconds);
    }

    private protected override void Begin() =>
        rest = TweenRunner.Find<WobbleTween>(target, other => other.Holds(channel))?.rest ?? channel.Read(target);

    private protected override void Apply(float time)
    {
        var position = time * (offsets.Length - 1);
        var swing = Math.Min((int)position, offsets.Length - 2);
        written = rest + Vector2.Lerp(offsets[swing], offsets[swing + 1], Ease.Evaluate(position - swing));
        channel.Write(target, written.Value);
    }

    private protected override void Release(bool interrupted)
    {
        if (interrupted && Holds(channel))
            channel.Write(target, rest);
    }

    /// <summary>Whether the channel still has the value this tween gave it.</summary>
    private bool Holds(TransformChannel asked) => asked == channel && written == channel.Read(target);

    /// <summary>Room for the ends of all swings; the first and the last stay at rest.</summary>
    private static Vector2[] Swings(float seconds, int vibrato) =>
        new Vector2[Math.Max((int)(seconds * vibrato), 2) + 1];

    private static float Fade(int index, Vector2[] offsets) => 1 - (index - 1f) / (offsets.Length - 1);
}
