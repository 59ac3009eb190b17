namespace Corvayne;

/// <summary>Marks a component that only holds references to parts of the scene.</summary>
public interface IAutoReferencer;

/// <summary>What <see cref="SceneReferences"/> lists.</summary>
public abstract class AutoReferencerBase : Component, IAutoReferencer
{
    public override WakeTier Tier => WakeTier.References;
}

/// <summary>The base of a holder of references to the parts of one window or template.</summary>
public abstract class AutoReferencer<T> : AutoReferencerBase
    where T : AutoReferencer<T>;
