/*
 * Follows changes of scene from the request to the moment the new scene is announced, and the ways
 * out of the game. The constructor records each loaded scene after the tavern has been reached, so
 * the list starts empty and its count tells how far a change has come. Tests step until a scene
 * has loaded and then subscribe to the hub of that scene, since each test reads the hub afresh.
 * Fades are checked by what can be clicked and by how long the screen stays black.
 */
using Corvayne.Content;
using Vornu;

namespace Corvayne.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InTavern();
    private readonly List<int> loaded = [];

    public SceneChangeTests() => SceneLoader.Loaded += loaded.Add;

    private static GameManager_Master Hub => GameManager_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_saves_passes_the_loading_screen_and_ignores_a_second_request()
    {
        game.Save.goldQuantity = 77;
        // The change must go on while game time stands still, and the new scene must set the scale
        // back to 1.
        Time.Scale = 0;
        Hub.CallEventLoadScene((int)ScenesEnum.Tavern, 0.5f);
        Assert.False(game.Step().CanClick("Settings"));
        game.Back().Wait(1.3f);
        Assert.False(game.IsOpen("Confirmation"));
        // A change is already under way, so this request for another scene must leave no trace in
        // the list checked below.
        Hub.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Episode1, -1);
        Assert.Empty(loaded);

        var announced = 0;
        game.Until(() => loaded.Count == 2);
        // Added after the second load, so that it is the hub of the new tavern that is listened
        // to.
        Hub.EventSceneLoaded += () => announced++;
        game.Wait(1.5f);
        Assert.Equal(0, announced);
        game.Wait(3);

        Assert.Equal([(int)ScenesEnum.LoadingScene, (int)ScenesEnum.Tavern], loaded);
        Assert.Equal((1, 1f, (int)ScenesEnum.Tavern), (announced, Time.Scale, GameState.PrevSceneIndex));
        // The 77 gold was only set in memory. It outlasts the kill because the change of scene
        // saved it.
        Assert.Equal(77, game.KillAndRelaunch().Save.goldQuantity);
    }

    [Fact]
    public void A_new_scene_takes_clicks_as_soon_as_it_shows_through_its_fade()
    {
        var announced = false;
        Hub.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, -1);
        // Without the splash there is no loading scene, so the first load is already the tavern.
        game.Until(() => loaded.Count == 1);
        Hub.EventSceneLoaded += () => announced = true;
        var fade = SceneReferences.Require<LoadOverlayRefs>().loadOverlayCanvasGroup;

        game.Until(() => fade.Alpha < 0.3f);
        // At just under 0.3 the fade still blocks clicks; they pass only once it is below
        // SceneShowsThrough.
        Assert.False(game.CanClick("Settings"));
        game.Until(() => fade.Alpha < GameManager_LoadScene.SceneShowsThrough);
        game.Click("Settings").Settle();

        Assert.True(game.IsOpen("Settings"));
        // The click was taken before the announcement, so nothing may rely on EventSceneLoaded
        // coming ahead of the player's first input.
        Assert.False(announced);
        game.Until(() => announced);
        Assert.False(fade.Owner.IsActive);
    }

    [Fact]
    public void From_the_loading_bar_to_the_run_the_screen_is_black_no_longer_than_the_fades_leave_it()
    {
        game.Click("Play").Click("Level 1");
        var (black, longest) = (0f, 0f);
        // The condition also does the measuring: on each frame it adds to the current black
        // stretch or resets it, while the longest is kept.
        game.Until(
            () =>
            {
                black = IsBlack() ? black + Scenario.FrameLength : 0;
                longest = MathF.Max(longest, black);
                return game.Scene == ScenesEnum.Episode1 && game.IsOpen(PreRunWindow.Name) && !IsBlack();
            },
            seconds: 20
        );

        // The curtain of the loading screen shuts in a second and the level's opens after a fifth of one.
        Assert.InRange(longest, 0.2f, 0.5f);
    }

    /// <summary>A screen that shows nothing: its camera is off, or a curtain is shut over it.</summary>
    private static bool IsBlack()
    {
        // While the loading screen exists it alone decides, by its own canvas and curtain.
        if (World.Find<LoadingScreenManager>() is { } loading)
            return !loading.mainCanvas.IsActive || loading.fadeOverlay.Alpha >= 0.99f;
        var curtain = SceneReferences.GetReference<LoadOverlayRefs>()?.loadOverlayCanvasGroup;
        // With no curtain to be found the screen counts as black. An inactive curtain hides
        // nothing, whatever its alpha.
        return curtain is null || curtain is { Owner.IsActive: true, Alpha: >= 0.99f };
    }

    [Fact]
    public void An_additive_load_joins_the_loading_scene_which_then_leaves()
    {
        LoadingScreenManager.LoadScene((int)ScenesEnum.Tavern);
        // The mode is set when the loading scene has loaded, before it loads its target. On later
        // loads the assignment is skipped if no manager is found.
        SceneLoader.Loaded += _ => World.Find<LoadingScreenManager>()?.loadSceneMode = SceneLoadMode.Additive;
        game.Until(() => loaded.Count == 2);
        // An additive load removes nothing, so both scenes are present at first and the loading
        // scene has to leave by itself.
        Assert.NotNull(World.Find<LoadingScreenManager>());
        game.Wait(3);
        Assert.Null(World.Find<LoadingScreenManager>());
        Assert.True(GameManager_Master.HasInstance);
    }

    [Fact]
    public void Back_closes_an_open_window_and_only_then_offers_to_quit()
    {
        game.Click("Settings").Settle().Back().Settle();
        Assert.False(game.IsOpen("Settings") || game.IsOpen("Confirmation"));

        game.Back().Click("No").Settle();
        Assert.False(App.QuitRequested);

        game.Save.goldQuantity = 5;
        game.Back().Click("Yes");
        Assert.True(App.QuitRequested);
        // The gold was set just before quitting, so finding it after the relaunch shows that
        // quitting saves.
        Assert.Equal(5, game.KillAndRelaunch().Save.goldQuantity);
    }

    [Fact]
    public void On_android_quitting_goes_through_the_quit_plugin()
    {
        var java = new ScriptedJava();
        // Registering the Java service is what turns quitting over to the plugin; the ordinary
        // quit request must then not be made as well.
        App.Services.With<IJava>(java);
        game.Back().Click("Yes");

        Assert.Equal(["QuitPlugin.Instance()", "Instance.AN_Exit()"], java.Calls);
        // Checked after the calls, so a Java object still held once quitting is done fails the
        // test.
        Assert.Empty(java.Held);
        Assert.False(App.QuitRequested);
    }
}
