using System.Runtime.CompilerServices;

namespace Corvayne.Engine;

/// <summary>Something that lives in a scene. Once destroyed it compares equal to null with <c>==</c>.</summary>
/// <remarks><c>?.</c> and <c>is null</c> do not see destruction; use <c>==</c> on what may have died.</remarks>
public abstract class SceneEntity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(SceneEntity? left, SceneEntity? right) =>
        ReferenceEquals(left, right) || (left is null && right!.IsDestroyed) || (right is null && left!.IsDestroyed);

    public static bool operator !=(SceneEntity? left, SceneEntity? right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>Destroys this after so many seconds of game time.</summary>
    public void Destroy(float delay) => World.DestroyLater(this, delay);

    /// <summary>Runs the disable and destroy hooks and leaves the scene before returning.</summary>
    public abstract void DestroyNow();
}
