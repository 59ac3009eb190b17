namespace Corvayne.Engine;

/// <summary>A component that fades or locks everything on and below its object.</summary>
internal interface IVeil
{
    float Alpha { get; }
    bool Interactable { get; }
    bool BlocksPointer { get; }
}

/// <summary>What the groups and windows around an object come to, taken together.</summary>
public readonly record struct Veil(float Alpha, bool Interactable, bool BlocksPointer)
{
    /// <summary>Counts the object itself and all its parents.</summary>
    public static Veil Over(SceneObject? obj)
    {
        var sum = new Veil(1, true, true);
        for (; obj is not null; obj = obj.Parent)
            foreach (var component in obj.Components)
                if (component is IVeil veil && component.Enabled)
                    sum = new Veil(
                        sum.Alpha * veil.Alpha,
                        sum.Interactable && veil.Interactable,
                        sum.BlocksPointer && veil.BlocksPointer
                    );
        return sum;
    }

    internal static Veil Above(SceneObject obj) => Over(obj.Parent);
}
