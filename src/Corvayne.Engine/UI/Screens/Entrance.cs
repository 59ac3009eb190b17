namespace Corvayne.Engine;

/// <summary>How a window comes in. It leaves by the same way, and fades as it moves.</summary>
public enum Entrance
{
    None,
    Fade,
    Pop,
    FromTop,
    FromBottom,
    FromLeft,
    FromRight,
}

/// <summary>Where a window stands, relative to its resting place, at one moment of its entrance.</summary>
internal readonly record struct EntrancePose(float Alpha, float Scale, Vector2 Shift)
{
    private const float SlidePixels = 110;
    private const float PopFrom = 0.78f;

    public static EntrancePose AtRest => new(1, 1, default);

    /// <param name="entrance">The way in.</param>
    /// <param name="presence">0 is gone, 1 is at rest.</param>
    public static EntrancePose Of(Entrance entrance, float presence)
    {
        if (presence >= 1)
            return AtRest;
        var away = 1 - Ease.OutBack.Evaluate(presence);
        var direction = entrance switch
        {
            Entrance.FromTop => Vector2.UnitY,
            Entrance.FromBottom => -Vector2.UnitY,
            Entrance.FromLeft => -Vector2.UnitX,
            Entrance.FromRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        var scale = entrance == Entrance.Pop ? float.Lerp(1, PopFrom, away) : 1;
        return new EntrancePose(Ease.OutCubic.Evaluate(presence), scale, direction * SlidePixels * away);
    }
}
