using Corvayne.Content;

namespace Corvayne.Harness;

/// <summary>A newcomer's whole way through the game, from the first start, by mouse and keys alone.</summary>
public sealed class Campaign(int seed) : IDisposable
{
    /// <summary>A goal that takes more runs than this is out of a player's reach.</summary>
    private const int MostRuns = 60;
    private const float LongestRun = 900;

    private TavernRound? round;

    public Scenario Game { get; } = Scenario.NewPlayer(seed).On(Scenario.FirstDay.AddMilliseconds(137 * seed));

    /// <summary>Every run but the tutorial's.</summary>
    public List<RunRecord> Runs { get; } = [];

    public TavernRound Tavern => round ??= new TavernRound(Game);

    /// <summary>Plays the tutorial, and then always the newest level, until the last crossing is passed.</summary>
    public Campaign PlayToTheEnd()
    {
        Game.FirstStart().ReadPages(TutorialNames.Welcome).UntilResumed();
        Game.Play(Bot.Learner(seed, runsPlayed: 0), until: () => Game.IsOpen(PlayWindow.Name), LongestRun);
        Game.UntilAdvised(TutorialNames.Menu).ClickUnderHand().ArriveIn(ScenesEnum.Tavern);
        return PlayUntil(() => Game.Save.episode1Completed, () => GameState.MaxUnlockedLevel!);
    }

    /// <summary>Plays on, in the level where he gets furthest, until he holds that rank.</summary>
    public Campaign PlayOnTo(Rank rank) => PlayUntil(() => Game.Save.currentRank >= rank, () => Level.FirstLevel);

    public void Dispose() => Game.Dispose();

    private Campaign PlayUntil(Func<bool> goal, Func<Level> choice)
    {
        for (var run = 0; !goal(); run++)
        {
            if (run == MostRuns)
                throw new ScenarioException($"Seed {seed} is no further after {run} runs. The last: {Runs[^1]}");
            SetOut(choice());
            Runs.Add(Run());
            GoHome();
        }
        return this;
    }

    private void SetOut(Level level)
    {
        // On the first visit the hand leads all the way into level 1.
        Tavern.DealWithPopUps(until: () => Game.CanClick("GoToAlchemyMenu") || IsReadyToRun());
        if (Game.Scene == ScenesEnum.Tavern)
        {
            Tavern.Shop();
            Tavern.Brew();
            Tavern.WaitForCourage();
            Game.Click("Play").Click($"Level {level.level}").ArriveIn(ScenesEnum.Episode1);
            Tavern.DealWithPopUps(until: IsReadyToRun);
        }
        foreach (var potion in Flasks.ToTakeAlong.Where(IsStillOnOffer))
            Game.Click(potion.TitleText);
        Game.StartRun();
    }

    private bool IsReadyToRun() => Game.IsOpen(PreRunWindow.Name) && Game.CanClick("Continue");

    private static bool IsStillOnOffer(Item potion) =>
        World.FindAll<SlotButton>().Exists(button => button.item == potion && button.amount > 0);

    private RunRecord Run()
    {
        var record = new RunRecord
        {
            Seed = seed,
            Level = GameState.CurrentLevel.level,
            IsEncore = Game.Save.episode1Completed,
            Rank = Game.Save.currentRank,
            Gear = Inventory_Master.Instance!.ItemsOnCharacter.Sum(worn => worn.level),
        };
        var (watch, bot) = (new RunWatch(record), Bot.Learner(1000 * seed + Runs.Count, Runs.Count));
        var bar = World.Find<GameManager_Potions>()!.slots;
        var potions = bar.Sum(slot => slot.amount);
        for (var frame = 0; !watch.IsOver; frame++)
        {
            if (frame * Scenario.FrameLength > LongestRun)
                throw new ScenarioException($"Seed {seed} neither passes nor dies: {watch.Finish()}");

            // A key must come up before it can be pressed again.
            var drink = frame % 2 == 0 ? Flasks.KeyToDrink(bar) : Keys.None;
            Game.Hands = Game.Hands with { Held = bot.Decide() | drink };
            Game.Step();
        }
        Game.Release(Game.Hands.Held);
        return watch.Finish() with { PotionsDrunk = potions - bar.Sum(slot => slot.amount) };
    }

    private void GoHome()
    {
        Game.Until(() => Array.Exists([ResurrectionWindow.Name, FinalScreen.Name, PlayWindow.Name], Game.IsOpen));
        if (Game.IsOpen(ResurrectionWindow.Name))
            Game.Click(Locale.Text("Run/GiveUp"));
        else if (Game.IsOpen(FinalScreen.Name))
            Game.Click("Continue");
        Game.Until(() => Game.IsOpen(PlayWindow.Name)).Click("GoToLevelSelectFromGame");
        Tavern.DealWithPopUps(until: () => Game.Scene == ScenesEnum.Tavern);
    }
}
