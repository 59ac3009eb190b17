/*
 * Lets a tween such as RelativeTween treat position, rotation and scale alike, as a vector it
 * reads, changes and writes back.
 */
namespace Corvayne.Engine;

/// <summary>A part of an object's local transform. The rotation travels as the x of a vector.</summary>
internal enum TransformChannel
{
    Position,
    Rotation,
    Scale,
}

internal static class TransformChannels
{
    public static Vector2 Read(this TransformChannel channel, SceneObject target) =>
        channel switch
        {
            TransformChannel.Position => target.LocalPosition,
            TransformChannel.Rotation => new Vector2(target.LocalRotation, 0),
            _ => target.LocalScale,
        };

    /// <summary>
    /// Must mirror Read. Both treat any other value as scale, so a new channel needs a branch in
    /// each.
    /// </summary>
    public static void Write(this TransformChannel channel, SceneObject target, Vector2 value)
    {
        if (channel == TransformChannel.Position)
            target.LocalPosition = value;
        else if (channel == TransformChannel.Rotation)
            target.LocalRotation = value.X;
        else
            target.LocalScale = value;
    }
}
