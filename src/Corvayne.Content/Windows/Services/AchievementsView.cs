namespace Corvayne.Content;

/// <summary>Fills the achievements window.</summary>
public sealed class AchievementsView : Component
{
    public required ScrollView List { get; init; }
    public required Label Tally { get; init; }

    public void Open()
    {
        var (ui, entries) = (new Kit(), List.Content.Owner);
        var all = Achievements_Master.Instance!.Owner.Get<Achievements_AchievementsList>().achievements;
        var earned = all.FindAll(IsEarned);
        foreach (var entry in entries.Children.ToArray())
            entry.DestroyNow();
        entries.Holding(all.Select(one => AchievementsWindow.Entry(ui, one, earned.Contains(one))));
        Tally.Text = Locale.Format("Achievements/Tally", earned.Count, all.Count);
        Screens.Open(Owner.Get<UiElement>());
    }

    // The game knows of those earned while disconnected, and the service of those from before a reset.
    private static bool IsEarned(Achievement achievement) =>
        achievement.unlocked
        || App.Services.Get<IGameServiceScreens>().StandingOf(achievement.googleResourceID).Percent
            >= Achievement.CompletePercent;
}
