/*
 * Follows the disc's rotation without driving it. Each late frame compares the angle with that of
 * the frame before: a higher count of pegs flicks the pointer and plays the tick, and the distance
 * turned also speeds up the lamps.
 */
namespace Corvayne.Content;

/// <summary>Flicks the wheel's pointer, with a tick, at every peg that passes, and chases the lamps round the rim.</summary>
public sealed class WheelTicks : Component
{
    private const float PegGap = GameManager_FortuneWheel.anglePerItem;
    /// <summary>
    /// Pegs stand between slots, so the first is half a gap before the middle of the first slot.
    /// </summary>
    private const float FirstPegAngle = WheelWindow.FirstSlotAngle - PegGap / 2;
    private const float FlickDegrees = -26;
    private const float SpringRate = 14;
    private const float IdleBlinksPerSecond = 1.2f;

    private float lastAngle;
    private float blinks;

    public required SceneObject Disc { get; init; }
    public required SceneObject Pointer { get; init; }
    public required (Image Even, Image Odd) Lamps { get; init; }
    public required SoundClip Tick { get; init; }

    protected override void OnLateFrame()
    {
        var angle = Disc.LocalRotation;
        // Decays by real time, so the spring back looks the same at any frame rate: at 60 frames a
        // second the pointer keeps about 0.79 of its tilt per frame. This comes before the peg
        // check, so that a fresh flick shows in full.
        Pointer.LocalRotation *= MathF.Exp(-SpringRate * Time.RealDelta);
        // Several pegs passed in one frame give one tick, and a disc set back to a smaller angle
        // gives none.
        if (PegsPassed(angle) > PegsPassed(lastAngle))
        {
            Pointer.LocalRotation = FlickDegrees;
            SoundManager.Instance?.PlaySingle(Tick);
        }
        // Slow enough at full speed not to strobe.
        blinks += IdleBlinksPerSecond * Time.RealDelta + MathF.Max(angle - lastAngle, 0) / 720;
        // Must follow both the peg check and the lamps' sum, which need the angle of the last
        // frame.
        lastAngle = angle;
        // The wave runs from -0.5 to 1.5 before clamping, so a lamp stays fully lit for a third of
        // its cycle and dark for another third, with a fade between.
        Lamps.Even.Alpha = Maths.Clamp01(0.5f + MathF.Sin(blinks * MathF.Tau));
        Lamps.Odd.Alpha = 1 - Lamps.Even.Alpha;
    }

    /// <summary>
    /// Angles from the first peg up to the next give 0 and those just before it give -1; Floor,
    /// unlike a cast, keeps these two apart.
    /// </summary>
    private static float PegsPassed(float angle) => MathF.Floor((angle - FirstPegAngle) / PegGap);
}
