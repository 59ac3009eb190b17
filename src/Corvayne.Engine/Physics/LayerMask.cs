namespace Corvayne.Engine;

/// <summary>A set of the 32 layers that objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>Keep the answer in a field if it is needed every frame.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = None;
        foreach (var layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1u << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
