namespace Corvayne;

/// <summary>Undoes what a pickup's flight did to it, each time it is used again.</summary>
public sealed class Item_Reset : Component
{
    private SpriteRenderer? spriteRenderer;

    public void ResetItem()
    {
        spriteRenderer?.Color = Color.White;
        Owner.At(0, 0).Scaled(1);
    }

    protected override void OnWake() => spriteRenderer = Owner.FindInChildren<SpriteRenderer>();

    protected override void OnEnable() => ResetItem();
}
