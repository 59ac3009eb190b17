/*
 * Checks how windows open, close and take keys, and how clicks and toasts are reported. Listeners
 * write into the shared list Heard, so the expected lists fix the order of events as well as their
 * number. Windows are built by a helper that steps a frame, after which they are hidden and ready
 * to be shown. The waits matter where a key or a toast is timed.
 */
namespace Corvayne.Engine.Tests;

public sealed class ScreensTests : UiFixture
{
    /// <summary>
    /// The second Show and the second Hide must add no events, whether the first was instant or is
    /// still under way. The global event comes after the window's own when showing but before it
    /// when hiding. A centred box of 400 by 300 has its corner at (440, 210), where each entrance
    /// must leave it, with the time scale at zero too.
    /// </summary>
    [Theory]
    [InlineData(Entrance.Pop, false)]
    [InlineData(Entrance.FromTop, false)]
    [InlineData(Entrance.None, false)]
    [InlineData(Entrance.Pop, true)]
    public void A_window_reports_every_step_once_and_ends_where_it_was_built_also_while_paused(
        Entrance entrance,
        bool instant
    )
    {
        var window = Window("Shop");
        window.Entrance = entrance;
        window.ShowStarted.Add(Note("show"));
        window.ShowFinished.Add(Note("shown"));
        window.HideStarted.Add(Note("hide"));
        window.HideFinished.Add(Note("hidden"));
        Screens.ElementShown += element => Heard.Add($"+{element.ElementName}");
        Screens.ElementHiding += element => Heard.Add($"-{element.ElementName}");
        Time.Scale = 0;

        window.Show(instant);
        window.Show();
        Game.Settle();
        AssertAt(window.Owner, 440, 210, 400, 300);
        Assert.True(Screens.HoldsInput);
        window.Hide(instant);
        window.Hide();
        Game.Settle();
        Assert.Equal(["show", "+Shop", "shown", "-Shop", "hide", "hidden"], Heard);
        Assert.False(window.Owner.IsActive || Screens.HoldsInput);
    }

    [Fact]
    public void A_hidden_window_wakes_with_the_scene_and_one_that_turns_round_half_way_stays_open()
    {
        List<string> hooks = [];
        var window = Put(
                Box("Shop", 400, 300, new UiElement())
                    .Holding(new SceneObject("inside").With(new Probe("inside", hooks)))
            )
            .Get<UiElement>();
        // The probe inside has already been called although the window is never shown: its
        // contents wake first, and the window is inactive by the end of the next step.
        Assert.NotEmpty(hooks);
        Assert.False(Game.Step().IsOpen("Shop") || window.Owner.IsActive);

        window.HideFinished.Add(Note("hidden"));
        window.Show(instant: true);
        // Three frames into hiding, Show takes it back. The window must return to its full place,
        // and HideFinished must not arrive late.
        window.Hide();
        Game.Step(3);
        window.Show();
        Assert.True(Game.Wait(1).IsOpen("Shop"));
        AssertAt(window.Owner, 440, 210, 400, 300);
        Assert.Empty(Heard);

        window.Hide();
        // Switching off the canvas stops the window in the middle of hiding. The end is still
        // reported, once, so whoever waits for HideFinished is not left hanging.
        Sheet.SetActive(false);
        Game.Step();
        Assert.Equal(["hidden"], Heard);
    }

    [Fact]
    public void Back_closes_the_newest_open_window_but_not_one_that_the_same_press_opened()
    {
        UiElement shop = Window("Shop"),
            pack = Window("Pack"),
            closed = Window("Closed"),
            quit = Window("Quit");
        // Runs before the press has closed anything, so BackClosesWindow tells whether a window is
        // about to use it. Without that test the quit window would open on the first press.
        Screens.BackPressed += () =>
        {
            if (!Screens.BackClosesWindow)
                Screens.Open(quit);
        };
        Screens.Open(shop);
        Screens.Open(pack);
        // Opening it twice must not list it twice, or a second press would be spent on it. The
        // window hidden directly by its own Hide must be passed over too.
        Screens.Open(pack);
        Screens.Open(closed);
        closed.Hide();

        Game.Back();
        Assert.Equal((true, false, false), (shop.IsVisible, pack.IsVisible, quit.IsVisible));
        Game.Back();
        Assert.Equal((false, false), (shop.IsVisible, quit.IsVisible));
        // No window is left, so this press opens "Quit", and the same press must not close it
        // again.
        Assert.True(Game.Back().IsOpen("Quit"));
        Screens.BackEnabled = false;
        Assert.True(Game.Back().IsOpen("Quit"));
    }

    [Fact]
    public void Enter_presses_only_the_main_button_of_the_window_in_front_and_only_while_a_click_could_press_it()
    {
        var back = Window("Back window");
        back.Owner.Holding(MainButton("behind").Owner);
        // Small and in a corner, so that the pointer could still reach the button behind it.
        var front = Put(
                new SceneObject("Front window").With(
                    Pinned(Anchor.TopRight, default, new Vector2(200, 100)),
                    new Image(),
                    new UiElement { Modal = true }
                )
            )
            .Get<UiElement>();
        Game.Step();
        Screens.Open(back);
        Screens.Open(front);
        // The window in front has no main button yet. Enter must do nothing then, rather than fall
        // through to the one behind.
        Game.Wait(1).Press(Keys.Enter);
        Assert.Empty(Heard);

        var inFront = MainButton("in front");
        front.Owner.Holding(inFront.Owner);
        inFront.Interactable = false;
        // A moment later, as a player presses again once the button has come.
        Game.Wait(0.3f).Press(Keys.Enter);
        Assert.Empty(Heard);
        inFront.Interactable = true;
        Game.Press(Keys.Enter);
        Assert.Equal(["in front"], Heard);

        // As with a click, a press as the window goes is aimed at it, not at what it uncovers.
        Screens.Close(front, instant: true);
        Game.Press(Keys.Enter);
        Assert.Equal(["in front"], Heard);
        Game.Wait(0.3f).Press(Keys.Enter);
        Assert.Equal(["in front", "behind"], Heard);
    }

    /// <summary>
    /// The sound comes before the listener, both within the click's own frame. The button's name
    /// follows only after another step, so a handler of ButtonClicked sees what the listeners have
    /// already changed.
    /// </summary>
    [Fact]
    public void A_named_click_is_reported_one_frame_after_its_listeners_and_its_sound()
    {
        var button = Put(NotingButton("listener")).Get<Button>();
        (button.ButtonName, button.ClickSound) = ("GoToShopMenu", "ButtonClick");
        Screens.ButtonClicked += Heard.Add;
        Screens.SoundRequested += Heard.Add;
        Game.ClickAt(Screen.Size / 2);
        Assert.Equal(["ButtonClick", "listener"], Heard);
        Game.Step();
        Assert.Equal("GoToShopMenu", Heard[^1]);
    }

    [Fact]
    public void Queued_toasts_take_turns_and_others_show_at_once()
    {
        var template = new Template(
            "Toast",
            () => new SceneObject("").With(new Label(), out var label).With(new Toast { Message = label })
        );
        Toast.Show(template, "first", 1, queued: true);
        Toast.Show(template, "second", 1, queued: true);
        Toast.Show(template, "urgent", 1);
        // After 0.5 seconds "second" still waits for "first", while "urgent" shows beside it. At
        // 1.7 both are gone and the second has its turn; at 2.9 that is over as well.
        Assert.Equal(["first", "urgent"], Game.Wait(0.5f).Texts);
        Assert.Equal(["second"], Game.Wait(1.2f).Texts);
        Assert.Empty(Game.Wait(1.2f).Texts);
    }

    /// <summary>
    /// The button is not on the canvas yet: the caller must hang it in the window whose main button
    /// it is to be.
    /// </summary>
    private Button MainButton(string name)
    {
        var button = NotingButton(name, 60, 40).Get<Button>();
        button.IsDefault = true;
        return button;
    }

    /// <summary>
    /// The step lets the new window go into hiding. Tests can then rely on Show starting from a
    /// closed window.
    /// </summary>
    private UiElement Window(string name)
    {
        var window = Put(Box(name, 400, 300, new Image(), new UiElement { Modal = true })).Get<UiElement>();
        Game.Step();
        return window;
    }
}
