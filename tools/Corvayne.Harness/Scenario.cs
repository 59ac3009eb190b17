using System.Collections.Concurrent;
using Corvayne.Content;
using Corvayne.Services;

namespace Corvayne.Harness;

/// <summary>One player at one machine: the real game without a window, on a clock and a data folder of its own.</summary>
/// <remarks>The game starts at the first step. Any error that it logs fails the scenario at that step.</remarks>
public sealed partial class Scenario : IDisposable
{
    public const float FrameLength = 1f / 60;

    /// <summary>An ordinary day, on which no timed event runs.</summary>
    public static readonly DateTime FirstDay = new(2027, 3, 10, 12, 0, 0);

    private static readonly ContentLibrary Library = new(ContentLibrary.DefaultRoot);

    private readonly List<Func<Host, Host>> hostChanges = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private readonly int seed;
    private Func<IReadOnlyList<SceneDefinition>> scenes;
    private int launches;
    private bool running;
    private bool failed;

    private Scenario(int seed, Func<IReadOnlyList<SceneDefinition>> scenes) =>
        (this.seed, this.scenes) = (seed, scenes);

    public FakeClock Clock { get; } = new(FirstDay);
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("corvayne-").FullName;

    /// <summary>Every line that the game has logged, over all its launches.</summary>
    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>What the game has played since it was last launched.</summary>
    public SoundRecorder Sounds { get; private set; } = new();

    /// <summary>Someone who has never started the game.</summary>
    public static Scenario NewPlayer(int seed = 1) => new(seed, () => Game.Scenes);

    /// <summary>The engine alone, already running an empty scene, for <see cref="World.Add"/> to fill.</summary>
    public static Scenario Empty(int seed = 1) => WithScenes(seed, new SceneDefinition("Empty", () => [])).Step();

    /// <summary>The engine with scenes of the caller's own in place of the game's.</summary>
    public static Scenario WithScenes(int seed, params SceneDefinition[] scenes) => new(seed, () => scenes);

    /// <summary>Changes what the host gives the game (developer mode, language, a service) from the next launch on.</summary>
    public Scenario WithHost(Func<Host, Host> change)
    {
        hostChanges.Add(change);
        return this;
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public Scenario ExpectingError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public bool HasLogged(string text) => LogLines.Any(line => line.Contains(text));

    /// <summary>Starts the game without running a frame, so that its preferences and content can be reached.</summary>
    public Scenario Launch()
    {
        if (running)
            return this;
        Statics.Reset();
        var host = new Host
        {
            Content = Library,
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = seed + launches++,
            Log = WriteLog,
            Services = LocalServices.Create().With<IClipboard>(Desk).With<IBrowser>(Desk),
            Sound = Sounds = new(),
            Pause = Clock.Advance,
        };
        GameLoop.Start(hostChanges.Aggregate(host, (changed, change) => change(changed)), scenes());
        running = true;
        return this;
    }

    public Scenario Step(int frames = 1) => Step(frames, FrameLength);

    /// <summary>Steps frames that each take so many seconds, as on a machine too busy to keep up.</summary>
    public Scenario Step(int frames, float seconds)
    {
        Launch();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            GameLoop.Step(Relay?.Invoke(Hands) ?? Hands, seconds);
            Hands = Hands with { Wheel = 0 };
            FailOnErrors();
        }
        return this;
    }

    /// <summary>Lets so many seconds of real time pass.</summary>
    public Scenario Wait(float seconds) => Step(Maths.Ceiling(seconds / FrameLength - 0.001f));

    /// <summary>Steps until something holds, and fails if it takes longer than <paramref name="seconds"/>.</summary>
    public Scenario Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Launch();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameLength > seconds)
                throw Failure($"After {seconds} s, in scene \"{SceneLoader.CurrentName}\", still not: {what}");
            Step();
        }
        return this;
    }

    /// <summary>Closes the window. The next step starts the game again.</summary>
    public Scenario Quit()
    {
        if (running)
            GameLoop.Quit();
        FailOnErrors();
        return Kill();
    }

    /// <summary>Ends the process without warning: only what is on the disk is left. The next step starts the game again.</summary>
    public Scenario Kill()
    {
        running = false;
        Hands = default;
        return this;
    }

    public void Dispose()
    {
        try
        {
            if (!failed)
                FailOnErrors();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private ScenarioException Failure(string message)
    {
        failed = true;
        return new ScenarioException(message);
    }

    private void WriteLog(LogLevel level, string message, Exception? error)
    {
        var line = error is null ? message : $"{message} {error}";
        LogLines.Enqueue(line);
        if (level == LogLevel.Error && !expectedErrors.Any(line.Contains))
            errors.Enqueue(line);
    }

    private void FailOnErrors()
    {
        if (!errors.IsEmpty)
            throw Failure($"The game logged in frame {Time.Frame}:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}
