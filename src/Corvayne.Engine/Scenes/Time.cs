namespace Corvayne.Engine;

/// <summary>The clocks of the frame, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    /// <summary>Sums of frame lengths that are this close to a due time have reached it.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>After a longer stall the game slows down instead of leaping.</summary>
    private const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static DateTimeOffset frameBegan;
    private static double fixedNow;
    private static bool inFixedStep;

    /// <summary>The pace of game time from the next frame on; 0 pauses. It survives scene loads.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>The game time of this frame or, inside a fixed step, of that step.</summary>
    public static float Delta => inFixedStep ? FixedDelta : frameDelta;
    public static float RealDelta { get; private set; }

    /// <summary>
    /// The real time of this frame in full, as the loudspeaker plays on through it: a slow frame slows the game, never
    /// the sound, so the sound's own clock counts every second that <see cref="RealDelta"/> leaves out.
    /// </summary>
    public static float SoundDelta { get; private set; }
    public static float Now => (float)ExactNow;
    public static float RealNow => (float)ExactRealNow;
    public static float SoundNow => (float)ExactSoundNow;
    public static int Frame { get; private set; }

    internal static double ExactNow { get; private set; }
    internal static double ExactRealNow { get; private set; }
    internal static double ExactSoundNow { get; private set; }

    /// <summary>How far the frame is past the last fixed step, as a share of a step.</summary>
    internal static float FixedFraction => Maths.Clamp01((float)((ExactNow - fixedNow) / FixedDelta));

    /// <summary>
    /// Seconds of the sound's clock since this frame began, by the host's clock: a sound played now, after a scene's
    /// load say, has not been heard for the part of the frame before it, which the next frame's length counts in. A
    /// clock set back or far forward meanwhile counts for nothing.
    /// </summary>
    public static float SoundIntoFrame =>
        (App.Clock.GetUtcNow() - frameBegan).TotalSeconds is var seconds and > 0 and < LongestLoad ? (float)seconds : 0;

    /// <summary>Longer than any frame's work, a scene's load included.</summary>
    private const double LongestLoad = 30;

    internal static void BeginFrame(float seconds)
    {
        frameBegan = App.Clock.GetUtcNow();
        Frame++;
        SoundDelta = MathF.Max(0, seconds);
        RealDelta = MathF.Min(SoundDelta, LongestFrame);
        ExactSoundNow += SoundDelta;
        frameDelta = RealDelta * Scale;
        ExactRealNow += RealDelta;
        ExactNow += frameDelta;
    }

    /// <summary>Enters the next fixed step that this frame owes, or leaves the last one.</summary>
    internal static bool NextFixedStep()
    {
        inFixedStep = fixedNow + FixedDelta <= ExactNow + Tolerance;
        if (inFixedStep)
            fixedNow += FixedDelta;
        return inFixedStep;
    }
}
