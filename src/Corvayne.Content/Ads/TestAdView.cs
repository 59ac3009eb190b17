using Vornu;

namespace Corvayne.Content;

/// <summary>The test network's ads as bills nailed to a plank wall: one bill for each button, and the bill is the button.</summary>
public sealed class TestAdView : Component, ITestAdView
{
    public const string WindowName = "Test ad";

    private const int AboveEverything = short.MaxValue;

    private readonly Kit ui = new();

    /// <summary>Counts the ads shown, so that the advertisers take turns, whichever kind of ad comes next.</summary>
    private int turn;

    public static Template Template =>
        new(
            DummyProvider.ViewTemplate,
            () => Canvas.Create("Test ads", AboveEverything, overlay: true).With(new TestAdView())
        );

    public IDisposable ShowFullScreen(params IReadOnlyList<TestAdButton> buttons)
    {
        var first = turn++;
        var bills = ui.Box("Bills", buttons.Select((button, place) => Share(button, place, buttons.Count, first)))
            .With(new UiGroup { Interactable = false }, out var guard);
        var wall = ui.Box(WindowName, ui.Vignette(Palette.Night), bills)
            .With(new Image { Sprite = Bills.Art("wall") })
            .With(
                new UiElement
                {
                    Modal = true,
                    SwallowsBack = true,
                    Entrance = Entrance.Fade,
                },
                out var window
            );
        // The second click or Enter of a hasty pair must not end the ad that the first one opened.
        window.ShowFinished.AddOnce(() => guard.Interactable = true);
        window.HideFinished.AddOnce(wall.Destroy);
        Owner.Holding(wall);
        window.Show();
        return new Removal(() => window.Hide());
    }

    public IDisposable ShowBanner(string text, Rect area, Color tint)
    {
        var banner = ui.Plaque(out var label)
            .Named("Test banner")
            .Sized(area.Width, area.Height)
            .Pinned(Anchor.TopLeft, area.Min.X, area.Min.Y)
            .Tinted(tint);
        label.Text = text;
        Owner.Holding(banner);
        return new Removal(banner.Destroy);
    }

    /// <summary>One of so many equal bands of the screen, all of which takes the click.</summary>
    private SceneObject Share(TestAdButton button, int place, int count, int firstAdvertiser)
    {
        var advertiser = Bills.Advertisers[(firstAdvertiser + place) % Bills.Advertisers.Count];
        var bill = count == 1 ? Bills.Large(ui, advertiser, button) : Bills.Wide(ui, advertiser, button);
        var height = Screen.Height / count;
        return ui.Stack(Screen.Width, height, bill.Turned(place % 2 == 0 ? 0.8f : -0.7f))
            .Pinned(Anchor.Top, y: place * height)
            .With(new Image { Color = default })
            .Clickable(out _)
            .Named(button.Rewards ? "Complete ad" : "Close ad")
            .OnClick(button.Press);
    }

    private sealed class Removal(Action remove) : IDisposable
    {
        public void Dispose() => remove();
    }
}
