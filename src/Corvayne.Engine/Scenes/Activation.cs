namespace Corvayne.Engine;

/// <summary>The components touched by one change of activity. Disposing it runs their hooks in the due order.</summary>
internal sealed class Activation : IDisposable
{
    // Hooks switch other objects on and off, so changes nest; finished ones are kept for reuse.
    private static Stack<Activation> spare = new();

    private readonly List<Component>[] tiers = [.. Enum.GetValues<WakeTier>().Select(_ => new List<Component>())];

    public static Activation Begin() => spare.TryPop(out var change) ? change : new Activation();

    /// <summary>Components going to sleep have no tiers: they are disabled in hierarchy order.</summary>
    public void Include(Component component) =>
        tiers[component.Owner.IsActive ? (int)component.Tier : 0].Add(component);

    public void Dispose()
    {
        foreach (var tier in tiers)
        {
            foreach (var component in tier)
                component.RefreshState();
            tier.Clear();
        }
        spare.Push(this);
    }
}
