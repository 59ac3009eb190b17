/*
 * Maps a tween's elapsed share to its progress. Evaluate settles both ends itself and picks a
 * curve for what lies between. Each curve is written once, in its "In" shape except for Bounce,
 * and Out and InOut derive the others by mirroring. Back and elastic curves leave the range 0 to 1
 * on the way, so callers must cope with such values.
 */
namespace Corvayne.Engine;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>What a tween uses unless told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The share of the duration that one swing takes.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps elapsed time to progress: exactly 0 at or before 0, exactly 1 at or after 1.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InBounce => Out(Bounce, t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>
    /// Turns the curve half round, so its end comes first: OutQuad at 0.25 is 1 - 0.75 * 0.75 =
    /// 0.4375.
    /// </summary>
    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Runs the curve at double speed and half height, then its mirror image. InOutQuad gives 0.125
    /// at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    /// <summary>
    /// Starts at 2^-10 rather than 0; Evaluate's check for t &lt;= 0 hides that small step.
    /// </summary>
    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Dips to about -0.1 near t = 0.42 before it rises to 1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>
    /// Counting the swing back from the end puts the cosine at its peak at t = 1, so the curve
    /// arrives at 1.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod);

    /// <summary>A fall, then three rebounds, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        // Stretches time so that the first fall takes 1 and the rebounds 1, 0.5 and 0.25.
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Each piece is a parabola that touches 1 at its edges and is lowest at its apex. At t =
        // 0.5, x is 1.375, which gives 0.75 + 0.125 * 0.125, about 0.766.
        return 1 - height + Quad(x - apex);
    }
}
