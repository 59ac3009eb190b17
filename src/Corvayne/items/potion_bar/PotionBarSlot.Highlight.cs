/*
 * Starts and stops the pulse of the potion's container together with the repeated glow.
 * `Highlight` returns while the `glowing` routine still runs, so repeated calls don't stack up
 * tweens or routines.
 */
namespace Corvayne;

// The pulse and glow that draw the eye to a healing potion.
public sealed partial class PotionBarSlot
{
    private const float PulseScale = 0.85f;
    private const float PulseSeconds = 0.3f;

    private Routine? glowing;

    public void Highlight()
    {
        if (glowing is { IsRunning: true })
            return;
        potionContainer.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InSine).Yoyo();
        glowing = Run(Glow());
    }

    public void RemoveHighlight()
    {
        glowing?.Stop();
        potionContainer.KillTweens();
        // A killed tween leaves the scale wherever the pulse had got to, so full size is put back
        // here.
        potionContainer.LocalScale = Vector2.One;
        potionHighlightGlow.Stop();
    }

    private IEnumerator<Wait> Glow()
    {
        yield return Wait.NextFrame;
        while (Enabled)
        {
            potionHighlightGlow.Play();
            yield return Wait.Seconds(potionHighlightGlow.Duration * Rng.Cosmetic.Range(1, 2));
        }
    }
}
