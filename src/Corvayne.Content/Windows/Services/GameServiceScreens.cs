namespace Corvayne.Content;

/// <summary>Opens the tavern's windows for a game service that has no screens of its own.</summary>
public sealed class GameServiceScreens : Component
{
    private IGameServiceScreens? service;

    public required LeaderboardsView Leaderboards { get; init; }
    public required AchievementsView Achievements { get; init; }

    protected override void OnWake() => service = App.Services.Find<IGameServiceScreens>();

    protected override void OnEnable()
    {
        service?.LeaderboardsRequested += Leaderboards.Open;
        service?.AchievementsRequested += Achievements.Open;
    }

    protected override void OnDisable()
    {
        service?.LeaderboardsRequested -= Leaderboards.Open;
        service?.AchievementsRequested -= Achievements.Open;
    }
}
