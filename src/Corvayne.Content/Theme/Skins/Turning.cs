namespace Corvayne.Content;

/// <summary>Turns its object steadily, also while the game is paused.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; init; } = -14;

    protected override void OnFrame() =>
        Owner.LocalRotation = (Owner.LocalRotation + DegreesPerSecond * Time.RealDelta) % 360;
}
