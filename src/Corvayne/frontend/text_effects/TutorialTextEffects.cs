namespace Corvayne;

/// <summary>Lets the text beside it curl up and fade away like smoke, in real time.</summary>
public sealed class TutorialTextEffects : Component
{
    private const int StartAlpha = 200;

    public Curve VertexCurve = GlyphShaping.Waves;

    private Tween? wrapTween;

    private Label Text => field ??= Owner.Get<Label>();

    public void DOWrapText(float toCurveScale, float duration, Ease ease, Action? callback)
    {
        var scale = 0f;
        wrapTween = Tween
            .Value(this, 0, toCurveScale, duration, value => scale = value)
            .Eased(ease)
            .InRealTime()
            .OnUpdate(elapsed => UpdateCharPositions(scale, scale / 100, elapsed))
            .OnComplete(() => callback?.Invoke());
    }

    public void StopWrap() => wrapTween?.Kill();

    /// <param name="cScale">The height of the bend.</param>
    /// <param name="sAmount">The slant of the letters, in percent.</param>
    /// <param name="percent">How far the fade has come, from 0 to 1.</param>
    public void UpdateCharPositions(float cScale, float sAmount, float percent)
    {
        Text.Rebuild();
        var alpha = Math.Max(StartAlpha - Maths.Round(percent * 255), 0) / 255f;
        foreach (ref var glyph in Text.Glyphs)
        {
            foreach (ref var corner in glyph.Corners)
            {
                corner.Color = corner.Color.WithAlpha(alpha);
                corner.Position += new Vector2(sAmount / 100 * (corner.Position.Y - glyph.Baseline), 0);
            }
        }
        GlyphShaping.Bend(Text, VertexCurve, cScale);
    }
}
