namespace Corvayne.Harness;

/// <summary>Lets a <see cref="Monkey"/> loose on the whole game, jolts the clock and the process, and watches what must hold.</summary>
public sealed class Soak
{
    /// <summary>
    /// After so many frames away from the tavern and from a running knight, the soak stops wandering and heads home as a
    /// player who wants to leave would: a long stay is no fault, a place that it cannot leave is a dead end.
    /// </summary>
    private const int LongestDetour = 12_000;

    /// <summary>Frames that heading home may take, loading a scene or two on the way.</summary>
    private const int WayHome = 1800;

    /// <summary>Past this the game is no longer relaunched, since a relaunch would hide a dead end.</summary>
    private const int UsualDetour = 1200;

    private readonly Scenario game;
    private readonly Random dice;
    private readonly Monkey monkey;
    private readonly DrawList list = new();
    private readonly Action<Scenario>? trap;
    private readonly int patience;
    private int frame;
    private int lastFreeFrame;
    private string? saved;
    private bool watchingSaves;

    private Soak(Scenario game, int seed, Action<Scenario>? trap, int patience)
    {
        (this.game, dice, this.trap, this.patience) = (game, new Random(seed), trap, patience);
        monkey = new Monkey(dice);
    }

    /// <summary>
    /// Every scene, level and window that a soak of this process has come near, and whether it was ever reached. The
    /// scenes and levels are known from the start, so that one never loaded is named too.
    /// </summary>
    public static SortedDictionary<string, bool> Places { get; } =
        new(
            Enum.GetValues<ScenesEnum>()
                .Select(scene => $"scene {scene}")
                .Concat(Level.All.Select(NameOf))
                .ToDictionary(place => place, _ => false)
        );

    private static bool IsRunning =>
        GameManager_Master.Instance is { gamePlaying: true } hub
        && hub.Owner.Get<GameManager_Pause>().IsAtFullPace
        && !Screens.HoldsInput;

    private bool IsFree => IsRunning || (game.Scene == ScenesEnum.Tavern && game.CanClick("Play"));

    /// <summary>Plays one seed. Tells what went wrong and in which frame, or null.</summary>
    /// <param name="trap">Done to the game whenever the player is free in the tavern, to see the soak catch a fault.</param>
    /// <param name="patience">Frames away from the tavern and from a running knight before the soak heads home.</param>
    public static string? Play(int seed, int frames, Action<Scenario>? trap = null, int patience = LongestDetour)
    {
        var game = Scenario.NewPlayer(seed);
        var soak = new Soak(game, seed, trap, patience);
        try
        {
            using (game)
                soak.Begin().PlayFor(frames).Finish();
            return null;
        }
        catch (Exception error)
        {
            return $"Seed {seed}, frame {soak.frame}: {(error is ScenarioException ? error.Message : error)}";
        }
    }

    private static void Require(bool condition, Func<string> complaint)
    {
        if (!condition)
            throw new ScenarioException(complaint());
    }

    private Soak Begin()
    {
        var language = dice.Pick(["en", "ru"]);
        game.WithHost(host => host with { Language = language });
        game.Clock.LocalNow = dice.Pick([
            Scenario.FirstDay,
            new DateTime(2026, 12, 26, 23, 58, 0),
            new DateTime(2027, 10, 28),
        ]);
        if (dice.Next(4) > 0)
            game.Seasoned(MakeVeteran);
        return this;
    }

    private void MakeVeteran(SaveData save)
    {
        (save.goldQuantity, save.crystalsQuantity) = (dice.Pick([0, 300, 50_000]), dice.Pick([0, 12, 900]));
        save.unlockedLevels.AddRange(Level.All.Skip(2).Take(dice.Next(3)));
        foreach (var bundle in Settings.storeProducts.bundles.Where(_ => dice.Next(2) == 0))
            bundle.LastShowDate = DateTime.MinValue;
        save.tutorials.RemoveAll(_ => dice.Next(8) == 0);
        if (dice.Next(2) == 0)
            return;

        // This one is due everything that the tavern has to ask and to offer.
        (save.currentRank, save.currentRankPoints, save.appRated) = (Rank.Silver, 2000, false);
        (save.lastDailyRewardDateInTicks, save.lastWheelDayIndex) = (0, 0);
    }

    /// <summary>Plays on past the last frame while the player is away, so that a dead end at the close is caught too.</summary>
    private Soak PlayFor(int frames)
    {
        while (frame < frames || !IsFree)
        {
            Jolt();
            var runs = IsRunning && dice.Next(5) > 0;
            foreach (var input in runs ? monkey.RunFor(dice.Next(1500), () => IsRunning) : monkey.NextGesture())
                Step(input);
            Inspect();
        }
        return this;
    }

    /// <summary>Closes the game and opens it once more, so that every seed ends by finding its save whole.</summary>
    private void Finish()
    {
        Relaunch(killed: false);
        var relaunched = frame;
        while (!watchingSaves)
        {
            Require(frame - relaunched < LongestDetour, () => $"The save was not loaded since frame {relaunched}.");
            foreach (var input in monkey.NextGesture())
                Step(input);
        }
    }

    private void Step(InputSnapshot input)
    {
        game.Hands = input;
        game.Step();
        frame++;
        WatchSaves();
        if (SceneLoader.CurrentIndex >= 0)
            Reach($"scene {game.Scene}", true);
        if (game.Scene is ScenesEnum.Tutorial or ScenesEnum.Episode1)
            Reach(NameOf(GameState.CurrentLevel), true);
        Require(
            game.Save is { goldQuantity: >= 0, crystalsQuantity: >= 0 },
            () => $"A balance is negative: {Belongings()}"
        );
    }

    private void Jolt()
    {
        var roll = dice.Next(300);
        if (App.QuitRequested || (roll < 2 && frame - lastFreeFrame < UsualDetour))
            Relaunch(killed: roll == 0);
        else if (roll is >= 2 and < 8)
            game.Clock.Advance(TimeSpan.FromHours(dice.Pick([0.5, 2, 25, 25, 24 * 9, -3, -24 * 40])));
        else if (roll is >= 8 and < 30 && IsRunning && game.Scene == ScenesEnum.Episode1)
            LevelManager_Master.Instance!.CallEventLevelComplete(); // No monkey would ever gather the keys.
        else if (roll is >= 30 and < 60 && IsRunning)
            Player_Master.Instance!.CallEventHealthDeduction(int.MaxValue);
    }

    private void Relaunch(bool killed)
    {
        _ = killed ? game.Kill() : game.Quit();
        if (!killed && watchingSaves)
            saved = Belongings();
        watchingSaves = false;
        Step(default);
    }

    private void WatchSaves()
    {
        if (watchingSaves || !SocialManager_Master.saveLoaded)
            return;
        watchingSaves = true;
        Require(
            saved is null || saved == Belongings(),
            () => $"The save was\n  {saved}\nand came back as\n  {Belongings()}"
        );
        saved = Belongings();
        SocialManager_Master.Instance!.EventSaveData += () => saved = Belongings();
    }

    private static string NameOf(Level level) => $"level {level.episode}-{level.level}";

    private static void Reach(string place, bool reached) => Places[place] = Places.GetValueOrDefault(place) || reached;

    private string Belongings() =>
        $"{game.Save.goldQuantity} gold, {game.Save.crystalsQuantity} crystals, {game.Save.unlockedLevels.Count} levels, bag "
        + string.Join(' ', game.Save.itemIDs.Zip(game.Save.quantity).Where(slot => slot.First != SaveData.NoItem));

    private void Inspect()
    {
        Rendering.Draw(list);
        var windows = VisibleWindows().ToList();
        foreach (var name in Screens.Elements.Select(element => element.ElementName))
            Reach($"window {name}", windows.Contains(name));
        Require(game.Save.quantity.All(count => count >= 0), () => $"A count is negative: {Belongings()}");
        Require(game.TextFaults() is [], () => string.Join('\n', game.TextFaults()));

        if (IsFree)
        {
            lastFreeFrame = frame;
            if (game.Scene == ScenesEnum.Tavern)
                trap?.Invoke(game);
        }
        else if (frame - lastFreeFrame >= patience)
            HeadHome();
    }

    private void HeadHome()
    {
        var setOut = frame;
        for (var turn = 0; !IsFree; turn++)
        {
            Require(
                frame - setOut < WayHome,
                () =>
                    $"A dead end since frame {lastFreeFrame}: no way out in {WayHome} frames, in {game.Scene} with [{string.Join(", ", VisibleWindows())}]. Within reach: {Sight.Listing(Sight.IsClickable)}."
            );
            foreach (var input in monkey.HeadHome(turn))
                Step(input);
        }
        lastFreeFrame = frame;
    }

    private static IEnumerable<string> VisibleWindows() =>
        Screens
            .Elements.Where(element => element is { IsVisible: true, IsRunning: true })
            .Select(element => element.ElementName);
}
