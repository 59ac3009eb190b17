/*
 * Builds pages from the pieces of the interface kit and takes a shot of each on a canvas of its
 * own. Shots pairs a name with a function that makes the pieces and, where needed, one that plays
 * on them; Page turns the pair into a shot. The builders follow one pattern: a piece hands out its
 * inner label, image or toggle through an out parameter, and the builder sets that before it
 * returns the tree. Wording comes either from locale terms passed to the kit or from Say, for
 * sample text that has no term.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>A gallery of every piece of the kit, which doubles as a set of examples.</summary>
internal sealed class KitShots : IShotList
{
    /// <summary>
    /// One kit serves all pages; it is what makes the builders instance methods.
    /// </summary>
    private readonly Kit ui = new();

    public IEnumerable<Shot> Shots =>
        [
            Page(
                "kit/title",
                () =>
                    [
                        ui.Logo(),
                        ui.ProgressBar(out var fill, Palette.Orange, 560)
                            .Pinned(Anchor.Bottom, y: 28)
                            .Holding(Filled(fill, 0.6f)),
                    ]
            ),
            Page("kit/dialog", () => [Hud(), Dialog()], game => game.Hover(Locale.Text("Buttons/Yes"))),
            Page("kit/pressed", () => [Dialog()], PressUnderANotice),
            Page("kit/controls", () => [Controls()], game => game.Click("Dropdown")),
            Page("kit/lists", () => [Lists()]),
            Page("kit/displays", () => [ui.Curtain(Palette.Dim), Displays()]),
        ];

    /// <summary>
    /// Read anew on each call, so a page follows the language that is current when it is built.
    /// </summary>
    private static bool InRussian => Locale.Current.Code == "ru";

    /// <summary>
    /// Any language but Russian gets the English text.
    /// </summary>
    private static string Say(string english, string russian) => InRussian ? russian : english;

    /// <summary>
    /// Both arguments are functions, so nothing is built or played until the shot is run. A page
    /// without play is only settled and waited on.
    /// </summary>
    private Shot Page(string name, Func<SceneObject[]> pieces, Action<Scenario>? play = null) =>
        Shot.Of(
            name,
            () =>
            {
                var canvas = new SceneCanvas();
                // The backdrop goes into the HUD layer and the pieces into the windows layer,
                // which keeps the two apart on the canvas.
                canvas.Hud.Holding(ui.TitleBackdrop());
                canvas.Windows.Holding(pieces());
                return [canvas.Root];
            },
            game =>
            {
                // Elements are shown first and given time to settle, and only then played on, so
                // that hovering and clicking meet them in their final places. The loop runs over a
                // copy, so it does not depend on the list staying unchanged while elements are
                // shown.
                foreach (var element in Screens.Elements.ToArray())
                    element.Show();
                play?.Invoke(game.Settle());
                game.Wait(1);
            }
        );

    /// <summary>
    /// Shows a pressed button and a notice together. The notice lasts 5 seconds, longer than the
    /// second that Page waits afterwards, so it is still up in the picture.
    /// </summary>
    private void PressUnderANotice(Scenario game)
    {
        Toast.Show(
            new Template("Notice", ui.Notice),
            Say("Stone Head", "Каменный лоб"),
            seconds: 5,
            Say("Achievement", "Достижение"),
            Icons.Trophy
        );
        // The button is found by its text in the current language, the same term that Dialog gives
        // it. The pointer is not released, so the pressed look lasts through the wait in Page.
        game.Hover(Locale.Text("Buttons/Yes")).HoldPointer();
    }

    /// <summary>
    /// The left-hand counters and the settings button are pinned to opposite corners of one box, so
    /// neither moves the other when an amount grows.
    /// </summary>
    private SceneObject Hud() =>
        ui.Box(
            "Corners",
            ui.Row(Counter(Icons.Gold, "12 480"), Counter(Icons.Crystal, "37"), Counter(Icons.Courage, "4/5"))
                .Spaced(Space.Large)
                .InCorner(Anchor.TopLeft),
            ui.IconButton(Icons.Settings).InCorner(Anchor.TopRight)
        );

    /// <summary>
    /// Used by two pages, so its Yes button must keep the term that both of them hover over.
    /// </summary>
    private SceneObject Dialog()
    {
        var window = ui.Window(
            "Confirmation",
            width: 620,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Paragraph(out var text),
            ui.Row(ui.Button("Buttons/No"), ui.Button("Buttons/Yes", Tone.Primary))
        );
        // The labels are filled after the window is made, since their text is not a locale term.
        // The second one carries colour and sprite tags, to show that a paragraph can hold both.
        title.Text = Say("Leaving so soon?", "Уже покидаете нас?");
        text.Text = Say(
            "The dragon will keep your place warm. Stay for one more run and earn <color=green>250</color> <sprite=1>?",
            "Дракон согреет для вас местечко. Может, ещё один забег за <color=green>250</color> <sprite=1>?"
        );
        return window;
    }

    /// <summary>
    /// Puts the controls side by side in their different states: plain, primary, disabled, ticked
    /// and switched on. Pieces whose state must change are taken out as variables or adjusted on
    /// the spot; the rest stay as the kit makes them.
    /// </summary>
    private SceneObject Controls()
    {
        var window = ui.Window(
            "Controls",
            width: 1060,
            ui.Title("Buttons/Continue"),
            ui.CloseButton(),
            ui.Row(Enum.GetValues<Tone>().Select(tone => ui.Button("Buttons/Buy", tone))),
            ui.Row(
                ui.Button("Buttons/BuyCrystals", Tone.Primary, icon: Icons.Crystal),
                ui.Button(out var disabled, Tone.Primary, "Buttons/BuyGold", icon: Icons.Gold),
                ui.ButtonOf(out _, Tone.Affordable, ui.Value("Buttons/Buy"), Price(Icons.Gold, "900")),
                ui.Button("Buttons/Continue", Tone.Primary)
            ),
            ui.Row(
                ui.IconButton(Icons.Back),
                ui.IconButton(Icons.Play, Tone.Primary, size: 96),
                ui.IconButton(Icons.Plus, Tone.Affordable, size: 44),
                ui.IconButton(out _, Icons.Shop, term: "Buttons/Buy", size: 88).Holding(Badge("3")),
                ui.IconButton(out var locked, Icons.Restart),
                ui.IconButton(Icons.Pause),
                ui.IconButton(Icons.Home)
            ),
            ui.Divider(),
            ui.Row(
                ui.Checkbox(out var ticked, "Buttons/Yes").Wide(140),
                ui.Checkbox(out _).Adjusting<Toggle>(box => box.Interactable = false),
                ui.Icon(Icons.Music),
                ui.Switch(out var music),
                ui.Icon(Icons.Sound),
                ui.Switch(out _).Adjusting<Toggle>(knob => knob.Interactable = false),
                ui.Switch(out _, out _),
                ui.Dropdown(out _, "Buttons/BuyGold", "Buttons/BuyCrystals", "Buttons/Close")
            ),
            ui.Row(ui.PageDot(out _), ui.PageDot(out var page), ui.PageDot(out _)).Spaced(Space.Tiny)
        );
        // Set once the window is complete, as these two are handed out in the middle of its
        // argument list. The toggles that are to look disabled are adjusted where they are made
        // instead.
        disabled.Button.Interactable = locked.Button.Interactable = false;
        // One checkbox, one switch and one page dot are on, so each can be compared with its
        // neighbours that were left alone.
        ticked.IsOn = music.IsOn = page.IsOn = true;
        return window;
    }

    /// <summary>
    /// Shows tabs over a scrolling grid, a scrolling list beside them and a scrolling row beneath.
    /// The window has a fixed height, unlike the other two, so the parts that grow down have a
    /// limit to fill. The grid gets one slot per icon in the folder, so new icons turn up by
    /// themselves.
    /// </summary>
    private SceneObject Lists() =>
        ui.Window(
            "Lists",
            width: 1180,
            height: 660,
            ui.Title("Buttons/BuyCrystals"),
            ui.CloseButton(),
            ui.Row(
                    ui.Column(
                            ui.Tabs(
                                ui.Tab(out _, "Buttons/Buy", Icons.Sword),
                                ui.Tab(out _, "Buttons/BuyGold"),
                                ui.Tab(out _, "Buttons/Close")
                            ),
                            ui.ScrollGrid(out _, new Vector2(Kit.SlotSize), Sprite.InFolder("ui/icons").Select(Slot))
                        )
                        .Spaced(0)
                        .Wide(640)
                        .GrowDown(),
                    ui.ScrollList(out _, Enumerable.Range(1, 5).Select(Quest))
                )
                .GrowDown(),
            ui.ScrollRow(out _, Enumerable.Range(1, 12).Select(Offer)).Tall(164)
        );

    /// <summary>
    /// Gathers the pieces that only show something. The column fills the page with no window round
    /// it, which is why its page lays a dim curtain underneath first.
    /// </summary>
    private SceneObject Displays() =>
        ui.Column(
                ui.Toast(
                    ui.Icon(Icons.Trophy),
                    ui.Value(out _).Reading(Say("Achievement earned", "Получено достижение"))
                ),
                ui.Row(
                    ui.Card(
                        ui.Text(TextStyle.InkHeading).Reading(Say("Healing potion", "Зелье лечения")),
                        ui.Text(TextStyle.Ink)
                            .Reading(
                                Say("Tastes of moss, but mends a knight.", "Отдаёт мхом, зато ставит рыцаря на ноги.")
                            )
                    ),
                    ui.Panel(
                        ui.Heading(out _).Reading(Say("Root caverns", "Пещеры корней")),
                        ui.Paragraph(out _).Reading(Say("Best run: 1204 miles", "Лучший забег: 1204 мили")),
                        ui.Caption(out _).Reading(Say("Three keys open the way", "Путь откроют три ключа"))
                    ),
                    ui.Bubble(
                        320,
                        ui.Text(TextStyle.Ink)
                            .Reading(Say("Click the cauldron to brew.", "Нажмите на котёл, чтобы сварить зелье."))
                    ),
                    ui.Stack(90, 120, ui.Hand().At(-10, 50))
                ),
                ui.Row(
                    ui.Stack(140, 140, ui.Rays(Palette.Gold, 240), ui.Icon(Icons.RankPlatinum, 120)),
                    ui.Stack(120, 120, ui.Glow(Palette.Orange, 200), ui.Text(TextStyle.Display).Reading("3")),
                    ui.ProgressRing(out var ring, Palette.Green).Holding(Filled(ring, 0.7f)),
                    ui.ProgressBar(out var health, Palette.Red).Holding(Filled(health, 0.8f)),
                    ui.Plaque(out _, "Buttons/Continue"),
                    ui.Well(Price(Icons.Crystal, "25")).Snug()
                ),
                ui.Grid(columns: 18, new Vector2(58), Sprite.InFolder("ui/icons").Select(icon => ui.Icon(icon)))
            )
            .Spaced(Space.Large)
            .Filling(Space.Large);

    /// <summary>
    /// The index comes from Select and starts at 0, so the first slot reads 1.
    /// </summary>
    private SceneObject Slot(Sprite icon, int index)
    {
        var slot = ui.Slot(
            ui.ItemPicture(out var layers, 64),
            ui.Value(out _).Reading($"{index + 1}").Pinned(Anchor.BottomRight, 12, 8)
        );
        (layers.Top.Sprite, layers.Top.Color) = (icon, Color.White);
        // The slot's first child is left on for the second slot alone, so the grid shows slots
        // both with and without it. This relies on the order of the children.
        slot.Children[0].SetActive(index == 1);
        return slot;
    }

    /// <summary>
    /// The bar is filled by 1 / step, so the rows show 100%, 50%, 33%, 25% and 20%. Steps must
    /// start at 1, as 0 would divide by zero.
    /// </summary>
    private SceneObject Quest(int step) =>
        ui.ListRow(
            ui.Icon(Icons.Miles, 52),
            ui.Column(
                    ui.Paragraph(out _)
                        .Reading(Say($"Run {step * 500} miles", $"Пробегите {step * 500} миль"))
                        .Aligned(Anchor.Left),
                    ui.ProgressBar(out var fill, Palette.Moss, 0, 24).Grow().Holding(Filled(fill, 1f / step))
                )
                .Spaced(Space.Tiny),
            Price(Icons.Crystal, $"{step}")
        );

    /// <summary>
    /// Even steps show a shield and odd ones a sword; prices run from 150 to 1800 over the twelve
    /// offers.
    /// </summary>
    private SceneObject Offer(int step) =>
        ui.Tile(ui.Icon(step % 2 == 0 ? Icons.Shield : Icons.Sword, 72), Price(Icons.Gold, $"{step * 150}"))
            .Wide(120)
            .Clickable(out _);

    /// <summary>Sets a bar, and gives the text to lay over it.</summary>
    private SceneObject Filled(Image fill, float share)
    {
        // The share runs from 0 to 1, and the text is rounded to whole percents: 0.7 fills the bar
        // to that part and reads 70%. One value sets both, so they cannot disagree.
        fill.Fill = share;
        return ui.Text(TextStyle.Value with { Size = 16 }).Reading($"{share * 100:0}%");
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the label has been handed out by the time it
    /// is passed on as the second one. Counter and Badge rest on the same order.
    /// </summary>
    private SceneObject Price(Sprite currency, string amount) =>
        Showing(ui.Price(out var label, currency), label, amount);

    private SceneObject Counter(Sprite icon, string amount) => Showing(ui.Counter(out var label, icon), label, amount);

    private SceneObject Badge(string count) => Showing(ui.Badge(out var label), label, count);

    private static SceneObject Showing(SceneObject piece, Label label, string text)
    {
        label.Text = text;
        return piece;
    }
}
