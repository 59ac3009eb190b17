/*
 * Checks that preferences survive kills, damaged files, links, locks and failing writes. Most
 * tests flush known values, spoil something in the data folder, and restart with Kill and Step
 * before reading back. Flushing gold as 1 and then 2 leaves 2 in the newest file and 1 in the one
 * before, so the number read afterwards tells which of them was used. What could not be read is
 * looked for under the same path with ".damaged-1" added.
 */
namespace Corvayne.Engine.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void A_kill_keeps_what_was_flushed_and_a_quit_keeps_everything()
    {
        using var game = Scenario.Empty();
        Prefs.SetFloat("flushed", 0.1f);
        Prefs.Flush();
        Prefs.SetInt("late", 1);
        // A kill drops what was not flushed, so "late" is gone after the restart; the quit further
        // down needs no Flush.
        game.Kill().Step();
        Assert.Equal((0.1f, false), (Prefs.GetFloat("flushed"), Prefs.Has("late")));

        Prefs.SetString("flushed", "now a text");
        game.Quit().Step();
        // A key holds one value of one type: the text took the place of the float, which now reads
        // as 0.
        Assert.Equal(("now a text", 0f), (Prefs.GetString("flushed"), Prefs.GetFloat("flushed")));
    }

    /// <summary>
    /// An empty file, JSON that holds no preferences, JSON cut short and plain garbage all count as
    /// damage, so "{}" is not taken for an empty set of preferences.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"gold\": 2")]
    [InlineData("\0\u00ff garbage")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_one_is_used(string damage)
    {
        using var game = Scenario.Empty();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        // Two flushes are needed: the second makes the file with 1 the last good one, which the
        // restart falls back on.
        foreach (var gold in new[] { 1, 2 })
        {
            Prefs.SetInt("gold", gold);
            Prefs.Flush();
        }
        File.WriteAllText(path, damage);

        game.Kill().Step();
        Assert.Equal(1, Prefs.GetInt("gold"));
        // The text must match exactly, since the damaged file is set aside and not repaired or
        // rewritten.
        Assert.Equal(damage, File.ReadAllText(path + ".damaged-1"));
    }

    [Theory]
    [InlineData("a link to nothing")]
    [InlineData("a link to itself")]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    [InlineData("a link to a file outside the folder")]
    public void A_file_that_cannot_be_read_is_kept_aside_as_it_stands_and_the_last_good_one_is_used(string unreadable)
    {
        using var game = Scenario.Empty();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        // Lies next to the data folder and not in it, so the test removes it itself at the end.
        var outside = Directory.CreateDirectory(game.DataFolder + "-outside").FullName;
        foreach (var gold in new[] { 1, 2 })
        {
            Prefs.SetInt("gold", gold);
            Prefs.Flush();
        }
        // Preferences of some other game's, which a link must not lead the game to take for its own.
        File.Copy(path, Path.Combine(outside, "theirs.json"));
        // The name must be free before a folder or a link can be made there.
        File.Delete(path);
        switch (unreadable)
        {
            case "a folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, outside);
                break;
            case "a link to a file outside the folder":
                File.CreateSymbolicLink(path, Path.Combine(outside, "theirs.json"));
                break;
            default:
                // A link to itself can't be followed to an end, and the ".gone" one leads to a
                // name where nothing exists.
                File.CreateSymbolicLink(path, unreadable == "a link to itself" ? path : path + ".gone");
                break;
        }
        // Read before the restart moves the entry away. It is null only for the real folder; for
        // the links it is the target that the entry set aside must still have.
        var link = new FileInfo(path).LinkTarget;

        game.Kill().Step();
        Assert.Equal(1, Prefs.GetInt("gold"));
        var aside = path + ".damaged-1";
        Assert.Equal(link, new FileInfo(aside).LinkTarget);
        // The real folder has no target to compare, so the file inside shows that it was moved
        // with its contents.
        if (link is null)
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));

        Prefs.SetInt("gold", 3);
        // With the unreadable entry out of the way, the ordinary name can be written again and the
        // next start reads 3 from it.
        Assert.True(Prefs.Flush());
        game.Kill().Step();
        Assert.Equal(3, Prefs.GetInt("gold"));
        // Still 2, so neither the fallback nor the later flush wrote through the link.
        Assert.Contains("\"gold\": 2", File.ReadAllText(Path.Combine(outside, "theirs.json")));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_that_this_user_may_not_read_is_kept_aside_with_its_mode_and_root_reads_it()
    {
        using var game = Scenario.Empty();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        foreach (var gold in new[] { 1, 2 })
        {
            Prefs.SetInt("gold", gold);
            Prefs.Flush();
        }
        // Takes every permission away, the owner's included. Reading the mode back later needs no
        // right to read the contents.
        File.SetUnixFileMode(path, UnixFileMode.None);

        game.Kill().Step();
        // Root reads any file whatever its mode, and so goes on from the newest; anyone else from the one before.
        var isRoot = Environment.IsPrivilegedProcess;
        Assert.Equal(isRoot ? 2 : 1, Prefs.GetInt("gold"));
        Assert.Equal(!isRoot, File.Exists(path + ".damaged-1"));
        // Whichever name the file ends up under, its mode has not been changed to get at it.
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(isRoot ? path : path + ".damaged-1"));
    }

    /// <summary>
    /// The first try comes before any pause, so a holder that lets go in pause n is met by n + 1
    /// tries. Held for 2, it goes in the first pause; held for 6, in the fifth, and the sixth try
    /// reads 2. Held for 7 it would need a sixth pause, but there are only five.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    public void A_file_that_another_program_holds_for_a_moment_is_waited_for_and_one_held_too_long_is_left_alone(
        int triesHeld,
        int goldAfter
    )
    {
        using var game = Scenario.Empty();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        foreach (var gold in new[] { 1, 2 })
        {
            Prefs.SetInt("gold", gold);
            Prefs.Flush();
        }
        // Read before the holder opens the file, because FileShare.None would shut out this read
        // too.
        var bytes = File.ReadAllBytes(path);
        // As a virus scanner or a syncing folder would, the holder lets no one else open it until it lets go.
        var holder = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        var waited = new List<TimeSpan>();
        // Replaces the host's pause with one that only notes the span, so the test spends no real
        // time waiting and can let go of the file at a chosen pause.
        game.WithHost(host =>
            host with
            {
                Pause = span =>
                {
                    waited.Add(span);
                    if (waited.Count == triesHeld - 1)
                        holder.Dispose();
                },
            }
        );

        try
        {
            game.Kill().Step();
            Assert.Equal(goldAfter, Prefs.GetInt("gold"));
        }
        catch (FileBusyException error)
        {
            // Only the row that is held too long expects 1, so an exception in either of the
            // others fails here.
            Assert.Equal(1, goldAfter);
            Assert.Equal(path, error.FilePath);
        }
        finally
        {
            // The holder is still open when the tries ran out, and the file must be free before
            // its bytes are compared. A second Dispose does no harm.
            holder.Dispose();
        }
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
        // Held for 2, 6 and 7 tries, this gives 1, 5 and 5 pauses.
        Assert.Equal(Math.Min(triesHeld - 1, 5), waited.Count);
        Assert.InRange(waited.Sum(span => span.TotalSeconds), 0, 1);
    }

    [Fact]
    public void A_draft_that_a_kill_left_is_removed_at_the_next_start()
    {
        using var game = Scenario.Empty();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        Prefs.SetInt("gold", 1);
        Prefs.Flush();
        // Half a JSON text under the draft's name, as if the game had died while writing. The real
        // file is whole, so nothing has to be recovered.
        File.WriteAllText(path + ".new", "{ \"ints\": { \"go");

        game.Kill().Step();
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.False(File.Exists(path + ".new"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".new")]
    [InlineData(".bak")]
    public void A_link_beside_the_file_is_replaced_and_what_it_leads_to_is_left_alone(string suffix)
    {
        using var game = Scenario.Empty();
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        var outside = Path.Combine(Directory.CreateDirectory(game.DataFolder + "-outside").FullName, "theirs");
        File.WriteAllText(outside, "theirs");
        Prefs.SetInt("gold", 1);
        Prefs.Flush();
        // File.Delete accepts a name where no file exists, so this works whether or not the flush
        // left something under that suffix.
        File.Delete(path + suffix);
        File.CreateSymbolicLink(path + suffix, outside);

        foreach (var gold in new[] { 2, 3 })
        {
            Prefs.SetInt("gold", gold);
            Assert.True(Prefs.Flush());
        }
        Assert.Equal("theirs", File.ReadAllText(outside));
        // LinkTarget is null for a plain file and also for a missing one, so a draft that is no
        // longer there passes as well.
        Assert.All(new[] { "", ".new", ".bak" }, name => Assert.Null(new FileInfo(path + name).LinkTarget));
        game.Kill().Step();
        Assert.Equal(3, Prefs.GetInt("gold"));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void A_flush_that_fails_says_so_once_while_it_keeps_failing_and_leaves_the_file_whole()
    {
        using var game = Scenario.Empty().ExpectingError("cannot be written");
        var told = new List<bool>();
        // The flag is true for the first failure after things went well, and false while the same
        // trouble goes on.
        Prefs.FlushFailed += (_, anew) => told.Add(anew);
        int Logged() => game.LogLines.Count(line => line.Contains("cannot be written"));
        Prefs.SetInt("gold", 1);
        Prefs.Flush();
        // A folder in the draft's place makes the flush fail without touching the real file.
        var draft = Directory.CreateDirectory(Path.Combine(game.DataFolder, Prefs.FileName + ".new")).FullName;
        foreach (var gold in new[] { 2, 3, 4 })
        {
            Prefs.SetInt("gold", gold);
            Assert.False(Prefs.Flush());
        }
        Assert.Equal([true, false, false], told);
        Assert.Equal(1, Logged());

        Directory.Delete(draft);
        // Nothing is set again first: the 4 from the failed flushes was still waiting and is
        // written now. This success also ends the run of failures, so the next one is reported and
        // logged as new.
        Assert.True(Prefs.Flush());
        Directory.CreateDirectory(draft);
        Prefs.SetInt("gold", 5);
        Assert.False(Prefs.Flush());
        Assert.Equal([true, false, false, true], told);
        Assert.Equal(2, Logged());
        game.Kill().Step();
        // The 5 was only in memory when the game was killed, so the last flushed value comes back.
        Assert.Equal(4, Prefs.GetInt("gold"));
    }
}
