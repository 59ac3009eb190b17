namespace Corvayne.Content;

// A text is given as a term, which it follows through changes of language, or left empty for the rules to fill.
public sealed partial class Kit
{
    private const float NarrowestParagraph = 80;

    /// <summary>A text that wraps takes the width it is given and grows downwards; any other is as wide as its words.</summary>
    public SceneObject Text(TextStyle style, string? term = null)
    {
        var box = style.Wraps
            ? new UiRect
            {
                FitHeight = true,
                Flex = Vector2.UnitX,
                MinSize = new Vector2(NarrowestParagraph, 0),
            }
            : UiRect.Fitted();
        return new SceneObject("Text").With(box, style.NewLabel(term));
    }

    public SceneObject Text(out Label label, TextStyle style, string? term = null) =>
        Text(style, term).Giving(out label);

    public SceneObject Heading(string term) => Text(TextStyle.Heading, term);

    public SceneObject Heading(out Label label, string? term = null) => Text(out label, TextStyle.Heading, term);

    public SceneObject Paragraph(string term) => Text(TextStyle.Body, term);

    public SceneObject Paragraph(out Label label, string? term = null) => Text(out label, TextStyle.Body, term);

    public SceneObject Caption(string term) => Text(TextStyle.Caption, term);

    public SceneObject Caption(out Label label, string? term = null) => Text(out label, TextStyle.Caption, term);

    public SceneObject Value(string term) => Text(TextStyle.Value, term);

    public SceneObject Value(out Label label, string? term = null) => Text(out label, TextStyle.Value, term);
}
