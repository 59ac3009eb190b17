/*
 * Damages the files of a killed game and checks what the next launch restores, keeps and tells.
 * Played leaves four copies of the progress: two newest with 600 gold and two backups with 500.
 * Damage spoils some of them and returns a Fingerprint, which must later match the file set aside.
 * The gold then shows which copy was read, and NoticesWithin counts the toasts. The outcome is
 * lost when no copy is left, older when only a backup is, and untold when one of the newest
 * survives.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Corvayne.Tests;

/// <summary>
/// Unix file modes are set and read here, which .NET does not support on Windows.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SaveLossNoticeTests : IDisposable
{
    /// <summary>
    /// Each list is split at its spaces, so a path in it must not contain one.
    /// </summary>
    private const string Preferences = "preferences.json preferences.json.bak";
    private const string CloudCopy = "game_service/Corvayne_save.json game_service/Corvayne_save.json.bak";
    private const string Newests = "preferences.json game_service/Corvayne_save.json";
    private const string Garbled = "garbled";
    private const string Emptied = "emptied";
    private const string NoPermission = "no permission";

    /// <summary>The gold of the newest save, and of the one before it, which every file keeps as its last good version.</summary>
    private const int Newest = 600;
    /// <summary>
    /// It must differ from the newest amount, as the gold is the only sign of which copy was read.
    /// </summary>
    private const int Earlier = 500;

    private const string Untold = "untold";
    private const string Lost = "lost";
    private const string Older = "older";

    private readonly List<string> outsides = [];

    /// <summary>
    /// Files damaged in one test share an outside folder, so its path is recorded several times but
    /// must be deleted once.
    /// </summary>
    public void Dispose() =>
        outsides.Distinct().Where(Directory.Exists).ToList().ForEach(folder => Directory.Delete(folder, true));

    /// <summary>
    /// Spoiling all four files loses the progress, and spoiling one pair leaves 600 in the other.
    /// With only the backup of the preferences left, or both backups, the game falls back to 500.
    /// </summary>
    [Theory]
    [InlineData($"{Preferences} {CloudCopy}", Garbled, "en", Lost)]
    [InlineData($"{Preferences} {CloudCopy}", "a folder", "ru", Lost)]
    [InlineData(Preferences, Garbled, "en", Untold)]
    [InlineData(CloudCopy, Garbled, "ru", Untold)]
    [InlineData(Preferences, "a link to a file outside the folder", "en", Untold)]
    [InlineData($"preferences.json {CloudCopy}", "a link to nothing", "en", Older)]
    [InlineData($"preferences.json {CloudCopy}", "a folder", "ru", Older)]
    [InlineData(Newests, Emptied, "en", Older)]
    [InlineData(Newests, Emptied, "ru", Older)]
    [InlineData(Newests, "a link to a folder", "en", Older)]
    [InlineData(Newests, "a link to a file outside the folder", "ru", Older)]
    [InlineData(Newests, NoPermission, "en", Older)]
    public void Progress_that_no_copy_can_give_back_or_only_an_earlier_one_is_told_once_and_every_damaged_file_is_kept(
        string damaged,
        string how,
        string language,
        string news
    )
    {
        using var game = Played(language);
        // Root reads any file whatever its mode: to him it is whole, the newest is read, and nothing is set aside.
        var readable = how == NoPermission && Environment.IsPrivilegedProcess;
        if (readable)
            news = Untold;
        // The damage is done here, while the game is not running, and each file is remembered with
        // what must be kept of it.
        var files = damaged.Split(' ').ToDictionary(file => file, file => Damage(game, file, how));
        if (readable)
            files.Clear();

        // The first steps after the kill launch the game again, and the files are read before this
        // flag is set.
        game.Until(() => SocialManager_Master.saveLoaded);
        var gold = news switch
        {
            Lost => 0,
            Older => Earlier,
            _ => Newest,
        };
        Assert.Equal(gold, game.Save.goldQuantity);
        foreach (var (file, kept) in files)
            Assert.Equal(kept, Fingerprint(Path.Combine(game.DataFolder, $"{file}.damaged-1")));
        if (news == Untold)
        {
            // Both titles are looked for, since a wrong notice of either kind would alarm a player
            // who lost nothing.
            Assert.Equal(0, NoticesWithin(game, seconds: 15, Title(Lost, language), Title(Older, language)));
            return;
        }
        var title = Title(news, language);
        game.Until(() => game.Texts.Contains(title), seconds: 1);
        // The notice names the data folder, so that the player can find the files that were set
        // aside.
        Assert.Contains(game.Texts, text => text.Contains(game.DataFolder) && text.EndsWith(News(news, language)));
        Assert.Equal(1, NoticesWithin(game, seconds: 15, title));

        // A returning player goes on to the tavern by himself, and a toast cut short by that is shown there again.
        if (news == Lost)
            game.Click("Agree").Click(Locale.Text("Buttons/Continue")).ArriveIn(ScenesEnum.Tutorial);
        else
            game.ArriveIn(ScenesEnum.Tavern).Wait(15);
        Assert.Equal(0, NoticesWithin(game, seconds: 15, title));
        // The second launch must find the same gold and stay quiet, and the files set aside must
        // not have been overwritten.
        game.Quit().Until(() => SocialManager_Master.saveLoaded);
        Assert.Equal(gold, game.Save.goldQuantity);
        Assert.Equal(0, NoticesWithin(game, seconds: 15, Title(Lost, language), Title(Older, language)));
        foreach (var (file, kept) in files)
            Assert.Equal(kept, Fingerprint(Path.Combine(game.DataFolder, $"{file}.damaged-1")));
    }

    [Theory]
    [InlineData(false, "en", Untold)]
    [InlineData(true, "en", Lost)]
    [InlineData(true, "ru", Lost)]
    public void A_save_that_fails_its_hash_is_kept_and_told_unless_another_copy_is_as_new(
        bool onlyCopy,
        string language,
        string news
    )
    {
        using var game = Played(language);
        var path = Path.Combine(game.DataFolder, "preferences.json");
        var preferences = JsonNode.Parse(File.ReadAllText(path))!;
        // The save is JSON text inside a JSON string. Changing 600 to 9999 keeps both readable, so
        // only the hash can tell that it was altered.
        var edited = preferences["strings"]!["SaveString"]!
            .GetValue<string>()
            .Replace($"\"goldQuantity\":{Newest}", "\"goldQuantity\":9999");
        preferences["strings"]!["SaveString"] = edited;
        File.WriteAllText(path, preferences.ToJsonString());
        // Without the backup and both cloud files, the edited save is the sole copy and a new game
        // has to begin.
        if (onlyCopy)
            foreach (var file in $"preferences.json.bak {CloudCopy}".Split(' '))
                File.Delete(Path.Combine(game.DataFolder, file));

        game.Until(() => SocialManager_Master.saveLoaded);
        Assert.Equal(onlyCopy ? 0 : Newest, game.Save.goldQuantity);
        // The preferences file itself is sound, so the rejected text is kept under a key inside it
        // instead of as a damaged file.
        Assert.Equal(edited, Prefs.GetString($"{LocalSave.BackupKey}1"));
        if (news == Untold)
        {
            Assert.Equal(0, NoticesWithin(game, seconds: 15, Title(Lost, language), Title(Older, language)));
            return;
        }
        game.Until(() => game.Texts.Contains(Title(news, language)), seconds: 1);
        Assert.Contains(game.Texts, text => text.Contains(game.DataFolder) && text.EndsWith(News(news, language)));
    }

    [Fact]
    public void A_new_player_whose_other_files_are_damaged_is_not_told_of_lost_progress()
    {
        using var game = Scenario.NewPlayer();
        // None of these files holds progress, so their damage must not be reported as a loss,
        // though the receipts are still set aside.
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

    /// <summary>
    /// A player whose newest save holds <see cref="Newest"/> gold, and whose files each keep the one before it, with
    /// <see cref="Earlier"/>, as their last good version. The game was killed: it saved nothing more on the way out.
    /// </summary>
    private static Scenario Played(string language)
    {
        var game = Scenario.NewPlayer().WithHost(host => host with { Language = language }).InTavern(gold: Earlier);
        game.Save.goldQuantity = Newest;
        SocialManager_Master.Instance!.CallEventSaveData();
        // The steps give the save time to reach the disk before the kill.
        return game.Step(5).Kill();
    }

    /// <summary>Spoils a file in one of the ways a disk or a player can, and tells what of it must be kept.</summary>
    private string Damage(Scenario game, string file, string how)
    {
        var path = Path.Combine(game.DataFolder, file);
        Assert.True(File.Exists(path), $"There is no {file} to damage.");
        // Somewhere a link may lead to: a folder outside the data folder, with a whole copy of the file in it.
        var outside = Directory.CreateDirectory($"{game.DataFolder}-outside").FullName;
        outsides.Add(outside);
        switch (how)
        {
            case Garbled:
                // The start of the real file is followed by a byte that is never valid in UTF-8
                // and by a string left open.
                File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Take(40), 0xFF, 0x00, .. "\"half a"u8]);
                break;
            case Emptied:
                File.WriteAllBytes(path, []);
                break;
            case NoPermission:
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case "a folder":
                File.Delete(path);
                // The file inside lets the fingerprint show that the folder was kept with its
                // contents.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "a link to a folder":
                File.Delete(path);
                File.CreateSymbolicLink(path, outside);
                break;
            case "a link to a file outside the folder":
                var copy = Path.Combine(outside, Path.GetFileName(path));
                // The whole save is still readable through this link, yet the theory expects the
                // game to pass it over: with both newest files moved out this way it goes back to
                // 500.
                File.Move(path, copy);
                File.CreateSymbolicLink(path, copy);
                break;
            // Any other wording lands here too, so a misspelt case would quietly test a link to
            // nothing.
            default:
                File.Delete(path);
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
        // Taken after the damage, because the spoilt state is what must be kept, not the file as
        // it was.
        return Fingerprint(path);
    }

    /// <summary>
    /// A language other than English gives the Russian text, and news other than lost gives the
    /// title for an older copy.
    /// </summary>
    private static string Title(string news, string language) =>
        (news, language) switch
        {
            (Lost, "en") => "Your saved progress could not be read",
            (Lost, _) => "Не удалось прочитать сохранённый прогресс",
            (_, "en") => "Your newest progress could not be read",
            _ => "Не удалось прочитать последний прогресс",
        };

    private static string News(string news, string language) =>
        (news, language) switch
        {
            (Lost, "en") => "A new game has begun.",
            (Lost, _) => "Начата новая игра.",
            (_, "en") => "The game goes on from an earlier copy.",
            _ => "Игра продолжается с более ранней копии.",
        };

    /// <summary>A file's bytes, a link's target, a folder's files and their bytes, or the size of a file none may read.</summary>
    private static string Fingerprint(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"a link to {target}"
        : File.Exists(path) && File.GetUnixFileMode(path) == UnixFileMode.None
            ? $"{new FileInfo(path).Length} bytes that none may read"
        : Directory.Exists(path)
            ? string.Join(
                ", ",
                Directory.GetFiles(path).Order().Select(inside => $"{Path.GetFileName(inside)}: {Fingerprint(inside)}")
            )
        : Convert.ToHexString(File.ReadAllBytes(path));

    /// <summary>How many times a toast that says one of these came into sight, counting one in sight already.</summary>
    private static int NoticesWithin(Scenario game, float seconds, params string[] titles)
    {
        var (appearances, seen) = (0, false);
        // Time is counted in frames and the game advances as it is watched, so each call uses up
        // that many seconds of play.
        for (var frame = 0; frame * Scenario.FrameLength < seconds; frame++)
        {
            var sees = game.Step().Texts.Any(titles.Contains);
            // Only the change from unseen to seen counts: hidden, shown, shown, hidden, shown
            // makes two. A toast already in sight at the first frame makes one.
            appearances += sees && !seen ? 1 : 0;
            seen = sees;
        }
        return appearances;
    }
}
