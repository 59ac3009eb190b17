/*
 * Fades one image between dim and bright, either on its owner's calls or for a moment after a
 * click on the button above it.
 */
namespace Corvayne;

/// <summary>The glow that marks a piece of the tavern as a button.</summary>
public sealed class TavernGlow : Component
{
    private const float DISABLED_ALPHA = 0.2f;
    private const float ENABLED_ALPHA = 0.95f;
    private const float CLICK_ALPHA = 1;
    private const float CLICK_FADE_DURATION = 0.3f;
    private const float ClickGlowSeconds = 2;

    private Image image = null!;
    private Tween? hideTween;

    public void EnableGlow(float fadeDuration)
    {
        // Finishes a dimming still waiting from before, which would otherwise darken the new glow.
        image.CompleteTweens();
        image.FadeTo(ENABLED_ALPHA, fadeDuration).Eased(Ease.InSine);
    }

    public void DisableGlow(float fadeDuration, float delay)
    {
        hideTween?.Kill();
        hideTween = image.FadeTo(DISABLED_ALPHA, fadeDuration).Eased(Ease.InBack).After(delay);
    }

    protected override void OnWake()
    {
        image = Owner.Get<Image>();
        image.Alpha = DISABLED_ALPHA;
        Owner.FindInParents<Button>()!.Clicked.AddPermanent(Flash);
    }

    private void Flash()
    {
        // Killed, not completed, so the flash starts from the present alpha. Dimming begins 2
        // seconds after the click.
        image.KillTweens();
        image.FadeTo(CLICK_ALPHA, CLICK_FADE_DURATION);
        image.FadeTo(DISABLED_ALPHA, CLICK_FADE_DURATION).After(ClickGlowSeconds);
    }
}
