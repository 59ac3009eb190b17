using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class TavernTests
{
    private static ButtonsPanelRefs Menu => SceneReferences.Require<ButtonsPanelRefs>();
    private static TavernScroll Scroll => World.FindAll<TavernScroll>().Single();

    [Theory]
    [InlineData(200, 200)]
    [InlineData(600, 320)]
    [InlineData(-600, -320)]
    public void ThePanoramaFollowsADragAsFarAsItsEndAndThenReturns(float drag, float reached)
    {
        using var game = Scenario.NewPlayer().InTavern();
        var from = new Vector2(640, 40);

        game.Drag(from, from + new Vector2(drag, 50));
        Assert.InRange(Scroll.tavernTransform.Offset.X, reached - 25, reached + 0.01f);
        Assert.InRange(Scroll.tavernTransform.Offset.X, -320.01f, 320.01f);
        Assert.Equal(0, Scroll.tavernTransform.Offset.Y, 0.01f);
        Assert.Equal(-Scroll.tavernTransform.Offset.X / 100, Camera.Main!.Owner.Position.X, 0.01f);

        game.Wait(1.2f);
        Assert.Equal(0, Scroll.tavernTransform.Offset.X, 0.01f);

        Scroll.locked = true;
        game.Drag(from, from + new Vector2(drag, 0));
        Assert.Equal(0, Scroll.tavernTransform.Offset.X, 0.01f);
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

        int Seen()
        {
            props.RemoveAll(prop => prop.animator.State == "Play");
            glows.RemoveAll(glow => glow.Owner.Get<Image>().Alpha > 0.9f);
            return props.Count + glows.Count;
        }
    }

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

        foreach (var cat in cats)
            game.Until(() => cat.animator.State == "Rest").Until(() => cat.animator.State == "Play");
    }

    [Fact]
    public void TheTitleStaysPutAway()
    {
        using var game = Scenario.NewPlayer().InTavern();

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
        Time.Scale = 0;

        hub.CallEventShowAlchemyNotification();
        hub.CallEventHideAlchemyNotification(1.5f);
        game.Wait(1.4f);
        Assert.True(badge.IsActive);
        game.Wait(0.2f);
        Assert.False(badge.IsActive);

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

        game.Click("Credits").Until(() => roll.creditsText.Alpha < 0.5f, 30).Back().Settle();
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
        var events = $$"""
            { "events": [{ "eventId": {{eventId}}, "startDate": "2027-03-01T00:00:00", "endDate": "2027-04-01T00:00:00" }] }
            """;
        using var game = Scenario
            .NewPlayer()
            .WithData("game_events.json", events)
            .InTavern(prepare: save => save.notifiedGameEvents.Add(eventId));

        var shown = World.FindAll<VisibleDuringEvent>();
        Assert.NotEmpty(shown);
        Assert.All(shown, decoration => Assert.StartsWith(atlas, decoration.Owner.Name));
    }
}
