namespace Corvayne;

/// <summary>Holds its object's renderer at one place in the drawing order.</summary>
public sealed class MeshSortingOrder : Component
{
    public required SortingLayer layerName;
    public int order;

    private Renderer rend = null!;

    protected override void OnWake()
    {
        rend = Owner.Get<Renderer>();
        OnFrame();
    }

    protected override void OnFrame() => (rend.SortingLayer, rend.SortingOrder) = (layerName, order);
}
