namespace Corvayne;

/// <summary>Opens the link that is clicked in its text.</summary>
public sealed class OpenHyperlinks : Component, IClickHandler
{
    private Label text = null!;

    public void OnPointerClick(PointerEvent pointer) => Links.Open(text.LinkAt(pointer.WorldPosition));

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnWake()
    {
        text = Owner.Get<Label>();
        text.BlocksPointer = true;
    }
}
