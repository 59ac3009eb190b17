/*
 * Runs small rigs through the game loop and checks the poses, states and events that come out. The
 * constructor builds the gate rig from JSON and records its events in heard; tests then set
 * parameters or call Play, advance the scenario and compare. Read passes JSON through a file and a
 * content library, so parsing and validation are exercised too. The test framework makes a new
 * instance per case, so scenario, gate and heard start fresh.
 */
namespace Corvayne.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Key values are offsets from the rest pose: bars rests at y 2, so the 4 in Open lifts it to 6
    /// and the -2 in Slam lowers it to 0. Clank is listed before Clink though it comes later, and
    /// the State == 1 transition leaves out Slam, which must first exit to Shut. Changing a number
    /// here shifts the expected values below.
    /// </summary>
    private const string Gate = """
        {
          "pieces": { "bars": { "at": [1, 2] }, "chain": { "parent": "bars" } },
          "parameters": { "State": "int", "Slam": "trigger", "Pace": "float 1" },
          "states": {
            "Shut": {},
            "Open": { "keys": { "bars.y": "0, 4 Linear", "chain.visible": "0: on, 0.5: off" } },
            "Rattle": {
              "length": 0.1, "loop": true, "speedParameter": "Pace",
              "events": [{ "at": 0.1, "name": "Clank", "value": 7 }, { "at": 0, "name": "Clink" }]
            },
            "Slam": { "length": 0.5, "events": [{ "at": 0.5, "name": "Boom" }], "keys": { "bars.y": "-2" } }
          },
          "transitions": [
            { "to": "Slam", "when": "Slam", "fade": 0.2 },
            { "from": ["Slam"], "to": "Shut", "after": 1 },
            { "except": ["Slam"], "to": "Open", "when": "State == 1" },
            { "to": "Rattle", "when": "State == 2", "eager": true }
          ]
        }
        """;

    private static readonly int State = Animator.Id("State");
    private static readonly int Slam = Animator.Id("Slam");

    /// <summary>
    /// Must exist before the constructor body adds the gate to the world; field initializers run
    /// first.
    /// </summary>
    private readonly Scenario game = Scenario.Empty();
    private readonly List<string> heard = [];
    private readonly Animator gate;

    public AnimatorTests()
    {
        gate = World.Add(Read(Gate).Build()).Get<Animator>();
        gate.EventReached += moment => heard.Add($"{moment.Name}{moment.Value}");
    }

    private float Height => gate.Piece("bars").LocalPosition.Y;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Keys without times are spread evenly. In a loop the last one leads back to the first, so "0,
    /// 10" has keys at 0 and 0.5, and 1.75 s falls halfway down from 10 to 0, giving 5. Before the
    /// first key its value holds, as does the last one after the end of a clip that doesn't loop.
    /// </summary>
    [Theory]
    [InlineData("0, 10 Linear", false, 0.25f, 2.5f)]
    [InlineData("0, 10 InQuad", false, 0.5f, 2.5f)]
    [InlineData("0.5: 3, 0.75: 9", false, 0.25f, 3)]
    [InlineData("0, 10", false, 3, 10)]
    [InlineData("0, 10", true, 1.75f, 5)]
    [InlineData("0, 10, 10, 0", false, 0.5f, 10)]
    [InlineData("0: 0, 1: 360 Linear", true, 2.25f, 90)]
    public void Keys_give_the_value_between_them(string keys, bool loop, float seconds, float expected)
    {
        var rig = Read(
            $$"""{ "states": { "Spin": { "loop": {{(loop ? "true" : "false")}}, "keys": { "self.turn": "{{keys}}" } } } }"""
        );
        var wheel = World.Add(new SceneObject("wheel").Turned(100).With(new Animator(rig)));
        game.Wait(seconds);
        Assert.Equal(100 + expected, wheel.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_clip_drives_only_what_it_keys_and_progress_grows_past_its_end()
    {
        gate.SetInt(State, 1);
        // The x of 9 must survive because Open keys only y, while y is overwritten with 2 + 4 = 6.
        gate.Piece("bars").LocalPosition = new(9, 2);
        game.Wait(2);
        Assert.Equal(new Vector2(9, 6), gate.Piece("bars").LocalPosition);
        Assert.False(gate.Piece("chain").IsActive);
        Assert.Equal(2, gate.Progress, 0.001f);
    }

    [Fact]
    public void A_trigger_fades_into_its_state_once_and_the_exit_waits_for_the_last_event()
    {
        // Halfway through the 0.2 s fade the height is midway between 2 in Shut and 0 in Slam,
        // hence 1. Taking the transition uses up the trigger, which then reads 0.
        gate.SetTrigger(Slam);
        game.Wait(0.1f);
        Assert.Equal(1, Height, 0.001f);
        Assert.True(gate.IsFading);
        Assert.Equal(0, gate.GetFloat(Slam));

        gate.SetInt(State, 1);
        // Even when one step runs past the clip's end, Slam stays current for that step and Boom
        // is heard. The two further steps lead through Shut to Open.
        gate.Speed = 100;
        game.Step();
        Assert.Equal("Slam", gate.State);
        game.Step(2);
        Assert.Equal("Open", gate.State);
        Assert.Equal(["Boom0"], heard);
    }

    /// <summary>
    /// Speed and pace multiply: 4 * 5 = 20 s of clip in one second, or 200 laps of 0.1 s. The extra
    /// Clink opens the next lap.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(4, 5, 200)]
    public void Every_event_is_raised_once_a_lap_at_any_speed(float speed, float pace, int laps)
    {
        gate.Speed = speed;
        gate.SetFloat(Animator.Id("Pace"), pace);
        gate.Play("Rattle");
        game.Wait(1);
        Assert.Equal(
            Enumerable.Repeat<string[]>(["Clink0", "Clank7"], laps).SelectMany(lap => lap).Append("Clink0"),
            heard
        );
    }

    [Fact]
    public void A_listener_that_leaves_the_clip_hears_no_more_of_it()
    {
        // Handlers run in the order they were added, so the constructor's one records Clank before
        // this one leaves the clip. Starting at 0.05 skips the Clink at 0.
        gate.EventReached += _ => gate.Play("Shut");
        gate.Speed = 50;
        gate.Play("Rattle", from: 0.05f);
        game.Step(3);
        Assert.Equal(["Clank7"], heard);
    }

    [Fact]
    public void An_eager_transition_sees_a_value_that_lasts_less_than_a_frame()
    {
        // State is back at 0 when the step runs, so the condition has to be noticed as the value
        // is set.
        gate.SetInt(State, 2);
        gate.SetInt(State, 0);
        game.Step();
        Assert.Equal("Rattle", gate.State);
    }

    [Fact]
    public void Disabling_freezes_and_reactivation_starts_afresh_but_keeps_what_was_set_since()
    {
        // Half a second into Open the height is 2 + 4 * 0.5 = 4, and the second spent disabled
        // must not move it.
        gate.SetInt(State, 1);
        game.Wait(0.5f);
        gate.Enabled = false;
        game.Wait(1);
        gate.Enabled = true;
        Assert.Equal(4, Height, 0.001f);

        // Deactivating drops the State set earlier and returns the pose to rest, but the trigger
        // set while inactive survives and fires on the next step.
        gate.Owner.SetActive(false);
        gate.SetTrigger(Slam);
        gate.Owner.SetActive(true);
        Assert.Equal(("Shut", 0, 2f), (gate.State, gate.GetInt(State), Height));
        game.Step();
        Assert.Equal("Slam", gate.State);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void Only_real_time_plays_through_a_pause(bool realTime, float height)
    {
        (Time.Scale, gate.RealTime) = (0, realTime);
        gate.Play("Open");
        game.Wait(1.1f);
        Assert.Equal(height, Height);
    }

    [Fact]
    public void Playing_and_changing_state_allocates_nothing()
    {
        var figure = World.Add(Assets.Get<Rig>("knight").Build()).Get<Animator>();
        long allocated = 0;
        // State changes every 60 frames through nine values, so 540 frames make a full round. The
        // first round is left uncounted as warm-up; the second repeats the same changes and must
        // allocate nothing.
        for (var frame = 0; frame < 1080; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            figure.SetInt(State, frame / 60 % 9);
            GameLoop.Step(default, Scenario.FrameLength);
            allocated += frame >= 540 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Each sound fragment occurs once in Gate, since Replace would alter every match. That is why
    /// the first case includes the -2: bars.y alone is keyed in Open as well. Transition numbers in
    /// the complaints count from zero.
    /// </summary>
    [Theory]
    [InlineData("bars.y\": \"-2", "bar.y\": \"-2", "states.Slam.keys.bar.y: There is no piece \"bar\"")]
    [InlineData("4 Linear", "4 Straight", "states.Open.keys.bars.y: \"Straight\" is none of")]
    [InlineData("0.5: off", "1.5: off", "chain.visible: A key lies outside the clip")]
    [InlineData("\"at\": 0.5", "\"at\": 0.6", "states.Slam: An event lies outside the clip")]
    [InlineData("State == 1", "Stat == 1", "transitions[2]: There is no parameter \"Stat\"")]
    [InlineData("\"to\": \"Shut\"", "\"to\": \"Closed\"", "transitions[1]: There is no state \"Closed\"")]
    [InlineData("\"parent\": \"bars\"", "\"sprite\": \"gate/chain\"", "content/art/gate/chain.svg is missing")]
    public void A_fault_in_a_rig_names_its_place(string sound, string broken, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => Read(Gate.Replace(sound, broken)));
        Assert.StartsWith("content/animations/gate.json", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void A_timeline_runs_its_cues_in_order_and_stops_once()
    {
        // The cues are added out of order but must run by time. Slam starts at 0.2 s, so its Boom
        // comes at 0.7 s, ahead of the cue at 1 s, which still runs before the stop.
        var timeline = new Timeline(1).At(1, () => heard.Add("last")).At(0.2f, () => gate.Play("Slam"));
        timeline.Stopped += () => heard.Add("stopped");
        gate.Owner.Add(timeline);
        game.Wait(2);
        Assert.Equal(["Boom0", "last", "stopped"], heard);
    }

    private Rig Read(string json)
    {
        // The file is always gate.json, which the fault test relies on for the path in its
        // messages. A new library per call reads the JSON just written.
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "animations"));
        File.WriteAllText(Path.Combine(folder.FullName, "gate.json"), json);
        return new ContentLibrary(game.DataFolder).Get<Rig>("gate");
    }
}
