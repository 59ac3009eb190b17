/*
 * Writes one animated number into one property of a scene object. The constructor samples that
 * property once, and Apply combines later values with the sample: position and turn add to it,
 * scale and tint multiply it, while alpha, sprite and visibility replace it. Neutral is chosen to
 * match, so applying it brings the sampled look back. Puppet makes one of these for each control
 * of the rig and calls Apply whenever it shows a pose.
 */
namespace Corvayne.Engine;

/// <summary>A rig's control tied to a living object, whose look at that moment is taken as its rest.</summary>
internal sealed class BoundControl
{
    private const int OwnSprite = -1;

    private readonly Channel channel;
    private readonly SceneObject piece;
    private readonly IPicture picture;
    private readonly Sprite[] sprites;
    private readonly Sprite? restSprite;
    private readonly float rest;

    public BoundControl(Channel channel, SceneObject piece, Sprite[] sprites)
    {
        (this.channel, this.piece, this.sprites) = (channel, piece, sprites);
        // The range test leans on the order of Channel's members: Red, Green, Blue, Alpha and
        // Sprite must stay together. For the other channels the picture is null, and neither the
        // constructor nor Apply touches it.
        picture = channel is >= Channel.Red and <= Channel.Sprite ? piece.Get<IPicture>() : null!;
        restSprite = channel is Channel.Sprite ? picture.Sprite : null;
        (rest, Neutral) = channel switch
        {
            Channel.X => (piece.LocalPosition.X, 0),
            Channel.Y => (piece.LocalPosition.Y, 0),
            Channel.Turn => (piece.LocalRotation, 0),
            Channel.ScaleX => (piece.LocalScale.X, 1),
            Channel.ScaleY => (piece.LocalScale.Y, 1),
            Channel.Red => (picture.Color.R, 1),
            Channel.Green => (picture.Color.G, 1),
            Channel.Blue => (picture.Color.B, 1),
            Channel.Alpha => (0, picture.Color.A),
            Channel.Sprite => (0, OwnSprite),
            _ => (0f, piece.IsSwitchedOn ? 1f : 0f),
        };
    }

    /// <summary>The value that leaves the piece at rest.</summary>
    public float Neutral { get; }

    public void Apply(float value)
    {
        // csharpier-ignore
        switch (channel)
        {
            case Channel.X: piece.LocalPosition = piece.LocalPosition with { X = rest + value }; break;
            case Channel.Y: piece.LocalPosition = piece.LocalPosition with { Y = rest + value }; break;
            case Channel.Turn: piece.LocalRotation = rest + value; break;
            case Channel.ScaleX: piece.LocalScale = piece.LocalScale with { X = rest * value }; break;
            case Channel.ScaleY: piece.LocalScale = piece.LocalScale with { Y = rest * value }; break;
            case Channel.Red: picture.Color = picture.Color with { R = rest * value }; break;
            case Channel.Green: picture.Color = picture.Color with { G = rest * value }; break;
            case Channel.Blue: picture.Color = picture.Color with { B = rest * value }; break;
            case Channel.Alpha: picture.Color = picture.Color.WithAlpha(value); break;
            // Sprite values are never blended, so they arrive as whole numbers and both the
            // equality test and the cast are exact: -1 restores the sampled sprite, 2 shows
            // sprites[2].
            case Channel.Sprite: picture.Sprite = value == OwnSprite ? restSprite : sprites[(int)value]; break;
            case Channel.Visible: piece.SetActive(value != 0); break;
        }
    }
}
