/*
 * Works through the settings window as a player would: the potion bar's place, buying and
 * restoring the removal of ads, and the reset of progress. Each test starts in the tavern with
 * gold, crystals and courage that differ from a new player's, and many checks follow a kill and
 * relaunch to prove that a change was really saved.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InTavern(gold: 900, crystals: 50, courage: 1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_potion_bars_place_is_saved_when_the_window_closes()
    {
        // The game is killed as soon as the window has closed, so a save made later would come too
        // late.
        game.Click("Settings").Click("Dropdown").Click("Bottom").Back().Settle().KillAndRelaunch();
        Assert.Equal(2, SceneReferences.Require<SettingsWindowRefs>().potionPanelPositionDropdown.Value);
    }

    [Theory]
    [InlineData("Left", 0, 0)]
    [InlineData("Right", 1, 0)]
    [InlineData("Bottom", 2, 0)]
    // Low on the last place, over the top of the reset button that the list covers.
    [InlineData("Bottom", 2, 14)]
    public void A_double_click_on_a_place_of_the_potion_bar_chooses_it_and_reaches_nothing_beneath(
        string place,
        int index,
        float below
    )
    {
        var settings = SceneReferences.Require<SettingsWindowRefs>();
        var language = Locale.Current;
        // The spot is fixed before the first click. The list closes on that click, so the second
        // lands on whatever lies beneath.
        var spot = game.Click("Settings").Click("Dropdown").Hover(place).Hands.Pointer - new Vector2(0, below);
        game.ClickAt(spot).Wait(0.15f).ClickAt(spot).Wait(1);

        Assert.Equal(index, settings.potionPanelPositionDropdown.Value);
        // These checks cover the neighbours that a stray second click could reach: the reset, the
        // store, both switches and the language.
        Assert.False(game.IsOpen("Confirmation") || game.IsOpen(StoreSheetWindow.Name));
        Assert.True(settings.musicSwitchButton.IsOn && settings.soundSwitchButton.IsOn);
        Assert.Equal(language, Locale.Current);
    }

    [Fact]
    public void Removing_ads_after_a_cancelled_try_is_announced_once_saved_at_once_and_can_be_restored()
    {
        var dialogs = 0;
        // Counts announcements. The cancelled purchase must leave the count at 0 and the completed
        // one must bring it to 1.
        GameManager_Master.Instance!.EventShowConfirmationDialog += _ => dialogs++;
        game.Click("Settings").Click("Restore purchases").Click("Remove ads").Click("Cancel").Settle();
        Assert.Equal((0, false), (dialogs, game.Save.adsRemoved));

        game.Click("Remove ads").Click("Confirm").Wait(1);
        Assert.Equal(1, dialogs);
        Assert.True(game.KillAndRelaunch().Save.adsRemoved);
        Assert.False(game.Click("Settings").Settle().CanClick("Remove ads"));

        // Clearing the flag by hand imitates a save that has lost the purchase, which restoring
        // must bring back and store.
        game.Save.adsRemoved = false;
        Assert.True(game.Click("Restore purchases").KillAndRelaunch().Save.adsRemoved);
    }

    [Fact]
    public void A_reset_leaves_a_new_player_in_the_cellar_who_keeps_only_sound_and_language()
    {
        Locale.Choose("ru");
        Inventory_Master.Instance!.AddItemToInventory(ItemIds.Redcap, 5);
        // The reset is confirmed with "Да" because Russian was chosen above.
        game.Click("Settings").Click("MuteMusic").Click("ResetProgress").Click("Да").ArriveIn(ScenesEnum.Tutorial);
        game.Kill().Wait(4).Click("Agree").Click("Продолжить").ArriveIn(ScenesEnum.Tutorial);

        Assert.Equal(
            (0, 7, Level.Tutorial),
            (game.Save.goldQuantity, game.Save.crystalsQuantity, GameState.MaxUnlockedLevel)
        );
        // Unused slots hold NoItem and are filtered out. Repeats among the starting items are
        // dropped, so kinds are compared and not amounts.
        Assert.Equal(ItemIds.StartingItems.Distinct(), game.Save.itemIDs.Where(id => id != SaveData.NoItem));
        Assert.Equal(20, World.Find<GameManager_Courage>()!.courageCount);
        Assert.True(SoundManager.Instance!.MuteMusic);
    }
}
