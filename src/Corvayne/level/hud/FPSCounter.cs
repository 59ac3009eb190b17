/*
 * Counts frames and real time until at least half a second has gone by, then shows their quotient,
 * so 30 frames in 0.5 seconds read as 60 FPS.
 */
namespace Corvayne;

/// <summary>Shows developers the frames drawn in a second.</summary>
public sealed class FPSCounter : Component
{
    private const float Period = 0.5f;

    public required Label text;

    private int frames;
    private float elapsed;

    protected override void OnFrame()
    {
        frames++;
        elapsed += Time.RealDelta;
        if (elapsed < Period)
            return;
        text.SetNumber(Maths.Round(frames / elapsed), suffix: " FPS");
        (frames, elapsed) = (0, 0);
    }
}
