namespace Corvayne.Content;

/// <summary>Keeps a text as wide as its words up to a limit, beyond which it takes more lines.</summary>
public sealed class WidthLimit : Component
{
    private Label label = null!;

    public required float Widest { get; init; }

    protected override void OnWake() => label = Owner.Get<Label>();

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit() => label.Box.Width = MathF.Min(MathF.Ceiling(label.PreferredWidth()), Widest);
}
