/*
 * Opens the level choice with the tavern's Play button and checks what the cards show, what a
 * refused card explains and what an accepted one starts. The tests shape the save, courage or
 * inventory first, then click as a player would and read the texts on screen or the resulting game
 * state.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class LevelChoiceTests
{
    private static readonly Level Second = new(1, 2);

    [Fact]
    public void CardsShowTheBestOfThePlayersRankAndTheKeysOfHisHighestLevel()
    {
        using var game = Scenario
            .NewPlayer()
            .InTavern(prepare: save =>
            {
                save.unlockedLevels.Add(Second);
                save.currentRank = Rank.Silver;
                save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Silver, 1840);
                // This distance belongs to Bronze while the player's rank is Silver, so it must
                // stay off the cards.
                save.UpdateLevelHighMiles(Second, Rank.Bronze, 615);
            });
        Inventory_Master.Instance!.AddItemToInventory(Settings.gameSettings.GetLevelKeyId(Second), 2);

        game.Click("Play").Settle();

        Assert.True(game.Sees("1840"));
        Assert.False(game.Sees("615"));
        // Assert.Single fails on none or several, so just one text may hold a key count.
        Assert.Equal(
            $"2/{Settings.gameSettings.GetLevelUnlockKeysCount(Second)}",
            Assert.Single(game.Texts, text => text.Contains('/'))
        );
    }

    /// <summary>
    /// Level 2 is refused despite 3 courage, so the lock decides there. A null dialog means that
    /// the courage window is expected instead.
    /// </summary>
    [Theory]
    [InlineData("Level 2", 3, "The way is locked")]
    [InlineData("Level 1", 0, null)]
    [InlineData("Tutorial", 0, null)]
    public void ALockOrWantOfCourageIsExplainedAndStartsNothing(string card, int courage, string? dialog)
    {
        using var game = Scenario.NewPlayer().InTavern(courage: courage);

        game.Click("Play").Click(card).Wait(3);

        Assert.True(dialog is null ? game.IsOpen(CourageWindow.Name) : game.Sees(dialog));
        Assert.True(game.Back().Settle().CanClick(card));
    }

    [Theory]
    [InlineData("Tutorial", 0, ScenesEnum.Tutorial)]
    [InlineData("Level 1", 1, ScenesEnum.Episode1)]
    public void TheFirstCardClickedStartsItsLevelAndTakesNoCourageYet(string card, int episode, ScenesEnum scene)
    {
        using var game = Scenario.NewPlayer().InTavern(courage: 3, prepare: save => save.unlockedLevels.Add(Second));

        game.Click("Play").Click(card);
        // Accepting one card must block the others before the scene changes, or a second level
        // could be started.
        Assert.False(game.CanClick("Level 2"));
        game.ArriveIn(scene);

        Assert.Equal(new Level(episode, 1), GameState.CurrentLevel);
        Assert.Equal(3, GameManager_Master.Instance!.Owner.Get<GameManager_Courage>().courageCount);
    }

    [Fact]
    public void Cards_keep_their_look_until_the_save_is_loaded()
    {
        using var game = Scenario.NewPlayer().InTavern();
        game.Click("Play").Settle();
        var locked = Locks(game);

        // While this flag is off, reopening the window must not pick up the newly unlocked level.
        // Once it is on again, one locked hint fewer is expected.
        SocialManager_Master.saveLoaded = false;
        GameState.saveData.unlockedLevels.Add(Second);
        game.Back().Settle().Click("Play").Settle();
        Assert.Equal(locked, Locks(game));

        SocialManager_Master.saveLoaded = true;
        game.Back().Settle().Click("Play").Settle();
        Assert.Equal(locked - 1, Locks(game));
    }

    private static int Locks(Scenario game) => game.Texts.Count(text => text == Locale.Text("Level/LockedHint"));
}
