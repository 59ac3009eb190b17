using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class DailyQuestTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer();

    private static bool HasBadge => SceneReferences.Require<ButtonsPanelRefs>().questNotification.IsActive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_finished_in_a_run_is_announced_in_the_tavern_and_pays_once()
    {
        game.Running();
        LevelManager_Master.Instance!.CallEventGoldPickedUp(9999);
        game.LoseRun().Click("GoToLevelSelectFromGame").ArriveIn(ScenesEnum.Tavern);
        var crystals = game.Save.crystalsQuantity;
        Assert.True(HasBadge);

        game.Click("GoToQuestsMenu").Settle();
        Assert.False(HasBadge);
        Assert.True(game.Sees("250/250"));
        Assert.False(game.CanClick("Claim Hard"));
        game.Click("Claim Simple").ClickAt(game.Hands.Pointer).KillAndRelaunch();

        Assert.Equal(crystals + 2, game.Save.crystalsQuantity);
        Assert.False(HasBadge);
        Assert.False(game.Click("GoToQuestsMenu").Settle().CanClick("Claim Simple"));
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("escape")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void Claiming_all_four_gives_five_courage_once_however_its_window_is_left(string exit)
    {
        Scenario.Complete(game.InTavern(crystals: 0, courage: 5).DailyQuests);
        game.Click("GoToQuestsMenu").Click("Claim Easy").Click("Claim Hard").Click("Claim Simple");
        Assert.False(game.IsOpen(RewardWindow.Name));
        game.Click("Claim Normal").Settle();
        Assert.Equal((true, 5), (game.IsOpen(RewardWindow.Name), game.Courage));

        _ = exit switch
        {
            "continue" => game.Click("Continue").ClickAt(game.Hands.Pointer),
            "escape" => game.Back(),
            "quit" => game.QuitAndRelaunch(),
            _ => game.KillAndRelaunch(),
        };

        Assert.Equal(10, game.Courage);
        game.KillAndRelaunch();
        Assert.Equal((10, 10), (game.Courage, game.Save.crystalsQuantity));
    }

    [Fact]
    public void A_renewal_comes_after_24_hours_and_keeps_only_the_unclaimed_reward()
    {
        var old = game.InTavern().DailyQuests;
        var drawnAt = new DateTime(game.Save.dailyQuestsDateInTicks);
        old[0].CurrentValue = 1;
        Scenario.Complete(old[3]);

        game.On(drawnAt.AddHours(24).AddMinutes(-1)).Click("GoToQuestsMenu").Settle().Back();
        Assert.Equal(1, game.DailyQuests[0].CurrentValue);

        game.On(drawnAt.AddHours(24)).Click("GoToQuestsMenu").Settle();
        Assert.Equal([0, 0, 0, old[3].questObjectivesNumber], game.DailyQuests.Select(quest => quest.CurrentValue));
        Assert.Same(old[3], game.DailyQuests[3]);
        Assert.True(game.CanClick("Claim Hard"));
        Assert.Equal(4, World.FindAll<Quest_Master>().Count);
    }

    [Fact]
    public void A_new_save_draws_its_quests_and_a_potion_brewed_in_the_tavern_lights_the_badge()
    {
        game.InTavern(prepare: save => save.dailyQuestsIds = []);
        Assert.Equal(Enum.GetValues<QuestDifficulty>(), game.DailyQuests.Select(quest => quest.questDifficulty));

        game.Save.dailyQuestsIds[0] = "easy_potions";
        game.QuitAndRelaunch();
        Alchemy_Master.Instance!.CallEventPotionCrafted();
        Assert.False(HasBadge);
        Alchemy_Master.Instance.CallEventPotionCrafted();
        Assert.True(HasBadge);
    }
}
