namespace Corvayne;

/// <summary>The daily quests' window.</summary>
public sealed class QuestsWindowRefs : AutoReferencer<QuestsWindowRefs>
{
    public required UiElement questsWindow;

    /// <summary>A row for each slot, from the easiest.</summary>
    public required QuestRefs[] quests;
    public required Label renewalText;
}
