/*
 * Checks which ordered views are visible and how the screen fade reports its progress. The first
 * test reads the state of three small views after each change to OrderedViewsManager. The second
 * collects the words of a receiver and of the callbacks in heard while a fade runs, is replaced
 * and ends.
 */
using Vornu;

namespace Corvayne.Tests;

public sealed class ViewTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Only_the_views_of_the_highest_order_are_visible()
    {
        using var game = Scenario.Empty().ExpectingError("Ordered View");
        View a = new(),
            b = new(),
            c = new();
        OrderedViewsManager.AddView(a, 1);
        // An order of -1 joins the highest one in use, so b shows together with a.
        OrderedViewsManager.AddView(b, -1);
        Assert.Equal("++-", Shown());
        OrderedViewsManager.AddView(c, 0);
        OrderedViewsManager.AddView(c, 0);
        // An order of 0 goes one above the highest, 1 + 1 = 2. Adding c again does not raise it
        // further.
        Assert.Equal(("--+", 2), (Shown(), OrderedViewsManager.last!.order));
        OrderedViewsManager.SetVisibility(false);
        Assert.Equal("---", Shown());
        c.Fails = true;
        OrderedViewsManager.SetVisibility(true);
        // c throws when told to show itself, so the views of the next order down appear.
        Assert.Equal("++-", Shown());
        OrderedViewsManager.AddView(a, 7);
        Assert.Equal("+--", Shown());

        string Shown() => string.Concat(new[] { a, b, c }.Select(view => view.Visible ? '+' : '-'));
    }

    [Fact]
    public void A_fade_tells_of_darkness_before_it_and_of_light_after_it_lets_clicks_through_as_it_lifts_and_replaces_a_running_one()
    {
        using var game = Scenario.Empty();
        ServiceFade.AddReceiver(new Receiver(heard));
        // Without a template there is nothing to draw, but the receiver and the callback are still
        // called.
        ServiceFade.FadeScreen(1, 1, () => heard.Add("no template"));
        BuiltInTemplates.Add(
            new(
                ServiceFade.TemplateName,
                () => new SceneObject("").With(UiRect.Filling(), new Image(), new UiGroup(), new ServiceFade())
            )
        );
        ServiceFade.SetAlpha(0);
        ServiceFade.FadeScreen(1, 1, () => heard.Add("replaced"));
        var fade = World.Find<UiGroup>()!;
        game.Step();
        Assert.True(Veil.Over(fade.Owner).BlocksPointer);
        game.Wait(0.5f);
        Assert.Equal(0.5f, fade.Alpha, 0.05f);
        ServiceFade.FadeScreen(0, 1, () => heard.Add("done"));
        game.Wait(0.75f);
        // The lifting fade lasts 1 second: it still blocks clicks at 0.75, lets them through at
        // 0.9, and is gone at 1.1.
        Assert.True(Veil.Over(fade.Owner).BlocksPointer);
        game.Wait(0.15f);
        Assert.False(Veil.Over(fade.Owner).BlocksPointer);
        game.Wait(0.2f);

        Assert.Equal(["dark", "no template", "dark", "done", "light"], heard);
        Assert.Null(World.Find<UiGroup>());
    }

    private sealed class View : IOrderedView
    {
        public bool Visible { get; private set; }
        public bool Fails { get; set; }

        /// <summary>
        /// Throwing comes before the assignment, so a failing view keeps its former value.
        /// </summary>
        public void OnVisibilityChanged(bool visible) => Visible = Fails ? throw new IOException() : visible;
    }

    private sealed record Receiver(List<string> Heard) : IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => Heard.Add("dark");

        public void OnScreenBecameFullyVisible() => Heard.Add("light");
    }
}
