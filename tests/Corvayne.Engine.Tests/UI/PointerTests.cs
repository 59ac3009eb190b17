/*
 * Drives a scripted player's pointer over small scenes and checks who answers it. Handlers write
 * into the shared list Heard, so one comparison proves both which handlers ran and in what order;
 * unless a test clears it, the list grows over the whole test, and each expected list repeats what
 * came before. Game's calls chain and advance the frames, and the pauses between clicks are part
 * of what is tested, because clicks close together count as one burst. The expected positions fit
 * a screen of 1280 by 720 with y pointing up.
 */
using System.Globalization;

namespace Corvayne.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// All three buttons share the middle of the screen. The overlay wins although its order of -1
    /// is the lowest. The fourth click passes through the overlay once its group stops blocking and
    /// lands on the disabled back button, which catches it without answering: hence three entries
    /// for four clicks, and no second "front".
    /// </summary>
    [Fact]
    public void The_pointer_goes_to_the_front_by_sibling_order_then_canvas_order_then_overlay()
    {
        // Each click comes a moment after the last, as a player aims at what has come under the pointer.
        var back = Put(NotingButton("back"));
        var front = Put(NotingButton("front"));
        Game.ClickAt(Middle);
        back.Add(new Canvas { Order = 505 });
        Game.Wait(0.5f).ClickAt(Middle);
        var overlay = World.Add(Canvas.Create("Overlay", order: -1, overlay: true).Holding(NotingButton("overlay")));
        Game.Wait(0.5f).ClickAt(Middle);
        overlay.Add(new UiGroup { BlocksPointer = false });
        back.Get<Button>().Interactable = false;
        Game.Wait(0.5f).ClickAt(Middle);
        Assert.Equal(["front", "back", "overlay"], Heard);
    }

    /// <summary>
    /// The alpha is noted after its click, so a "behind" belongs to the number that follows it. At
    /// exactly 0.1 the curtain still catches the click; the limit itself is not yet see-through.
    /// </summary>
    [Fact]
    public void A_fading_curtain_catches_the_pointer_until_it_is_fainter_than_its_see_through_alpha()
    {
        Put(NotingButton("behind"));
        var curtain = new UiGroup { SeeThroughBelow = 0.1f };
        Put(Box("curtain", 400, 400, new Image(), curtain));
        foreach (var alpha in new[] { 1, 0.1f, 0.09f, 0 })
        {
            curtain.Alpha = alpha;
            Game.Wait(0.5f).ClickAt(Middle);
            Heard.Add(alpha.ToString(CultureInfo.InvariantCulture));
        }
        Assert.Equal(["1", "0.1", "behind", "0.09", "behind", "0"], Heard);
    }

    [Fact]
    public void A_button_shows_its_state_and_is_not_clicked_by_a_press_that_ends_elsewhere()
    {
        var button = Put(NotingButton("button")).Get<Button>();
        button.StateChanged += state => Heard.Add(state.ToString());
        // One change for each frame: over the button it is Hovered, held it is Pressed, and
        // dragged off to the corner it is Normal. The interface still holds the pointer there
        // although nothing lies under it.
        Game.PointAt(Middle).Step().HoldPointer().Step().PointAt(Vector2.One).Step();
        Assert.True(Pointer.IsHeldByUi && !Pointer.IsOverUi);
        Game.ReleasePointer().Step();
        // Switching off the group above disables the button as well, and the click that follows
        // adds no "button" to the list.
        Sheet.Add(new UiGroup { Interactable = false });
        Game.ClickAt(Middle);
        Assert.Equal(["Hovered", "Pressed", "Normal", "Disabled"], Heard);
    }

    [Fact]
    public void A_window_hears_no_click_aimed_before_it_came_and_the_next_one_a_moment_later()
    {
        var window = Put(
                Box("window", 400, 300, new Image(), new UiElement { Modal = true, Entrance = Entrance.None })
                    .Holding(NotingButton("inside"))
            )
            .Get<UiElement>();
        // The press comes before the window and the release a whole second after it. The press
        // decides what a click was aimed at, so "inside" stays silent.
        Game.Step().PointAt(Middle).Step().HoldPointer().Step();
        window.Show();
        Game.Wait(1).ReleasePointer().Step();
        Assert.Empty(Heard);

        window.Hide();
        Game.Wait(1);
        window.Show();
        // A fresh click 0.2 seconds after the window came is still too early. The next, 0.3
        // seconds later, counts, since neither belongs to a burst begun before the window was
        // shown.
        Game.Wait(0.2f).ClickAt(Middle);
        Assert.Empty(Heard);
        Game.Wait(0.3f).ClickAt(Middle);
        Assert.Equal(["inside"], Heard);

        window.Hide();
        // Three clicks before the window comes start a burst, and twenty more carry it on for
        // about two seconds. Age alone therefore does not open the window to clicks: it takes the
        // pause of half a second.
        Game.Wait(1).ClickRapidly(Middle, times: 3, interval: 0.1f);
        window.Show();
        Game.ClickRapidly(Middle, times: 20, interval: 0.1f);
        Assert.Single(Heard);
        Game.Wait(0.5f).ClickAt(Middle);
        Assert.Equal(["inside", "inside"], Heard);

        // Clicks on and on at one spot carry on a burst however slowly they come, while a click aimed elsewhere is new.
        window.Hide();
        Game.Wait(1).ClickAt(Middle);
        window.Show();
        // Gaps of 0.4 seconds are longer than the 0.3 that sufficed above, but here a click at the
        // same spot came just before the window. Moving 20 pixels breaks the burst and still hits
        // the button, which reaches 50 pixels to each side.
        Game.ClickRapidly(Middle, times: 5, interval: 0.4f);
        Assert.Equal(["inside", "inside"], Heard);
        Game.ClickAt(Middle + new Vector2(20, 0));
        Assert.Equal(["inside", "inside", "inside"], Heard);
    }

    [Fact]
    public void A_burst_through_a_window_s_going_is_kept_only_from_where_it_stood_and_only_for_a_while()
    {
        // Both spots lie inside the window's full-screen box but outside its panel, which reaches
        // 150 pixels sideways and 100 up from the middle. No button lies at the jump spot, so
        // clicks there are never heard.
        var (beside, jump) = (Middle + new Vector2(400, 0), Middle + new Vector2(0, 250));
        Put(NotingButton("beneath"));
        Put(NotingButton("beside").At(400, 0));
        var panel = Box("panel", 300, 200, new Image()).Holding(NotingButton("close"));
        // Panel tells where the window visibly stood. Were the whole box of 1280 by 720 taken for
        // that, the click on "beside" would be swallowed after closing as well.
        var window = Put(
                Box(
                        "window",
                        1280,
                        720,
                        new Image(),
                        new UiElement
                        {
                            Modal = true,
                            Entrance = Entrance.None,
                            Panel = panel,
                        }
                    )
                    .Holding(panel)
            )
            .Get<UiElement>();
        // Added after the note that NotingButton put in, so "close" is heard and then the same
        // click hides the window. The remaining clicks of the burst fall on "beneath".
        panel.FindInChildren<Button>()!.Clicked.Add(() => window.Hide());
        Game.Step();
        window.Show();

        // He closes the window and clicks on as quickly as he jumps: where it stood nothing answers, beside it all does.
        Game.Wait(1).ClickRapidly(Middle, times: 4, interval: 0.15f).ClickAt(beside).ClickAt(Middle);
        Assert.Equal(["close", "beside"], Heard);
        // Jumps on and on elsewhere are not aimed at what the window left: a second after it, he has seen that.
        Game.ClickRapidly(jump, times: 5, interval: 0.15f).ClickAt(Middle);
        Assert.Equal(["close", "beside", "beneath"], Heard);

        // A press held on ends a burst, so that the next click is meant for what is there now.
        window.Show();
        // The click closes the window again, and the press beside it is held for 0.6 seconds. That
        // release still counts as a click on "beside", and "beneath" then answers with no further
        // wait.
        Game.Wait(1).ClickAt(Middle).PointAt(beside).Step().HoldPointer().Wait(0.6f).ReleasePointer().Step();
        Game.ClickAt(Middle);
        Assert.Equal(["close", "beside", "beneath", "close", "beside", "beneath"], Heard);
    }

    /// <summary>
    /// The first click removes "choice" and so uncovers "beneath", which ignores a second click
    /// 0.15 seconds later but answers after half a second. "again" stood in its place all along and
    /// hears all three quick clicks: speed alone costs no click.
    /// </summary>
    [Fact]
    public void A_double_click_reaches_no_control_that_its_first_click_put_under_the_pointer()
    {
        var again = Middle + new Vector2(300, 0);
        Put(NotingButton("beneath"));
        Put(NotingButton("again").At(300, 0));
        var choice = Put(NotingButton("choice"));
        choice.Get<Button>().Clicked.Add(() => choice.SetActive(false));

        Game.ClickAt(Middle).Wait(0.15f).ClickAt(Middle).ClickRapidly(again, times: 3, interval: 0.1f);
        Assert.Equal(["choice", "again", "again", "again"], Heard);
        Game.Wait(0.5f).ClickAt(Middle);
        Assert.Equal(["choice", "again", "again", "again", "beneath"], Heard);
    }

    /// <summary>
    /// The first click gives "permanent" and "added", the second only "permanent". Permanent
    /// listeners thus run before the others even when added last, and clearing the list during a
    /// click does not cut short the round under way. The final wait lets the button return from its
    /// pressed size.
    /// </summary>
    [Fact]
    public void Clearing_listeners_in_the_middle_of_a_click_counts_from_the_next_and_spares_permanent_ones()
    {
        var button = Put(Box("button", 100, 50, new Button())).Get<Button>();
        button.Clicked.Add(button.Clicked.Clear);
        button.Clicked.Add(Note("added"));
        button.Clicked.AddPermanent(Note("permanent"));
        Game.Click("button").Click("button").Wait(1);
        Assert.Equal(["permanent", "added", "permanent"], Heard);
        Assert.Equal(Vector2.One, button.Owner.LocalScale);
    }

    /// <summary>
    /// The item has no image of its own; the picture inside it catches the pointer and the events
    /// climb to the item's recorder. One pixel short of the threshold the gesture stays a click.
    /// Past it there is no click, and the slot hears the drop, with the dragged item's name, before
    /// the item hears the end.
    /// </summary>
    [Fact]
    public void Events_bubble_and_a_drag_past_the_threshold_drops_before_it_ends()
    {
        Put(Box("slot", 100, 100, new Image(), new Recorder("slot", Heard)).At(200, 0));
        Put(Box("item", 100, 100, new Recorder("item", Heard)).Holding(Box("picture", 80, 80, new Image())));
        Game.Drag("item", by: new Vector2(Pointer.DragThreshold - 1, 0));
        Assert.Equal(["item press", "item release", "item click"], Heard);

        Heard.Clear();
        Game.Drag("item", onto: "slot");
        Assert.Equal(["item press", "item start", "item release", "slot drop item", "item end"], Heard);
    }

    [Fact]
    public void A_list_clips_follows_a_drag_without_clicking_and_springs_back_from_its_end()
    {
        // The rows are 500 pixels high and the view 200, which leaves 300 to scroll. ScrollY runs
        // from 0 at the top to 1 at the end, so a drag of 150 gives 150 / 300 = 0.5.
        var view = List();
        Assert.False(Game.CanClick("row 9"));
        Game.Drag("row 2", by: new Vector2(0, 150));
        Assert.Equal(0.5f, view.ScrollY, 0.01f);
        // Together with the first drag this makes 480 pixels, 180 past the end. After a second the
        // content's lower edge is back at 260, the lower edge of the view.
        Game.Drag("row 4", by: new Vector2(0, 330)).Wait(1);
        AssertAt(view.Content.Owner, 590, 260, 100, 500);
        Assert.Empty(Heard);

        Game.Scroll("list", -1);
        Assert.Equal(1 - ScrollView.PixelsPerNotch / 300, view.ScrollY, 0.01f);
        // The middles of these rows are 450 pixels apart in a view of 200, so both clicks can land
        // only if the list is scrolled in between.
        Game.Click("row 0").Click("row 9");
        Assert.Equal(["row 0", "row 9"], Heard);
    }

    [Fact]
    public void A_flung_list_runs_on_while_paused_and_a_disabled_one_can_only_be_set()
    {
        var view = List();
        Time.Scale = 0;
        // The drag itself moves the list by 20 of its 300 pixels, about 0.07. Only the run after
        // the release can bring it to 0.2 or more, and it must do so with the time scale at zero.
        Game.PointAt(Middle)
            .Step()
            .HoldPointer()
            .Step()
            .PointAt(Middle + new Vector2(0, 20))
            .Step()
            .ReleasePointer()
            .Wait(2);
        Assert.InRange(view.ScrollY, 0.2f, 1);

        view.Enabled = false;
        view.ScrollY = 0;
        // Neither the drag nor the wheel may move it, and no leftover speed either, hence the
        // exact zero. Setting ScrollY from code still works.
        Game.Drag(Middle, Middle + new Vector2(0, 90)).Scroll(2).Wait(1);
        Assert.Equal(0, view.ScrollY);
    }

    [Fact]
    public void A_scrollbar_shows_and_sets_the_place_and_vanishes_when_all_fits()
    {
        var view = List();
        var handle = Box("handle", 0, 0);
        Put(
            Box("bar", 10, 200, new Scrollbar { View = view, Handle = handle.Get<UiRect>() }).At(100, 0).Holding(handle)
        );
        // The view shows 200 of 500 pixels, so the handle takes 200 * 200 / 500 = 80 of the bar
        // and has 120 to travel. Dragging it down by 60 is half of that, and its lower edge goes
        // from 380 to 320.
        Game.Step().Drag(new Vector2(740, 430), new Vector2(740, 370));
        Assert.Equal(0.5f, view.ScrollY, 0.01f);
        AssertAt(handle, 735, 320, 10, 80);

        // Now the view is higher than its 500 pixels of rows. The bar must no longer catch the
        // pointer, and the content must return to its start instead of keeping the old scroll.
        view.Box.Height = 600;
        Game.Wait(1);
        Assert.Null(Pointer.TargetAt(new Vector2(740, 360)));
        Assert.Equal(0, view.Content.Offset.Y, 0.01f);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_silent_change_tells_nobody()
    {
        var group = Sheet.Add(new ToggleGroup());
        Toggle first = Member("first", -100),
            second = Member("second", 100);
        first.SetSilently(true);
        // The first click switches "first" off and "second" on, in that order. The second click
        // changes nothing, because the toggle that is on in a group cannot be clicked off. The
        // silent change afterwards still switches "second" off, but without an event.
        Game.Click("second").Click("second");
        first.SetSilently(true);
        Assert.Equal(["first False", "second True"], Heard);
        Assert.False(second.IsOn);

        Toggle Member(string name, float x)
        {
            var toggle = Put(Box(name, 50, 50, new Toggle { Group = group }).At(x, 0)).Get<Toggle>();
            toggle.Changed += on => Heard.Add($"{name} {on}");
            return toggle;
        }
    }

    /// <summary>
    /// The neighbour is added last and covers y from 220 to 320, so the open list must rise above
    /// it for "right" to be clicked. The click at (900, 270) hits the neighbour, yet only closes
    /// the list. The back key likewise closes it without raising BackPressed, so "chose 1" is all
    /// that is heard.
    /// </summary>
    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_closes_on_a_choice_a_click_beside_it_or_the_back_key()
    {
        var list = new SceneObject("list")
            .With(new Column())
            .At(0, -75)
            .Holding(Box("left", 100, 50, new Button()), Box("right", 100, 50, new Button()));
        var dropdown = new Dropdown { List = list, Options = list.FindAllInChildren<Button>() };
        dropdown.Changed += index => Heard.Add($"chose {index}");
        Screens.BackPressed += Note("back");
        Put(Box("side", 100, 50, dropdown).Holding(list));
        Put(NotingButton("neighbour", 600, 100).At(0, -90));

        Game.Click("side").Click("right").Click("side").ClickAt(new Vector2(900, 270));
        Assert.False(dropdown.IsOpen);
        Game.Click("side").Back();
        Assert.False(dropdown.IsOpen);
        Assert.Equal(["chose 1"], Heard);
    }

    [Fact]
    public void A_click_that_cannot_be_made_says_why_and_what_is_within_reach()
    {
        Put(NotingButton("buried"));
        Put(Box("backdrop", 1280, 720, new Image()));
        Put(
            NotingButton("close")
                .At(200, 0)
                .Holding(new SceneObject("caption").With(new Label { Text = "<b>Not now</b>" }))
        );
        // The label is found by its text without the bold tags, and the search for what is seen
        // ignores case. The failure then lists the button by its name and its caption; the
        // backdrop is no control and is left out.
        Assert.True(Game.Click("Not now").Sees("not now"));
        var failure = Assert.Throws<ScenarioException>(() => Game.Click("buried"));
        Assert.EndsWith("is covered or out of view. Within reach: \"close\" / \"Not now\".", failure.Message);
    }

    /// <summary>Ten rows of 50 pixels in a view of 200.</summary>
    private ScrollView List()
    {
        // The content takes its size from the rows and hangs from the top of the view, so that an
        // offset of zero shows row 0. The step at the end lays it all out before a test measures
        // or drags anything.
        var rect = new UiRect { FitWidth = true, FitHeight = true };
        rect.Pin(Anchor.Top);
        var content = new SceneObject("content")
            .With(rect, new Column())
            .Holding(Enumerable.Range(0, 10).Select(i => NotingButton($"row {i}")));
        var view = new ScrollView { Content = rect, Vertical = true };
        Put(Box("list", 100, 200, view).Holding(content));
        Game.Step();
        return view;
    }

    /// <summary>
    /// Writes each call into the list it is given, so that two recorders sharing one list show
    /// their order among each other. OnDrag stays silent, which keeps the list independent of how
    /// many moves a drag is made of.
    /// </summary>
    private sealed class Recorder(string name, List<string> heard)
        : Component,
            IPressHandler,
            IClickHandler,
            IDragHandler,
            IDropHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add($"{name} press");

        public void OnRelease(PointerEvent pointer) => heard.Add($"{name} release");

        public void OnClick(PointerEvent pointer) => heard.Add($"{name} click");

        public void OnDragStart(PointerEvent pointer) => heard.Add($"{name} start");

        public void OnDrag(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => heard.Add($"{name} end");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{name} drop {pointer.Dragged?.Name}");
    }
}
