namespace Corvayne.Engine;

/// <summary>Turns an object the shorter way round to a local angle. It can be aimed anew while it runs.</summary>
internal sealed class TurnTween(SceneObject target, float degrees, float duration) : Tween(target, duration)
{
    private float start;

    /// <summary>Set on a look-at, which the next look-at of the same object takes over.</summary>
    public bool Tracks { get; init; }

    public TurnTween Aim(float newDegrees, float seconds)
    {
        degrees = newDegrees;
        Restart(seconds);
        return this;
    }

    private protected override void Begin() => start = target.LocalRotation;

    private protected override void Apply(float time) =>
        target.LocalRotation = time >= 1 ? degrees : start + Maths.Turn(start, degrees) * Ease.Evaluate(time);
}
