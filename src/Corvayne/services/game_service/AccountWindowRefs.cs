namespace Corvayne;

/// <summary>The parts of the tavern's account window.</summary>
public sealed class AccountWindowRefs : AutoReferencer<AccountWindowRefs>
{
    /// <summary>Connects and disconnects; its click reaches the hub through the button router.</summary>
    public required Button googleToggleButton;
    public required Label accountButtonText;
    public required Label playerNameText;
    public required SceneObject leaderboardButton;
    public required SceneObject achievementsButton;
}
