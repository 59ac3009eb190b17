namespace Corvayne.Engine;

/// <summary>Where each line stands in the width of its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where the lines stand in the height of their box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
