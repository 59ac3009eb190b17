namespace Corvayne;

/// <summary>The tags by which a contact knows whom it met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Dragon = "Dragon";
}
