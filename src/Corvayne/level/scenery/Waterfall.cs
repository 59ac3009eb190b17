namespace Corvayne;

/// <summary>Lets the tiled picture on its object run downwards.</summary>
public sealed class Waterfall : Component
{
    /// <summary>Tiles a second.</summary>
    public required float speed;

    private TiledRenderer water = null!;

    protected override void OnWake() => SetInitialReferences();

    private void SetInitialReferences() => water = Owner.Get<TiledRenderer>();

    protected override void OnFrame() => water.Offset = new Vector2(0, (water.Offset.Y + Time.Delta * speed) % 1);
}
