namespace Corvayne.Engine;

/// <summary>
/// Follows the presses of one hand, the mouse or a key that stands for a click, and tells which of them belong to one
/// burst: presses that come on too quickly to have been aimed at what each of them lands on.
/// </summary>
internal sealed class ClickBurst
{
    /// <summary>Real seconds from a release to the next press, within which the two may belong to one burst.</summary>
    public const float Gap = 0.25f;

    /// <summary>
    /// Real seconds from a press to the next, within which the two may belong to one burst: a press held longer, or
    /// followed later, ends the burst, so that a burst lasts only while its presses come on. On one spot this alone
    /// makes a burst, whatever the pause after each release: a player who clicks on and on where he stands is not
    /// aiming at whatever has come up under the pointer.
    /// </summary>
    public const float Span = 0.5f;

    private float pressedAt = float.NegativeInfinity;
    private float releasedAt = float.NegativeInfinity;
    private Vector2? spot;

    /// <summary>When the first press of the present burst went down, in real seconds.</summary>
    public float Began { get; private set; } = float.NegativeInfinity;

    /// <summary>What the first press at the present burst's spot was aimed at: the control under it, or nothing.</summary>
    public SceneObject? FirstAim { get; private set; }

    /// <summary>
    /// Whether a press at a moment would carry on the burst of the presses before it, and whether it would also repeat
    /// the last of them on its spot.
    /// </summary>
    /// <param name="at">Real seconds.</param>
    /// <param name="pixel">
    /// Canvas pixel of the press, or none for a key: a key has no spot to stay on, so that only its gaps make its bursts.
    /// </param>
    public (bool CarriesOn, bool Repeats) Judge(float at, Vector2? pixel)
    {
        var onSpot = pixel is { } here && spot is { } last && Vector2.Distance(here, last) < Pointer.DragThreshold;
        var carriesOn = at - pressedAt < Span && (at - releasedAt < Gap || onSpot);
        // A key lands where the game aims it, so every tap of its bursts counts as on one spot.
        return (carriesOn, carriesOn && (onSpot || pixel is null));
    }

    /// <summary>Counts a press aimed at a control, or at nothing.</summary>
    public void Press(float at, Vector2? pixel, SceneObject? aim)
    {
        var (carriesOn, repeats) = Judge(at, pixel);
        if (!carriesOn)
            Began = at;
        if (!repeats)
            FirstAim = aim;
        (pressedAt, spot) = (at, pixel);
    }

    public void Release(float at) => releasedAt = at;
}
