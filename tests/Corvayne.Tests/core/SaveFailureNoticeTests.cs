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
                PlayerPrefsHelper.Save("Changing", Time.Frame);
                game.Step();
            }
            return game.Texts.Count(text => text.Contains("could not be saved"));
        }

        Assert.Equal(1, NoticesAfterSavingFor(30));
        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1);
        Assert.Equal(1, NoticesAfterSavingFor(30));
        game.Wait(10);
        Assert.Equal(0, NoticesAfterSavingFor(30));
        game.Wait(50);
        Assert.Equal(1, NoticesAfterSavingFor(30));
    }
}
