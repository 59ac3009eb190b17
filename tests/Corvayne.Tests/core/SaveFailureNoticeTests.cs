/*
 * Makes the disk refuse writes and checks what the player is told. Writing is blocked by a folder
 * that bears the name of the draft file, so no draft can be made and the real file stays as it
 * was. One test measures how often the notice appears; the other follows the progress itself
 * through a kill, a recovery and a normal quit.
 */
namespace Corvayne.Tests;

public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void A_failing_disk_is_told_once_a_minute_and_a_change_of_scene_does_not_hide_it()
    {
        using var game = Scenario.NewPlayer().ExpectingError("cannot be written").InTavern();
        Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{Prefs.FileName}.new"));
        int NoticesAfterSavingFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The frame number differs each time, so there is a change to write on every
                // frame.
                PlayerPrefsHelper.Save("Changing", Time.Frame);
                game.Step();
            }
            return game.Texts.Count(text => text.Contains("could not be saved"));
        }

        // Thirty failures give one notice, and it is still in sight after the change of scene. Ten
        // seconds later it has gone while failures stay quiet; after another fifty the minute is
        // over and it may be told again.
        Assert.Equal(1, NoticesAfterSavingFor(30));
        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1);
        Assert.Equal(1, NoticesAfterSavingFor(30));
        game.Wait(10);
        Assert.Equal(0, NoticesAfterSavingFor(30));
        game.Wait(50);
        Assert.Equal(1, NoticesAfterSavingFor(30));
    }

    [Fact]
    public void A_full_disk_is_told_and_leaves_the_last_save_whole()
    {
        using var game = Scenario.NewPlayer().ExpectingError("cannot be written").InTavern(gold: 500);
        var preferences = Path.Combine(game.DataFolder, Prefs.FileName);
        var lastGood = File.ReadAllText(preferences);

        // Every file is replaced through a draft beside it; as on a full disk, not one draft can now be made.
        var drafts = Directory
            .GetFiles(game.DataFolder, "*.json", SearchOption.AllDirectories)
            .Select(file => $"{file}.new")
            .ToList();
        drafts.ForEach(draft => Directory.CreateDirectory(draft));
        game.Save.goldQuantity = 900;
        SocialManager_Master.Instance!.CallEventSaveData();
        game.Wait(1);

        // The cloud copy failed too, but the local one is not kept either.
        Assert.Contains(game.Texts, text => text.Contains("could not be saved"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("cloud save"));
        Assert.Equal(lastGood, File.ReadAllText(preferences));
        Assert.True(game.HasLogged("the latest progress is saved nowhere"));
        Assert.Equal("Leave the game? Your latest progress could not be saved, and may be lost.", QuitOffer(game));
        // The kill drops the 900 held in memory, so the 500 on disk comes back.
        Assert.Equal(500, game.KillAndRelaunch().Save.goldQuantity);

        drafts.ForEach(draft => Directory.Delete(draft));
        // The relaunched game holds 500 again, so the new amount must be set once more now that
        // drafts can be written.
        game.Save.goldQuantity = 900;
        SocialManager_Master.Instance!.CallEventSaveData();
        Assert.Equal("Leave the game? Your progress is saved.", QuitOffer(game.Wait(1)));
        Assert.Equal(900, game.QuitAndRelaunch().Save.goldQuantity);
    }

    /// <summary>What the tavern says as the player goes to leave it, before he says no.</summary>
    private static string QuitOffer(Scenario game)
    {
        // Single also fails if the question is missing or shown twice; answering No leaves the
        // game running for the next step.
        var offer = game.Back().Settle().Texts.Single(text => text.StartsWith("Leave the game?"));
        game.Click(Locale.Text("Buttons/No")).Settle();
        return offer;
    }
}
