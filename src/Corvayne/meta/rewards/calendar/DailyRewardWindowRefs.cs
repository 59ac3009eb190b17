/*
 * Hands GameManager_DailyReward the window it opens and the grid it refills.
 */
namespace Corvayne;

/// <summary>The login calendar's window.</summary>
public sealed class DailyRewardWindowRefs : AutoReferencer<DailyRewardWindowRefs>
{
    public required SceneObject bonusesGrid;
    public required UiElement dailyRewardWindow;
}
