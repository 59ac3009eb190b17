namespace Corvayne.Tests;

public sealed class SaveLossNoticeTests
{
    private const string Preferences = "preferences.json preferences.json.bak";
    private const string CloudCopy = "game_service/Corvayne_save.json game_service/Corvayne_save.json.bak";
    private const string Garbled = "garbled";

    [Theory]
    [InlineData(
        $"{Preferences} {CloudCopy}",
        Garbled,
        "en",
        "Your saved progress could not be read",
        "A new game has begun."
    )]
    [InlineData(
        $"{Preferences} {CloudCopy}",
        "a folder",
        "ru",
        "Не удалось прочитать сохранённый прогресс",
        "Начата новая игра."
    )]
    [InlineData(Preferences, Garbled, "en", null, null)]
    [InlineData(CloudCopy, Garbled, "ru", null, null)]
    [InlineData($"preferences.json {CloudCopy}", "a link to nothing", "en", null, null)]
    [InlineData($"preferences.json {CloudCopy}", "a folder", "en", null, null)]
    public void Progress_that_no_copy_can_give_back_is_told_once_and_every_damaged_file_is_kept(
        string damaged,
        string how,
        string language,
        string? title,
        string? news
    )
    {
        using var game = Scenario
            .NewPlayer()
            .WithHost(host => host with { Language = language })
            .InTavern(gold: 500)
            .Quit();
        var files = damaged.Split(' ').ToDictionary(file => file, file => Damage(game, file, how));

        game.Until(() => SocialManager_Master.saveLoaded);
        Assert.Equal(title is null ? 500 : 0, game.Save.goldQuantity);
        foreach (var (file, kept) in files)
            Assert.Equal(kept, Fingerprint(Path.Combine(game.DataFolder, $"{file}.damaged-1")));
        if (title is null)
        {
            Assert.Equal(0, NoticesWithin(game, seconds: 15, "Your saved progress could not be read"));
            return;
        }
        game.Until(() => game.Texts.Contains(title), seconds: 1);
        Assert.Contains(game.Texts, text => text.Contains(game.DataFolder) && text.EndsWith(news!));
        Assert.Equal(1, NoticesWithin(game, seconds: 15, title));

        game.Click("Agree").Click(Locale.Text("Buttons/Continue")).ArriveIn(ScenesEnum.Tutorial);
        Assert.Equal(0, NoticesWithin(game, seconds: 15, title));
        game.Quit().Until(() => SocialManager_Master.saveLoaded);
        Assert.Equal(0, NoticesWithin(game, seconds: 15, title));
        foreach (var (file, kept) in files)
            Assert.Equal(kept, Fingerprint(Path.Combine(game.DataFolder, $"{file}.damaged-1")));
    }

    [Fact]
    public void A_new_player_whose_other_files_are_damaged_is_not_told_of_lost_progress()
    {
        using var game = Scenario.NewPlayer();
        foreach (var file in new[] { "remote_config.json", "store/receipts.json", "game_service/records.json" })
        {
            var path = Path.Combine(game.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "{ \"half a");
        }

        game.Until(() => SocialManager_Master.saveLoaded);
        Assert.Equal(0, NoticesWithin(game, seconds: 15, "Your saved progress could not be read"));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "store/receipts.json.damaged-1")));
    }

    /// <summary>Spoils a file in one of the ways a disk or a player can, and tells what of it must be kept.</summary>
    private static string Damage(Scenario game, string file, string how)
    {
        var path = Path.Combine(game.DataFolder, file);
        Assert.True(File.Exists(path), $"There is no {file} to damage.");
        switch (how)
        {
            case Garbled:
                File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Take(40), 0xFF, 0x00, .. "\"half a"u8]);
                break;
            case "a folder":
                File.Delete(path);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            default:
                File.Delete(path);
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
        return Fingerprint(path);
    }

    /// <summary>A file's bytes, a link's target, or a folder's files and their bytes.</summary>
    private static string Fingerprint(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"a link to {target}"
        : Directory.Exists(path)
            ? string.Join(
                ", ",
                Directory.GetFiles(path).Order().Select(inside => $"{Path.GetFileName(inside)}: {Fingerprint(inside)}")
            )
        : Convert.ToHexString(File.ReadAllBytes(path));

    /// <summary>How many times a toast that says this came into sight, counting one in sight already.</summary>
    private static int NoticesWithin(Scenario game, float seconds, string title)
    {
        var (appearances, seen) = (0, false);
        for (var frame = 0; frame * Scenario.FrameLength < seconds; frame++)
        {
            var sees = game.Step().Texts.Contains(title);
            appearances += sees && !seen ? 1 : 0;
            seen = sees;
        }
        return appearances;
    }
}
