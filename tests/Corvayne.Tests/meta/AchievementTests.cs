using Corvayne.Services;

namespace Corvayne.Tests;

public sealed class AchievementTests
{
    private static Achievements_Master Hub => Achievements_Master.Instance!;

    private static Achievements_AchievementsList List => Hub.Owner.Get<Achievements_AchievementsList>();

    // A seasoned player comes with the first, which is the tutorial's.
    private static IEnumerable<string> Earned =>
        List.achievements.Skip(1).Where(each => each.unlocked).Select(each => each.name);

    internal static Achievement Named(string name) => List.GetAchievement(name)!;

    [Fact]
    public void Gold_moves_the_service_in_hundredths_across_launches_and_completes_only_at_the_goal()
    {
        using var game = Scenario.NewPlayer().InArena();
        foreach (var (gold, steps) in new[] { (37, 15), (10, 20), (2, 20) })
        {
            Inventory_Master.Instance!.CallEventIncreaseGold(gold);
            Assert.Equal((steps, 0), Standing(game, "gold_bag"));
        }

        game.QuitAndRelaunch().InArena();
        Inventory_Master.Instance!.CallEventIncreaseGold(951);
        Assert.Equal((500, 100), Standing(game, "gold_bag"));
        Assert.True(game.Wait(1).Sees("Gold Bag"));

        game.KillAndRelaunch().InTavern();
        Assert.True(Named("gold BAG").unlocked);
        Assert.False(Named("Golden fever").unlocked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Invulnerable_takes_a_long_unhurt_run_and_a_wound_spoils_only_that_run(bool hurt)
    {
        using var game = Scenario.NewPlayer().InArena(ground: () => [Arena.Ground(new(-20, 0), new(900, 0))]);
        if (hurt)
            game.Knight.CallEventTakeDamage(1);
        game.Knight.Owner.Position = new(490, 1);
        game.Step(5);
        Assert.False(Named("Invulnerable").unlocked);
        game.RunTo(510);
        Assert.Equal(!hurt, Named("Invulnerable").unlocked);

        game.QuitAndRelaunch().InArena();
        Assert.False(Named("Invulnerable").failed);
    }

    [Fact]
    public void Stalactites_count_within_one_run()
    {
        using var game = Scenario.NewPlayer().InArena();
        Hub.CallEventIncrementAchievement("Stone Head", 4);
        game.QuitAndRelaunch().InArena();
        Hub.CallEventIncrementAchievement("Stone Head", 4);
        Hub.CallEventEarnAchievement("Stone Head");
        Assert.Equal((0, 0), Standing(game, "stone_head"));
        Hub.CallEventIncrementAchievement("Stone Head", 1);
        Assert.Equal((1, 100), Standing(game, "stone_head"));
    }

    [Fact]
    public void He_lives_through_the_five_stalactites_of_Stone_Head_and_a_wade_makes_him_a_Diver()
    {
        using var game = Scenario
            .NewPlayer()
            .InBlock(
                """
                {'kind': 'obelisk', 'on': 10, 'springs': ['rock']}, {'kind': 'water', 'on': 20},
                {'kind': 'stalactite', 'id': 'rock', 'under': 8.7, 'starts': 'RemoteActivator'}
                """
            );
        for (var hit = 0; hit < 5; hit++)
        {
            Assert.Empty(Earned);
            game.ComeAgain().StopAtIt(4);
        }
        game.Release(Keys.Left).RunTo(30).Wait(3);
        Assert.Equal(["Diver", "Stone Head"], Earned);
    }

    [Fact]
    public void Coins_a_chest_and_an_unhurt_way_through_the_crossing_earn_theirs()
    {
        using var game = Scenario
            .NewPlayer()
            .InBlock(
                """
                {'kind': 'chest', 'on': 10}, {'kind': 'coin', 'on': 20, 'worth': 25000}, {'kind': 'crossing', 'on': 30}
                """
            );
        game.StopAtIt(4);
        Assert.Equal(["Treasure Hunter"], Earned);
        Inventory_Master.Instance!.AddItemToInventory(Interactable_Crossing.KeyId, Interactable_Crossing.KeysNeeded);
        game.Release(Keys.Left).RunTo(28.5f).Hold(Keys.Left).Wait(2).Release(Keys.Left).KillAndRelaunch();
        Assert.Equal(["Treasure Hunter", "Gold bag", "Golden fever", "Invulnerable perfectionist"], Earned);
    }

    [Fact]
    public void Only_Master_counts_in_the_tutorial_and_every_achievement_has_its_texts()
    {
        using var game = Scenario.NewPlayer().InArena(level: Level.Tutorial);
        foreach (var achievement in List.achievements)
        {
            Hub.CallEventEarnAchievement(achievement.name);
            Hub.CallEventIncrementAchievement(achievement.name, 100_000);
            Assert.Contains(achievement.TitleTerm, Locale.Languages[0].Texts.Keys);
            Assert.Contains(achievement.DescriptionTerm, Locale.Languages[0].Texts.Keys);
        }
        Assert.Equal("Master", Assert.Single(List.achievements, achievement => achievement.unlocked).name);
    }

    private static (int Steps, int Percent) Standing(Scenario game, string id)
    {
        game.Step(5);
        var standing = ((LocalGameService)App.Services.Find<IGameService>()!).StandingOf(id);
        return (standing.Steps, standing.Percent);
    }
}
