/*
 * Tests the tavern's main screen, which is drawn twice: as a room seen by a moving camera, and as
 * a sheet on the canvas that is dragged and clicked. Several tests therefore compare the two in
 * pixels while the view drifts, breathes or is dragged. The others cover the props and buttons
 * that open windows, the idle animations, the title, the badges, the credits and the event
 * decorations. Each test builds and disposes its own scenario.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class TavernTests
{
    private static ButtonsPanelRefs Menu => SceneReferences.Require<ButtonsPanelRefs>();
    private static TavernScroll Scroll => World.FindAll<TavernScroll>().Single();

    /// <summary>
    /// A drag of 200 pixels is followed in full, while 600 either way runs past the end and is
    /// stopped there.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(600, true)]
    [InlineData(-600, true)]
    public void ThePanoramaFollowsADragAsFarAsItsEndAndThenReturns(float drag, bool toItsEnd)
    {
        using var game = Scenario.NewPlayer().InTavern();
        var from = new Vector2(640, 40);

        game.Drag(from, from + new Vector2(drag, 50));
        // Pixels from each side of the screen to the matching end mark. Zero puts the mark right
        // on the screen's edge, and a positive value puts it inside.
        var ends = (
            Scroll.leftImageTransform.PixelBounds.Min.X,
            Screen.Width - Scroll.rightImageTransform.PixelBounds.Max.X
        );
        if (toItsEnd)
            // The ends lie well inside the painting, so that the camera's drift may carry one a little past the edge.
            Assert.InRange(drag > 0 ? ends.Item1 : ends.Item2, -20, 25);
        else
            Assert.InRange(Scroll.tavernTransform.Offset.X, drag - 25, drag + 0.01f);
        // The drag also went 50 pixels up, which must not move the painting vertically.
        Assert.Equal(0, Scroll.tavernTransform.Offset.Y, 0.01f);
        AssertTheSheetLiesOverTheRoom();

        game.Wait(1.2f);
        Assert.Equal(0, Scroll.tavernTransform.Offset.X, 0.01f);

        Scroll.locked = true;
        game.Drag(from, from + new Vector2(drag, 0));
        Assert.Equal(0, Scroll.tavernTransform.Offset.X, 0.01f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 6)] // First dragged with the view breathed in and drifted aside.
    [InlineData(-1, 14)]
    public void HeldAtItsEndThePanoramaKeepsTheRoomsEdgeOutOfSightWhileTheRoomDrifts(int side, float wait)
    {
        using var game = Scenario.NewPlayer().InTavern().Wait(wait);
        var from = new Vector2(640, 360);
        // The pointer is placed and pressed in separate frames before it moves, so the drag starts
        // from a known point.
        game.PointAt(from).Step().HoldPointer().Step();
        for (var frame = 1; frame <= 10; frame++)
            game.PointAt(from + new Vector2(side * 80 * frame, 0)).Step();

        var walls = World.ActiveObjects().Single(obj => obj.Name == "tavern/room/walls").Get<SpriteRenderer>();
        // Forty seconds at sixty frames each. Every frame is checked, because the drift could let
        // the edge in at any moment.
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            // Dragging right threatens to uncover the left wall, which must stay at or below pixel
            // 0. Dragging left threatens the right wall, which must stay at or beyond the screen's
            // width.
            var seen = Camera.Main!.WorldToScreen(side > 0 ? walls.Bounds.Min : walls.Bounds.Max).X;
            Assert.True(side > 0 ? seen <= 0 : seen >= Screen.Width, $"The room's edge shows at {seen}.");
            game.Step();
        }
        game.ReleasePointer().Step();
    }

    [Fact]
    public void PropsAreClickedWhereTheyAreSeenWhileTheRoomDriftsAndBreathes()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var lens = Camera.Main!;
        // The camera's resting view is read before any time passes, as the measure of movement for
        // the visits below.
        var (restSize, restX) = (lens.OrthographicSize, lens.Owner.Position.X);
        (string Prop, string Window, float Wait, float Drag)[] visits =
        [
            ("keeper", ShopWindows.MainName, 5, 0),
            ("stairs", LevelsWindow.Name, 6, 0),
            ("chest", InventoryWindow.Name, 3, -300),
            ("cauldron", AlchemyWindow.Name, 9, 250),
        ];

        foreach (var (prop, window, wait, drag) in visits)
        {
            game.Wait(wait);
            if (drag != 0)
                game.Drag(new Vector2(640, 40), new Vector2(640 + drag, 40)).Wait(0.5f);
            // Guards the test itself: with the camera at rest, a hit would not show that clicks
            // follow the moving view.
            Assert.True(lens.OrthographicSize < restSize - 0.1f || MathF.Abs(lens.Owner.Position.X - restX) > 0.1f);
            AssertTheSheetLiesOverTheRoom();

            var figure = World.FindAll<TavernButton>().Single(button => button.Owner.Name == $"tavern/{prop}");
            // The target is the middle of all the prop's sprites as the camera shows them now, not
            // the button's own box. A button that lags behind its picture is therefore missed.
            var drawn = figure
                .Owner.FindAllInChildren<SpriteRenderer>()
                .Select(part => part.Bounds)
                .Aggregate((all, part) => all.Union(part));
            // The menu hears of a click a frame after it.
            Assert.True(
                game.ClickAt(lens.WorldToScreen(drawn.Center)).Step().Settle().IsOpen(window),
                $"{prop} missed"
            );
            game.Back().Settle();
        }
    }

    /// <summary>Points of the painting are drawn, and clicked, at the same pixel in the room and on its sheet.</summary>
    private static void AssertTheSheetLiesOverTheRoom()
    {
        var room = World.ActiveObjects().Single(obj => obj.Name == "Room");
        foreach (var point in new Vector2[] { new(0, 0), new(-800, 300), new(900, -340) })
        {
            // A hundred points of the painting make one unit of the room, so (-800, 300) becomes
            // (-8, 3) before the room's matrix applies. The sheet takes the point unscaled.
            var inRoom = Camera.Main!.WorldToScreen(Vector2.Transform(point / 100, room.WorldMatrix));
            var onSheet = Canvas.ToPixel(Vector2.Transform(point, Scroll.tavernTransform.Owner.WorldMatrix));
            Assert.InRange(Vector2.Distance(inRoom, onSheet), 0, 0.5f);
        }
    }

    [Theory]
    [InlineData("Stairs", LevelsWindow.Name)]
    [InlineData("Keeper", ShopWindows.MainName)]
    [InlineData("Chest", InventoryWindow.Name)]
    [InlineData("Cauldron", AlchemyWindow.Name)]
    [InlineData("Settings", SettingsWindow.Name)]
    public void APropOrButtonOpensItsWindowAndEscapeClosesIt(string control, string window)
    {
        using var game = Scenario.NewPlayer().InTavern();

        Assert.True(game.Click(control).Settle().IsOpen(window));
        Assert.False(game.Back().Settle().IsOpen(window));
    }

    [Fact]
    public void APropIsLockedWithItsButton()
    {
        using var game = Scenario.NewPlayer().InTavern();
        // The prop has no switch of its own here: disabling the menu's button must be enough to
        // stop it.
        Menu.playButton.Interactable = false;

        Assert.False(game.Click("Stairs").Settle().IsOpen(LevelsWindow.Name));
    }

    [Fact]
    public void EveryPropStirsAndEveryGlowShinesInTime()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var props = World.FindAll<TavernButton>();
        var glows = World.FindAll<TavernGlow>();

        game.Until(() => Seen() == 0, 180);

        // Strikes off the props caught playing and the glows caught above 0.9 alpha, then returns
        // how many remain. Calling it repeatedly reaches 0 once each has been seen, even if they
        // never stir at the same moment.
        int Seen()
        {
            props.RemoveAll(prop => prop.animator.State == "Play");
            glows.RemoveAll(glow => glow.Owner.Get<Image>().Alpha > 0.9f);
            return props.Count + glows.Count;
        }
    }

    /// <summary>
    /// With no prop or only one there is nothing to choose between, so picking the next to animate
    /// is at its limits here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARoomWithNoGlowsAndUnderTwoPropsStillRuns(int props)
    {
        using var game = Scenario.Empty();
        var room = new Room();
        var cats = Enumerable.Range(0, props).Select(_ => room.Prop("cat", 0, 0)).ToArray();
        World.Add(
            room.Root.With(
                new TavernAnimations
                {
                    animationInterval = 1,
                    intervalSpread = 0,
                    glowInterval = 1,
                    glowFadeDuration = 1,
                }
            )
        );

        game.Wait(10);

        // A lone prop must come to rest and then play again, so having been the last one chosen
        // must not rule it out.
        foreach (var cat in cats)
            game.Until(() => cat.animator.State == "Rest").Until(() => cat.animator.State == "Play");
    }

    [Fact]
    public void TheTitleStaysPutAway()
    {
        using var game = Scenario.NewPlayer().InTavern();

        // The same spot switches the title off and on. The relaunch comes between the two clicks
        // to show that the choice is stored.
        game.ClickAt(new Vector2(656, 572)).QuitAndRelaunch();
        Assert.False(TitleShows());

        game.ClickAt(new Vector2(656, 572));
        Assert.True(TitleShows());

        static bool TitleShows() => World.FindAll<TavernCaption>().Single().targetObjects[0].IsActive;
    }

    [Fact]
    public void ABadgeHidesAfterItsDelayUnlessItIsShownAgainMeanwhile()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var hub = GameManager_Master.Instance!;
        var badge = Menu.alchemyButton.notificationText.Owner.Parent!;
        // With game time frozen, the delays below can pass only if they ignore the time scale.
        Time.Scale = 0;

        hub.CallEventShowAlchemyNotification();
        hub.CallEventHideAlchemyNotification(1.5f);
        // The two checks fall on either side of the 1.5 second delay, at 1.4 and 1.6.
        game.Wait(1.4f);
        Assert.True(badge.IsActive);
        game.Wait(0.2f);
        Assert.False(badge.IsActive);

        // Here the order is reversed: showing the badge must cancel the hiding already due, and
        // the wait of 2 outlasts the delay of 1.
        hub.CallEventHideAlchemyNotification(1);
        hub.CallEventShowAlchemyNotification();
        game.Wait(2);
        Assert.True(badge.IsActive);
    }

    [Fact]
    public void TheCreditsStartAfreshEachTimeAndCloseByThemselves()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var roll = World.FindAll<CreditsAnimation>(includeInactive: true).Single();

        // Leaves the credits while their text is under half alpha, so that a second showing which
        // kept the old state would begin faded.
        game.Click("Credits").Until(() => roll.creditsText.Alpha < 0.5f, 30).Back().Settle();
        // Changing the language between the showings also proves that the text is composed anew.
        Locale.Choose("ru");
        game.Click("Credits").Wait(5);
        Assert.True(game.IsOpen(CreditsWindow.Name));
        Assert.Equal(1, roll.creditsText.Alpha);
        Assert.Contains("Проект Corvayne", roll.creditsText.Text);
        Assert.True(game.Sees($"Corvayne {App.Version}, {Scenario.FirstDay.Year}"));

        game.Until(() => !game.IsOpen(CreditsWindow.Name), 30).Settle();
        Assert.False(Screens.HoldsInput);
    }

    [Theory]
    [InlineData(1, "tavern_winter/")]
    [InlineData(2, "tavern_autumn/")]
    public void OnlyTheRunningEventsDecorationsAreUp(int eventId, string atlas)
    {
        // With two dollar signs, single braces stay part of the JSON and only doubled ones insert
        // the id.
        var events = $$"""
            { "events": [{ "eventId": {{eventId}}, "startDate": "2027-03-01T00:00:00", "endDate": "2027-04-01T00:00:00" }] }
            """;
        using var game = Scenario
            .NewPlayer()
            .WithData("game_events.json", events)
            .InTavern(prepare: save => save.notifiedGameEvents.Add(eventId));

        var shown = World.FindAll<VisibleDuringEvent>();
        // Assert.All passes on an empty list, so without this line missing decorations would go
        // unnoticed.
        Assert.NotEmpty(shown);
        Assert.All(shown, decoration => Assert.StartsWith(atlas, decoration.Owner.Name));
    }
}
