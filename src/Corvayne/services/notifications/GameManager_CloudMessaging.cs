namespace Corvayne;

/// <summary>The topics under which messages could be pushed to the game.</summary>
public sealed class GameManager_CloudMessaging : Component
{
    public const string topic = "/topics/example";
    public const string allTopics = "topics/all";
}
