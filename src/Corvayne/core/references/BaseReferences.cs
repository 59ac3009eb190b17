namespace Corvayne;

/// <summary>The base of a holder that publishes its references itself instead of being looked up.</summary>
public abstract class BaseReferences<T> : Component
    where T : BaseReferences<T>
{
    public override WakeTier Tier => WakeTier.References;
}
