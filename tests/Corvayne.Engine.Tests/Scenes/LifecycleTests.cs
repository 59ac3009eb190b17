/*
 * Follows objects from waking to destruction and checks the order of their hooks, along with scene
 * loading, thrown errors and reparenting. Probed gives an object a Probe that writes its hooks
 * into the shared diary, and tests compare the joined entries with one expected line. Entries from
 * all probes go into the same list, so the line shows order between objects as well as within one.
 */
namespace Corvayne.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> diary = [];

    private string Diary => string.Join(", ", diary);

    /// <summary>
    /// The hub is listed last but wakes first because of its tier, and a parent comes before its
    /// child. Wake and enable run as a pair for each object, while first frames wait until all are
    /// awake and the load is announced.
    /// </summary>
    [Fact]
    public void A_scene_wakes_by_tier_then_by_hierarchy_and_announces_itself_before_first_frames()
    {
        using var game = Scenario
            .WithScenes(1, Scene(() => [Probed("a").Holding(Probed("b")), Probed("hub", WakeTier.Hubs)]))
            .Launch();
        // Subscribed after Launch and still heard, as the scene comes up during the step that
        // follows.
        SceneLoader.Loaded += _ => diary.Add("loaded");
        game.Step();
        Assert.Equal(
            "hub wake, hub enable, a wake, a enable, b wake, b enable, loaded, hub first, a first, b first",
            Diary
        );
    }

    /// <summary>
    /// The first step yields just "a wake". Enabling adds "a enable, a first", and switching the
    /// object off and on repeats enable but not the first frame.
    /// </summary>
    [Fact]
    public void A_disabled_component_wakes_but_has_its_first_frame_only_once_enabled()
    {
        using var game = Scenario.Empty();
        var probe = World.Add(new SceneObject("a")).Add(new Probe("a", diary) { Enabled = false });
        game.Step();
        probe.Enabled = true;
        game.Step();
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        game.Step();
        Assert.Equal("a wake, a enable, a first, a disable, a enable", Diary);
    }

    [Fact]
    public void An_object_can_switch_itself_off_while_it_is_being_enabled()
    {
        using var game = Scenario.Empty();
        var shy = new Probe("shy", diary) { WhenEnabled = probe => probe.Owner.SetActive(false) };
        World.Add(new SceneObject("a").With(shy, new Probe("next", diary)));
        game.Step();
        // Once the first probe has switched the object off, "next" must neither wake nor be
        // enabled, so it leaves no entry.
        Assert.Equal("shy wake, shy enable, shy disable", Diary);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_compares_as_null()
    {
        using var game = Scenario.Empty();
        var parent = World.Add(new SceneObject("parent").Holding(Probed("a").As(out var child)));
        var probe = child.Get<Probe>();
        parent.Destroy();
        // Equality with null tells whether the object has been destroyed, not whether the variable
        // is empty: the same reference gives a different answer after the step. Destroying the
        // parent takes the child and its component along.
        Assert.False(child == null);
        game.Step();
        Assert.True(child == null && probe == null);
        Assert.EndsWith("a disable, a destroy", Diary);
        Assert.Null(World.Find<Probe>());
    }

    [Fact]
    public void A_background_load_stalls_until_allowed_and_spares_persistent_objects()
    {
        using var game = Scenario
            .WithScenes(1, Scene(() => [Probed("old"), Probed("other"), Probed("kept")]), Scene(() => [Probed("new")]))
            .Step();
        World.FindNamed("kept")!.KeepAcrossScenes();
        var load = SceneLoader.LoadInBackground(1);
        load.AllowActivation = false;
        // Cleared so that the entries of the first scene's start don't mix with those of the load.
        diary.Clear();
        game.Step(10);
        // Ten steps are enough to build the new scene, but while activation is held back nothing
        // in either scene may be touched.
        Assert.Equal((SceneLoad.Built, ""), (load.Progress, Diary));

        load.AllowActivation = true;
        game.Step();
        // All the old objects are disabled before the first is destroyed, and only then does the
        // new scene wake. "kept" has no entry, as it passes through untouched.
        Assert.Equal("old disable, other disable, old destroy, other destroy, new wake, new enable, new first", Diary);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var game = Scenario.Empty().ExpectingError("boom");
        var frames = 0;
        World.Add(
            new SceneObject("a").With(
                new Probe("bad", diary) { EachFrame = _ => throw new InvalidOperationException("boom") },
                new Probe("good", diary) { EachFrame = _ => frames++ }
            )
        );
        game.Step(3);
        Assert.Equal(3, frames);
        Assert.True(game.HasLogged("boom"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_under_a_turned_and_mirrored_parent()
    {
        using var game = Scenario.Empty();
        var parent = World.Add(new SceneObject("parent").At(10, 2, 3).Turned(90).Scaled(-2, 2));
        var child = World.Add(new SceneObject("child").At(4, 5, 1).Turned(30));
        // One point off the centre catches a change of position, turn or scale together. The
        // parent's scales have equal size, so a turned child can be expressed under it without
        // skew.
        var tip = child.ToWorld(Vector2.One);
        child.SetParent(parent);
        Assert.True(Vector2.Distance(tip, child.ToWorld(Vector2.One)) < 1e-4f);
        Assert.Equal(1, child.Z);

        parent.Position += Vector2.UnitX;
        // The parent is turned and mirrored, but its move of one unit along world x must shift the
        // child by the same, from 4 to 5.
        Assert.Equal(5, child.Position.X, 1e-4f);
    }

    private static SceneDefinition Scene(Func<IEnumerable<SceneObject>> build) => new("Test", build);

    private SceneObject Probed(string name, WakeTier tier = WakeTier.Ordinary) =>
        new SceneObject(name).With(new Probe(name, diary, tier));
}
