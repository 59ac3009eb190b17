namespace Corvayne.Engine;

/// <summary>One number of a piece that a clip can drive.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>An index into the skin's sprites; -1 is the piece's own.</summary>
    Sprite,
    Visible,
}

/// <summary>A channel of a piece that some clip of the rig drives. A pose is one number for each of these.</summary>
internal readonly record struct RigControl(string Piece, Channel Channel)
{
    /// <summary>True where nothing lies between two values.</summary>
    public bool IsStepped => Channel is Channel.Sprite or Channel.Visible;
}
