namespace Corvayne.Content;

/// <summary>Makes the tiled picture on its object drift sideways.</summary>
/// <param name="pace">Tiles a second.</param>
public sealed class Current(float pace) : Component
{
    private TiledRenderer surface = null!;

    protected override void OnWake() => surface = Owner.Get<TiledRenderer>();

    protected override void OnFrame() => surface.Offset = new(Maths.Wrap(surface.Offset.X + pace * Time.Delta, 1), 0);
}
