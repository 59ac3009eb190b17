namespace Corvayne.Content;

/// <summary>What a button's colour says about it. A window has at most one primary button.</summary>
public enum Tone
{
    Neutral,
    Primary,
    Affordable,
    Danger,
}
