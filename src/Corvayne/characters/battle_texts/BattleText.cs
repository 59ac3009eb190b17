namespace Corvayne;

/// <summary>A request for a text that rises over the knight or over what he strikes.</summary>
public sealed class BattleText
{
    /// <summary>Null shows the icon alone; an empty text shows nothing at all.</summary>
    public string? text;
    public Color color;
    public int fontSize = 5;
    public Sprite? icon;

    /// <summary>One of <see cref="InlineSprites"/> to follow the text, or -1.</summary>
    public int inlineSpriteIndex = -1;

    /// <summary>A place in the world; zero means over the knight.</summary>
    public Vector2 spawnPosition;
    public Direction battleTextDirection = Direction.Top;
    public float textFlyHeight = 6;
    public float duration = 3;

    public BattleText() { }

    /// <summary>Announces a buff by its icon, in its colour.</summary>
    public BattleText(BuffTypes buffType)
    {
        color = Settings.gameSettings.FindBuffColor(buffType) ?? default;
        icon = Settings.spriteLibrary.GetBuffSprite(buffType);
    }

    /// <summary>Only <see cref="Bottom"/> sinks; every other direction rises.</summary>
    public enum Direction
    {
        Top,
        Left,
        Right,
        Bottom,
        None = 100,
    }
}
