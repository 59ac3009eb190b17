/*
 * Builds small screens from the kit's parts and checks how they look and answer in a running
 * scenario. Showing puts the parts on a scene canvas and returns once the scene is up, so labels
 * and toggles handed out by the builders are set by then. The tests next open windows or click,
 * let the movement settle, and only then measure. Notices are shown from a template, mostly in an
 * empty scenario.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class KitTests
{
    private readonly Kit ui = new();

    [Fact]
    public void ADialogCoversTheWindowBelowItUntilItsCrossIsClicked()
    {
        // The dialog is added before the window it must cover, so its place in front comes from
        // its layer on the canvas and not from the order of building.
        using var game = Showing(canvas =>
        {
            canvas.Dialogs.Holding(ui.Window("Question", 500, ui.CloseButton(), ui.Button("Buttons/No")));
            canvas.Windows.Holding(ui.Window("Shop", 1000, 600, ui.Button("Buttons/Buy"), ui.Spacer()));
        });
        Screens.Open("Shop");
        Screens.Open("Question");
        Assert.False(game.Settle().CanClick("Buy"));

        game.Click("Close").Settle();

        Assert.False(game.IsOpen("Question"));
        Assert.True(game.CanClick("Buy"));
    }

    [Fact]
    public void LongWordsStayInsideTheirButtonTitleAndWindow()
    {
        Label title = null!,
            story = null!;
        ButtonParts button = null!;
        using var game = Showing(canvas =>
            canvas.Windows.Holding(
                ui.Window(
                    "Long",
                    560,
                    ui.Title(out title),
                    ui.Row(ui.Icon(Icons.Gift), ui.Paragraph(out story)),
                    ui.Button(out button, icon: Icons.Video)
                )
            )
        );
        // The texts are set only after the window is open, so the layout has to adapt to them.
        // Forty words cannot fit on one line of a window 560 wide.
        Screens.Open("Long");
        title.Text = "Недостаточно храбрости для похода";
        story.Text = string.Join(' ', Enumerable.Repeat("дракон", 40));
        button.Caption.Text = "Воскреснуть за просмотр рекламы";
        game.Settle().Step(2);

        var frame = Screens.Find("Long")!.Panel!.Get<UiRect>().PixelBounds;
        Assert.All(
            [title, story, button.Caption],
            label =>
            {
                Assert.False(label.Overflows, label.Text);
                // The upper limit is the frame's right edge less the label's width, so this one
                // check keeps both the left and the right edge of the label inside.
                Assert.InRange(label.Box.PixelBounds.Min.X, frame.Min.X, frame.Max.X - label.Box.Width);
            }
        );
        // The paragraph must wrap and let the window grow. Shrinking its letters would also avoid
        // an overflow, but fails here.
        Assert.Equal(TextStyle.Body.Size, story.FittedFontSize);
    }

    [Fact]
    public void ChoicesFollowThePointer()
    {
        Toggle first = null!,
            second = null!;
        Dropdown dropdown = null!;
        using var game = Showing(canvas =>
            canvas.Hud.Holding(
                ui.Column(
                    ui.Tabs(ui.Tab(out first, "Buttons/Buy"), ui.Tab(out second, "Buttons/Quit")),
                    ui.Dropdown(out dropdown, "Buttons/Yes", "Buttons/No")
                )
            )
        );
        Assert.True(first.IsOn);

        // The first tab is on from the start and goes off when the second is clicked. "No" is the
        // second option, hence the value 1, and "Yes" must vanish with the closed list.
        game.Click("Quit").Click("Dropdown").Click("No");

        Assert.Equal((false, true, 1), (first.IsOn, second.IsOn, dropdown.Value));
        Assert.DoesNotContain("Yes", game.Texts);
    }

    [Fact]
    public void AClickedTileComesBackToItsSize()
    {
        SceneObject tile = null!;
        using var game = Showing(canvas => canvas.Hud.Holding(ui.Slot().Clickable(out _).As(out tile)));

        // Two clicks in a row could add up their changes of size. The pointer then leaves the
        // tile, so that no hover effect is measured, and a second is left for the return.
        game.Click("Slot").Click("Slot").PointAt(Vector2.Zero).Wait(1);

        Assert.Equal(1, tile.LocalScale.X, precision: 4);
    }

    [Fact]
    public void ANoticeLeavesOutWhatItWasNotGiven()
    {
        using var game = Scenario.Empty();
        Toast.Show(new Template("Notice", ui.Notice), "Saved", seconds: 2);
        // Only the message may appear as text: whatever else the notice can carry stays hidden
        // when it is not given.
        Assert.Equal(["Saved"], game.Wait(1).Texts);
    }

    [Fact]
    public void AOneLineNoticeKeepsClearOfTheTitleOfATallWindowButOtherwiseOfTheCounters()
    {
        Label title = null!;
        using var game = Showing(canvas =>
            canvas.Windows.Holding(ui.Window("Tall", 1000, 600, ui.Title(out title, "Quests/Title"), ui.Spacer()))
        );
        var notice = new Template("Notice", ui.Notice);
        // Measures the notice halfway through its two seconds, then waits until it is gone.
        // Without the second wait the next call could find the old notice instead of its own.
        Rect Shown()
        {
            Toast.Show(notice, "Copied to the clipboard", seconds: 2);
            game.Wait(1);
            var bounds = World.Find<Toast>()!.Owner.Get<UiRect>().WorldBounds;
            game.Wait(3);
            return bounds;
        }

        var alone = Shown();
        Screens.Open("Tall");
        game.Settle();
        var overWindow = Shown();

        // Y points up, so the lower upper edge is the one further from the top of the screen. The
        // window has to be open and settled before the second notice, as its presence decides the
        // place.
        Assert.True(alone.Max.Y < overWindow.Max.Y, "Alone, a notice leaves the counters along the top free.");
        Assert.False(overWindow.Overlaps(title.Box.WorldBounds), "A notice hides the title of the window below it.");
    }

    /// <summary>
    /// Three words fit on one line and twenty need three. The fitted size must equal the set size
    /// in both cases, which shows that the text was wrapped and not shrunk.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(20, 3)]
    public void ALongNoticeTakesMoreLinesRatherThanSmallerLetters(int words, int lines)
    {
        using var game = Scenario.Empty();
        Toast.Show(new Template("Notice", ui.Notice), string.Join(' ', Enumerable.Repeat("дракон", words)), seconds: 2);
        game.Wait(1);

        var message = World.Find<Toast>()!.Message;
        Assert.Equal((lines, message.FontSize), (message.LineCount, message.FittedFontSize));
    }

    [Fact]
    public void AHintShowsOnlyUnderThePointer()
    {
        using var game = Showing(canvas =>
            canvas.Hud.Holding(ui.Hinted(ui.IconButton(Icons.Help, name: "Help"), "Tavern/Help"))
        );

        // The hint needs a frame after the pointer arrives before it is seen, and is given two to
        // go once the pointer has left.
        Assert.True(game.Hover("Help").Step().Sees("Guide"));
        Assert.False(game.PointAt(Vector2.Zero).Step(2).Sees("Guide"));
    }

    /// <summary>
    /// Build makes a new canvas for each load of the scene and fills it through the caller's
    /// function. The two steps bring the scene up before the test looks at it. The caller owns the
    /// scenario and must dispose it.
    /// </summary>
    private static Scenario Showing(Action<SceneCanvas> fill)
    {
        return Scenario.WithScenes(1, new SceneDefinition("Kit", Build)).Step(2);

        IEnumerable<SceneObject> Build()
        {
            var canvas = new SceneCanvas();
            fill(canvas);
            return [canvas.Root];
        }
    }
}
