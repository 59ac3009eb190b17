namespace Corvayne.Engine;

/// <summary>Adds an offset to a property on top of whatever else changes it meanwhile.</summary>
internal sealed class RelativeTween(SceneObject target, TransformChannel channel, Vector2 offset, float duration)
    : Tween(target, duration)
{
    private Vector2 origin;
    private Vector2 written;

    private protected override void Begin() => origin = written = channel.Read(target);

    // Counting from an origin, not from the last frame, keeps rounding from piling up: the move ends exactly.
    private protected override void Apply(float time)
    {
        var current = channel.Read(target);
        origin += current - written;
        var moved = origin + offset * Ease.Evaluate(time);
        written = new Vector2(offset.X == 0 ? current.X : moved.X, offset.Y == 0 ? current.Y : moved.Y);
        channel.Write(target, written);
    }
}
