/*
 * Collects the props and glows once on waking, then runs a separate loop for each kind from the
 * first frame; a kind with no members gets no loop, as picking from an empty array would fail.
 */
namespace Corvayne;

/// <summary>Keeps the tavern alive: stirs the props below it at random, and lights their glows one after another.</summary>
public sealed class TavernAnimations : Component
{
    public required float animationInterval;
    public required float intervalSpread;
    public required float glowInterval;
    public required float glowFadeDuration;

    private TavernButton[] tavernButtons = [];
    private TavernGlow[] tavernGlows = [];
    private TavernButton? lastAnimatedButton;
    private int lastTavernGlowIndex;

    protected override void OnWake()
    {
        tavernButtons = [.. Owner.FindAllInChildren<TavernButton>()];
        tavernGlows = [.. Owner.FindAllInChildren<TavernGlow>()];
    }

    protected override void OnFirstFrame()
    {
        if (tavernButtons.Length > 0)
            Run(AnimateProps());
        if (tavernGlows.Length > 0)
            Run(CycleGlows());
    }

    private IEnumerator<Wait> AnimateProps()
    {
        while (Enabled)
        {
            yield return About(animationInterval);
            // Leaves out the last prop so that none is picked twice running. A lone prop leaves
            // this empty, and the pick falls back to the full array.
            var others = Array.FindAll(tavernButtons, prop => prop != lastAnimatedButton);
            lastAnimatedButton = Rng.Cosmetic.Pick(others.Length > 0 ? others : tavernButtons);
            lastAnimatedButton.PlayAnimation();
        }
    }

    private IEnumerator<Wait> CycleGlows()
    {
        lastTavernGlowIndex = Rng.Cosmetic.Next(tavernGlows.Length);
        // The first wait is a single frame, so a glow lights at once. With three glows and a start
        // at 2, the order is 2, 0, 1.
        for (var wait = Wait.NextFrame; Enabled; wait = About(glowInterval))
        {
            yield return wait;
            var glow = tavernGlows[lastTavernGlowIndex];
            lastTavernGlowIndex = (lastTavernGlowIndex + 1) % tavernGlows.Length;
            // EnableGlow must come first: it completes the image's pending tweens, which would
            // include the dimming set up next.
            glow.EnableGlow(glowFadeDuration);
            glow.DisableGlow(glowFadeDuration, glowInterval);
        }
    }

    /// <summary>
    /// An interval of 5 with a spread of 1 waits 4 to 6 seconds.
    /// </summary>
    private Wait About(float seconds) => Wait.Seconds(seconds + Rng.Cosmetic.Range(-intervalSpread, intervalSpread));
}
