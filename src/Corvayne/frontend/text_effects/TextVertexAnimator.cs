namespace Corvayne;

/// <summary>Makes the letters of the text beside it tremble, or bends its line along a curve.</summary>
public sealed class TextVertexAnimator : Component
{
    private const float JitterInterval = 0.1f;

    /// <summary>How long an empty text is left before it is looked at again.</summary>
    private const float EmptyTextInterval = 0.25f;
    private const float JitterReach = 0.25f;
    private const float JitterDegrees = 5;

    public Curve VertexCurve = GlyphShaping.Waves;
    public float AngleMultiplier = 1;
    public float CurveScale = 1;

    private bool hasTextChanged;

    private Label Text => field ??= Owner.Get<Label>();

    public static Curve CopyAnimationCurve(Curve curve) => new([.. curve.Keys]);

    public void StartTextAnimation() => Run(AnimateVertexColors());

    public void StartWarpText() => Run(WarpText());

    protected override void OnEnable() => Label.Changed += ON_TEXT_CHANGED;

    protected override void OnDisable()
    {
        Label.Changed -= ON_TEXT_CHANGED;
        StopRoutines();
    }

    private void ON_TEXT_CHANGED(Label changed) => hasTextChanged |= changed == Text;

    private IEnumerator<Wait> AnimateVertexColors()
    {
        while (true)
            yield return Wait.Seconds(Jitter() ? JitterInterval : EmptyTextInterval);
    }

    /// <returns>Whether the text had any letters to move.</returns>
    private bool Jitter()
    {
        // Every pose starts from the letters at rest, so that they never wander off.
        Text.Rebuild();
        if (Text.Glyphs.IsEmpty)
            return false;
        var dice = Rng.Cosmetic;
        foreach (ref var glyph in Text.Glyphs)
        {
            var offset = new Vector2(dice.Range(-JitterReach, JitterReach), dice.Range(-JitterReach, JitterReach));
            var degrees = dice.Range(-JitterDegrees, JitterDegrees) * AngleMultiplier;
            GlyphShaping.Pose(ref glyph, GlyphShaping.Center(glyph), degrees, offset * CurveScale);
        }
        return true;
    }

    private IEnumerator<Wait> WarpText()
    {
        (Curve, float, Vector2)? bentFor = null;
        while (true)
        {
            // A label is set anew only when asked for its letters; left to the drawing, that would show a straight frame.
            var hasLetters = !Text.Glyphs.IsEmpty;
            var wanted = (VertexCurve, CurveScale, Owner.LocalScale);
            if (hasLetters && (hasTextChanged || bentFor != wanted))
            {
                Text.Rebuild();
                GlyphShaping.Bend(Text, VertexCurve, CurveScale);
                (bentFor, hasTextChanged) = (wanted, false);
            }
            yield return Wait.NextFrame;
        }
    }
}
