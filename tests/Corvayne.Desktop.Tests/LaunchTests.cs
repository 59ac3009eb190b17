/*
 * Launches the built game as a separate process and checks what a player or a shell would see: its
 * window, its exit code, its error stream and the files in its data folder. A test first lays out
 * the folder, then calls Start, works the window through Desk, and ends with Finish, or with
 * AssertFails for a launch that must be refused. Files are mostly examined after that, once the
 * game has exited and written its last. Dispose kills whatever was started and deletes the folder.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Corvayne.Content;
using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Stands in the close column for the window's own close box; the other values there are
    /// endings of a Desk command line, so this one must be told apart before it is run.
    /// </summary>
    private const string CloseBox = "the close box";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("corvayne-").FullName;
    /// <summary>
    /// Start adds each process here, so that Dispose reaches it even when an assertion fails
    /// halfway.
    /// </summary>
    private readonly List<Process> started = [];

    public void Dispose()
    {
        // The processes go before the folder, which they may still be writing to. Killing one that
        // has already exited does nothing.
        foreach (var process in started)
        {
            process.Kill();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void The_game_starts_keeps_its_folder_to_itself_takes_input_and_closes_cleanly()
    {
        var game = Start(["--data-dir", folder, "--seed", "7", "--dev"]);
        var window = Desk.FindWindow();
        // The first game's window has been found by now, so this second start meets a game that
        // already holds the folder.
        AssertFails(Start(["--data-dir", folder]), "already running");
        Desk.Do(
            $"windowfocus {window} mousemove --window {window} 900 400 click 1 key space windowsize {window} 1920 1080"
        );
        Desk.Close(window);

        Assert.Equal((0, ""), Finish(game));
        // Read after Finish, because the line about closing is written only as the game ends.
        var log = File.ReadAllText(Path.Combine(folder, "corvayne.log"));
        Assert.All(["seed 7", "has loaded", "has closed"], line => Assert.Contains(line, log));
        Assert.DoesNotContain("[ERR]", log);
    }

    /// <summary>
    /// The rows pair each cause with a system language and a way to close the notice. "C" names no
    /// language and gives English; in the last row the language chosen in the preferences wins over
    /// the system's.
    /// </summary>
    [DisplayTheory]
    [InlineData(false, "en_GB.UTF-8", null, "en", "key Return")]
    [InlineData(false, "ru_RU.UTF-8", null, "ru", "click 1")]
    [InlineData(true, "ru_RU.UTF-8", null, "ru", "key Escape")]
    [InlineData(true, "C", null, "en", "click 1")]
    [InlineData(true, "en_GB.UTF-8", "ru", "ru", CloseBox)]
    public void A_folder_that_cannot_be_written_or_that_a_silent_game_holds_is_explained_in_a_window_of_the_games_own(
        bool inUse,
        string locale,
        string? chosen,
        string language,
        string close
    )
    {
        // A path below a file cannot be written even by root, who may write to any folder whatever its mode.
        var blocker = Path.Combine(folder, "not a folder");
        var path = inUse ? folder : Path.Combine(blocker, "saves");
        if (!inUse)
            File.WriteAllText(blocker, "");
        if (chosen is not null)
            File.WriteAllText(
                Path.Combine(folder, "preferences.json"),
                $$"""{ "ints": {}, "floats": {}, "strings": { "Language": "{{chosen}}" } }"""
            );
        // The game that holds the folder answers no call, and a killed one's socket lies beside it.
        using var silentGame = inUse ? new DataFolder(folder) : null;
        if (inUse)
            LeaveDeadSocket(folder);
        // Listed before the launch and compared at the end: a refused game neither adds a file to
        // the folder nor takes one away. Names are compared, not contents.
        var files = Directory.GetFiles(folder);
        // The same refusal is brought about inside the test first, to learn the very message that
        // the launched game must print and show.
        var problem = Assert.Throws<LaunchException>(() => new DataFolder(path));
        if (!inUse)
            Assert.EndsWith("cannot be written: part of its path is a file.", problem.Message);
        var (title, button) = Explain(problem, language);

        var game = Start(["--data-dir", path], locale: locale);
        var window = Desk.FindWindow(title);
        // Beside its caption, the button's face is the orange of the main action, once the window has been drawn.
        var face = (X: button.X - 80, button.Y);
        // The notice's title is already matched in the expected language; the colour shows that
        // the button, too, is drawn where Explain worked it out to be.
        Desk.Until(() => IsOrange(Desk.ColorAt(window, face.X, face.Y)), $"an orange button at {face}");
        // A click that misses the button, or a key that does not close the window, leaves the game waiting. The player
        // reads the notice first: a click as it pops up would be taken for one aimed at what was there before.
        if (close == CloseBox)
            Desk.Close(window);
        else
            Desk.Do($"mousemove --window {window} {button.X} {button.Y} sleep 0.5 {close}");

        AssertFails(game, problem.Message);
        Assert.Equal(files, Directory.GetFiles(folder));
    }

    [DisplayFact(Needs.FixedFolder)]
    [SupportedOSPlatform("linux")]
    public void Preferences_that_can_be_neither_read_nor_moved_aside_are_explained_and_left_as_they_are()
    {
        // A readable backup lies beside the preferences, so the refusal is seen to come even when
        // there is a copy at hand.
        File.WriteAllText(
            Path.Combine(folder, "preferences.json.bak"),
            """{ "ints": {}, "floats": {}, "strings": {} }"""
        );
        // Released at the end of this method, before Dispose runs; while it is fixed, the deletion
        // of the test's folder would fail.
        using var fixedFolder = new FixedFolder(Path.Combine(folder, "preferences.json"));
        var preferences = fixedFolder.Path;
        var game = Start(["--data-dir", folder]);
        // Read first: Enter as the notice pops up, before it is even drawn, would be taken for a press aimed at what was
        // there before.
        Desk.Do($"windowfocus --sync {Desk.FindWindow("Corvayne cannot start")} sleep 1 key Return");

        AssertFails(
            game,
            $"'{preferences}' cannot be read, nor moved out of the way to begin anew: permission denied."
        );
        Assert.True(Directory.Exists(preferences));
        Assert.False(File.Exists(preferences + ".damaged-1"));
    }

    /// <summary>
    /// The phrases are also the switches: the body picks its setup by how each begins and ends, so
    /// rewording a row changes what it tests. A null in the second column means that the game has
    /// nothing to complain of.
    /// </summary>
    [DisplayTheory]
    [InlineData("a folder", "It is kept in '{0}/corvayne-spare.log' instead.")]
    [InlineData("a folder, and so is the spare", "The game runs without a log.")]
    [InlineData("a link out of the folder", null)]
    [InlineData("a link out of the folder in place of the file it rolled to", null)]
    [InlineData("a folder in place of the file it rolls to", null)]
    public void A_log_that_cannot_be_written_is_told_once_and_kept_beside_it_and_a_link_is_not_followed(
        string what,
        string? told
    )
    {
        var (log, outside) = (Path.Combine(folder, "corvayne.log"), Path.Combine(folder, "outside", "theirs.txt"));
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "theirs");
        var rolls = what.EndsWith("rolls to");
        // For "a folder, and so is the spare" this and the next step block both logs; for the row
        // that ends in "rolls to" the log stays a file, and the folder goes to corvayne_001.log
        // instead.
        if (what.StartsWith("a folder") && !rolls)
            Directory.CreateDirectory(log);
        if (what.EndsWith("spare"))
            Directory.CreateDirectory(Path.Combine(folder, "corvayne-spare.log"));
        // The log goes on in the newest file it rolled to; here the link is all of that file.
        var linked = what.EndsWith("rolled to") || rolls ? Path.Combine(folder, "corvayne_001.log") : log;
        if (what.StartsWith("a link"))
            File.CreateSymbolicLink(linked, outside);
        // A log that is full rolls over with the game's first line.
        var full = new string('x', (1 << 20) - 1) + "\n";
        // The full log is 1,048,575 letters and a line break, 1 MiB to the byte.
        if (rolls)
        {
            Directory.CreateDirectory(linked);
            File.WriteAllText(log, full);
        }

        var game = Start(["--data-dir", folder]);
        Desk.Close(Desk.FindWindow());

        var (exitCode, errors) = Finish(game);
        Assert.Equal(0, exitCode);
        // Had the game written through the link, its lines would be in this file.
        Assert.Equal("theirs", File.ReadAllText(outside));
        if (told is null)
        {
            Assert.Equal("", errors);
            // Whatever stands at that name now, it is no longer the link.
            Assert.Null(new FileInfo(linked).LinkTarget);
            Assert.Contains("has closed", File.ReadAllText(log));
            // The full log has taken the rolled name unchanged, so the folder that was there did
            // not stop it.
            if (rolls)
                Assert.Equal(full, File.ReadAllText(linked));
            return;
        }
        // Equality with the whole error stream, not a search in it, is what proves that the
        // complaint comes once and alone.
        Assert.Equal(
            $"Corvayne: The log '{log}' cannot be written: a folder is in its place. {string.Format(told, folder)}",
            errors
        );
        // With the spare blocked as well, there is no log left to look into.
        if (!what.EndsWith("spare"))
            Assert.Contains("has closed", File.ReadAllText(Path.Combine(folder, "corvayne-spare.log")));
    }

    [DisplayTheory]
    [InlineData("lock", "a link to nothing")]
    [InlineData("lock", "a folder")]
    [InlineData("lock", "a link to a file outside the folder")]
    [InlineData("preferences.json", "a link to a folder")]
    [InlineData("corvayne.log", "a link to nothing")]
    [InlineData("corvayne.log", "a link to a folder")]
    public void A_link_or_a_folder_where_the_game_keeps_a_file_is_kept_aside_as_it_stands_and_the_game_plays(
        string file,
        string what
    )
    {
        var path = Path.Combine(folder, file);
        var outside = Directory.CreateDirectory(Path.Combine(folder, "outside")).FullName;
        var theirs = Path.Combine(outside, "theirs");
        // The file inside shows later whether the folder was moved whole or merely replaced by an
        // empty one.
        if (what == "a folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
        else if (what == "a link to a file outside the folder")
            File.WriteAllText(theirs, "theirs");
        if (what.StartsWith("a link"))
            File.CreateSymbolicLink(
                path,
                what switch
                {
                    "a link to a folder" => outside,
                    "a link to nothing" => path + ".gone",
                    _ => theirs,
                }
            );
        // Null for the folder, which is no link; the checks below use that to tell the two kinds
        // apart.
        var link = new FileInfo(path).LinkTarget;

        var game = Start(["--data-dir", folder]);
        Desk.Close(Desk.FindWindow());

        Assert.Equal((0, ""), Finish(game));
        var aside = path + ".damaged-1";
        // The link itself must have been moved, with its target as it was, rather than a copy of
        // what it led to.
        Assert.Equal(link, new FileInfo(aside).LinkTarget);
        if (link is null)
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
        // Nothing may have been written through the link: the outside folder holds the one file
        // laid there, or nothing.
        Assert.Equal(File.Exists(theirs) ? [theirs] : [], Directory.GetFileSystemEntries(outside));
        Assert.Equal("theirs", File.Exists(theirs) ? File.ReadAllText(theirs) : "theirs");
        var log = File.ReadAllText(Path.Combine(folder, "corvayne.log"));
        Assert.Contains($"was kept as {aside}", log);
        Assert.DoesNotContain("[ERR]", log);
    }

    [DisplayFact]
    public void A_line_of_the_log_that_a_killed_game_left_unfinished_is_ended_before_the_next_game_writes()
    {
        var log = Path.Combine(folder, "corvayne.log");
        // The text has no line break at its end, as when a write is cut short.
        File.WriteAllText(log, "2027-03-10 12:00:00.000 +03:00 [INF] Cut off in the mid");

        var game = Start(["--data-dir", folder]);
        Desk.Close(Desk.FindWindow());

        Assert.Equal((0, ""), Finish(game));
        // Without the missing break, the new game's first line would run on from the old one, and
        // lines[1] would not begin with a date.
        var lines = File.ReadAllLines(log);
        Assert.EndsWith("Cut off in the mid", lines[0]);
        Assert.Matches(@"^\d{4}-\d\d-\d\d .*starts with seed", lines[1]);
    }

    [DisplayFact]
    public void Drafts_that_a_game_killed_as_it_saved_left_are_removed_at_the_next_start()
    {
        // One draft lies in the folder itself and two in subfolders, so a sweep of the top level
        // alone would not pass.
        string[] drafts = ["preferences.json.new", "game_service/records.json.new", "store/receipts.json.new"];
        foreach (var draft in drafts.Select(draft => Path.Combine(folder, draft)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            File.WriteAllText(draft, "{ \"half a");
        }

        var game = Start(["--data-dir", folder]);
        Desk.Close(Desk.FindWindow());

        Assert.Equal((0, ""), Finish(game));
        Assert.All(drafts, draft => Assert.False(File.Exists(Path.Combine(folder, draft)), draft));
    }

    [DisplayFact]
    public void Preferences_that_another_program_holds_are_waited_for_then_explained_and_left_as_they_are()
    {
        var preferences = Path.Combine(folder, "preferences.json");
        var whole = """{ "ints": {}, "floats": {}, "strings": { "Language": "ru" } }""";
        File.WriteAllText(preferences, whole);
        // As a virus scanner or a syncing folder would, this program lets no one else open the file while it has it.
        using (new FileStream(preferences, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // On Linux, .NET keeps FileShare.None by an advisory lock, which the game heeds
            // because it runs on .NET too.
            var game = Start(["--data-dir", folder]);
            Desk.Close(Desk.FindWindow("Corvayne cannot start"));

            AssertFails(
                game,
                $"'{preferences}' cannot be read just now: another program holds it. It was left as it is"
            );
        }
        // Read after the hold is released, since it would refuse this very read as well.
        Assert.Equal(whole, File.ReadAllText(preferences));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [DisplayFact(Needs.FullDisk)]
    [SupportedOSPlatform("linux")]
    public void A_game_closed_on_a_full_disk_closes_cleanly_and_says_what_was_not_written()
    {
        // Full from the start, the disk takes not even the log's first line, which the log tries again as it closes.
        var disk = Directory.CreateDirectory(Path.Combine(folder, "disk")).FullName;
        var game = Start(["--data-dir", disk], through: FullDisk.Around(disk));
        Desk.Close(Desk.FindWindow());

        // The shell around the game passes the game's exit code on; 125 would mean that the disk
        // was never mounted. It also writes the list that LeftOn reads, so that call must follow
        // this one.
        var (exitCode, errors) = Finish(game);
        Assert.Equal(0, exitCode);
        // The game saves more than once as it closes, but the disk fails for one reason.
        Assert.Single(errors.Split('\n'), line => line.Contains("Saving failed: No space left on device"));
        Assert.EndsWith("Corvayne: The log's last lines cannot be written: the disk is full.", errors);
        // A write that failed leaves no draft of itself behind.
        Assert.DoesNotContain(FullDisk.LeftOn(disk), file => file.EndsWith(".new"));
    }

    [DisplayFact]
    [SupportedOSPlatform("linux")]
    public void A_second_launch_on_a_folder_in_use_brings_the_running_game_to_the_front()
    {
        // The running game must put its own socket in the place of a dead one, or the second
        // launch could not reach it.
        LeaveDeadSocket(folder);
        Start(["--data-dir", folder, "--seed", "7"]);
        var running = Desk.FindWindow();
        // Opened only after the game's window is found, as both bear the same title. The search
        // then gives two ids, and the one that is not the game's gets the focus, so that the game
        // has something to come in front of.
        using var other = new GameWindow();
        var front = Desk.Do($"search --onlyvisible --name ^{GameWindow.Title}$").Split('\n').Select(nint.Parse);
        Desk.Do($"windowfocus --sync {Assert.Single(front, id => id != running)}");

        // The second launch still fails as any other on a folder in use; calling the first game
        // forward is a side effect.
        AssertFails(Start(["--data-dir", folder]), "already running");

        Assert.Equal(running, nint.Parse(Desk.Do("getwindowfocus")));
        Assert.Contains("came to the front", File.ReadAllText(Path.Combine(folder, "corvayne.log")));
        // Only the player who runs the game may call it.
        var door = Path.Combine(folder, "window.sock");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(door));
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_that_cannot_open_its_socket_plays_without_it(bool pathTooLong)
    {
        // The system takes a socket's path of at most 107 bytes.
        var path = pathTooLong ? Path.Combine(folder, new string('d', 100)) : folder;
        // In the other case the name of 100 letters and "/window.sock" make 112 bytes even before
        // the folder's own path is counted, so the limit is passed wherever the temporary folder
        // lies.
        if (!pathTooLong)
            Directory.CreateDirectory(Path.Combine(folder, "window.sock"));

        var game = Start(["--data-dir", path]);
        Desk.Close(Desk.FindWindow());

        Assert.Equal((0, ""), Finish(game));
        Assert.Contains("cannot call this game to the front", File.ReadAllText(Path.Combine(path, "corvayne.log")));
    }

    /// <summary>
    /// Run without a display, these show that options are checked before a window is attempted:
    /// otherwise the reason given would be the display. The last row's path lies below a file, so
    /// no folder can be made there.
    /// </summary>
    [Theory]
    [InlineData("--sideways", "--sideways")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir Corvayne.dll/saves", "cannot be written")]
    public void A_bad_option_is_explained(string options, string reason) =>
        AssertFails(Start(options.Split(' '), display: ""), reason);

    [DisplayFact]
    public void A_missing_or_dead_display_is_explained()
    {
        // An empty name stands for no display at all, ":4242" for one that nobody serves; both
        // must end in the same explanation.
        AssertFails(Start(["--data-dir", folder], display: ""), "no display");
        AssertFails(Start(["--data-dir", folder], display: ":4242"), "no display");
    }

    [DisplayFact]
    public void A_broken_content_file_is_named()
    {
        // The whole program is copied, because the other tests run from the original. The target
        // must not exist yet, or cp would put the copy one level deeper.
        var copy = Path.Combine(folder, "game");
        using (var copying = Process.Start("cp", ["-r", AppContext.BaseDirectory, copy]))
            copying.WaitForExit();
        File.WriteAllText(Path.Combine(copy, "content/locales/en/common.json"), "{ \"unfinished\": ");

        // The copy is passed as the working directory, from which dotnet takes Corvayne.dll.
        AssertFails(Start(["--data-dir", folder], copy), "content/locales/en/common.json");
    }

    /// <summary>
    /// Shows the notice to a player without a window, makes sure that it reads right, and gives its title and the pixel
    /// of its button in the notice's window.
    /// </summary>
    private static (string Title, (int X, int Y) Button) Explain(LaunchException problem, string language)
    {
        using var notice = Scenario
            .WithScenes(1, LaunchNoticeScene.Definition(problem.Term!, problem.Values))
            .WithHost(host => host with { Language = language });
        notice.Step(10);
        var (title, caption) = (Locale.Text(LaunchNoticeScene.TitleTerm), Locale.Text("Buttons/Close"));
        var message = Locale.Format(problem.Term!, problem.Values);
        Assert.Equal([title, message, caption], notice.Texts);
        Assert.Empty(notice.TextFaults());
        // The exception's own message is in English, so it can be compared with the notice in that
        // language only.
        if (language == "en")
            Assert.Equal(problem.Message, message);

        var pointer = notice.Hover(caption).Hands.Pointer;
        // Turns the scenario's screen pixels into those of the smaller notice window. The
        // pointer's height is counted from the bottom and the desktop's from the top, hence the
        // subtraction: at a scale of 0.5 and a height of 720, (640, 100) becomes (320, 310).
        var scale = (float)LaunchNoticeScene.WindowWidth / Screen.Width;
        return (title, ((int)(pointer.X * scale), (int)((Screen.Height - pointer.Y) * scale)));
    }

    /// <summary>Leaves what a game that was killed leaves: its socket, on which nobody listens.</summary>
    private static void LeaveDeadSocket(string folder)
    {
        // .NET deletes a Unix socket's file by the path it was bound to when the socket is closed,
        // so it is bound under a passing name.
        var bound = Path.Combine(folder, "bound.sock");
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(bound));
        // Moved away from the name that it was bound to, the file outlives the socket.
        File.Move(bound, Path.Combine(folder, "window.sock"));
    }

    /// <summary>
    /// Takes a colour as 0xRRGGBB and asks for much red and little blue, leaving green aside:
    /// 0xF08020 passes, white fails by its blue.
    /// </summary>
    private static bool IsOrange(int color) => color >> 16 > 0xD0 && (color & 0xFF) < 0x60;

    /// <summary>
    /// Waits for the game to exit by itself, so the test must have closed it or given it cause to
    /// stop. The errors come trimmed, and a silent game gives "".
    /// </summary>
    private static (int ExitCode, string Errors) Finish(Process game)
    {
        // Reading begins before the wait: a game that filled the pipe with nobody reading would
        // block and never exit.
        var errors = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Desk.Patience), "The game is still running.");
        return (game.ExitCode, errors.Result.Trim());
    }

    /// <summary>
    /// A refusal is an exit code of 1 or 2 and exactly one line of errors, so a stack trace fails
    /// the test even if the reason is somewhere in it.
    /// </summary>
    private static void AssertFails(Process game, string reason)
    {
        var (exitCode, errors) = Finish(game);
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Starts the game, or a command line that runs it given as the line's start.</summary>
    private Process Start(
        string[] options,
        string? home = null,
        string? display = null,
        string? locale = null,
        string[]? through = null
    )
    {
        // With no prefix this gives, for example, "dotnet Corvayne.dll --seed 7"; with one, the
        // prefix's first word becomes the program, and the game's line its last arguments.
        string[] line = [.. through ?? [], "dotnet", "Corvayne.dll", .. options];
        var start = new ProcessStartInfo(line[0], line[1..])
        {
            WorkingDirectory = home ?? AppContext.BaseDirectory,
            RedirectStandardError = true,
        };
        // Null leaves the test's own display in force, whereas an empty string replaces it.
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        // LC_ALL outranks the other locale variables, so the machine's own settings cannot change
        // the language under test.
        if (locale is not null)
            start.Environment["LC_ALL"] = start.Environment["LANG"] = locale;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
