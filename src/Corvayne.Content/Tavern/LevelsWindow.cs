/*
 * Builds the level window as a grid with one card for each entry of Level.All. Card assembles a
 * painting, figures, a price and a padlock, and collects the parts that change through out
 * variables. It hands them to a PlayLevelButton on the card, which is given the level and
 * everything it has to update. PlaceOf ties a level to its terms and its painting, so a new place
 * name needs both to exist.
 */
namespace Corvayne.Content;

/// <summary>The choice of where to run: a card for each level.</summary>
public static class LevelsWindow
{
    public const string Name = "Levels";

    /// <summary>
    /// Four cards take 4 x 252 = 1008 of the window's 1148 units, which leaves 140 for the gaps and
    /// the margins. A wider card or a fifth column needs a wider window.
    /// </summary>
    private static readonly Vector2 CardSize = new(252, 424);

    public static void Install(Stage stage) => stage.Canvas.Windows.Holding(Build(stage.Ui));

    /// <summary>The word by which a level's terms and its painting are named.</summary>
    public static string PlaceOf(Level level) =>
        level == Level.Tutorial
            ? "Cellar"
            : level.level switch
            {
                1 => "Roots",
                2 => "Halls",
                _ => "Forge",
            };

    /// <summary>
    /// Level 2 gives Halls and so level_cards/halls. A level that is neither the tutorial nor
    /// number 1 or 2 falls to Forge and shares its painting. The invariant lowering keeps the id
    /// the same in every system language.
    /// </summary>
    public static Sprite PaintingOf(Level level) =>
        Assets.Get<Sprite>($"level_cards/{PlaceOf(level).ToLowerInvariant()}");

    private static SceneObject Build(Kit ui) =>
        ui.Window(
            Name,
            width: 1148,
            ui.Title("Episodes/Episode1 Title"),
            ui.CloseButton(),
            ui.Grid(columns: 4, CardSize, Level.All.Select(level => Card(ui, level))).Spaced(Space.Medium)
        );

    private static SceneObject Card(Kit ui, Level level)
    {
        var isTutorial = level == Level.Tutorial;
        var (place, art) = (PlaceOf(level), PaintingOf(level));
        // A locked card fades, and should fade into the dark rather than into the window.
        var backing = ui.Picture(art, CardSize.X, CardSize.Y).Tinted(Color.Hex(0x30303C));
        // The group covers the face alone. The backing and the padlock stay outside it, so a fade
        // of the group leaves them at full strength.
        var face = ui.Box(
                "Face",
                ui.Picture(art, CardSize.X, CardSize.Y).Giving(out Image painting),
                ui.Plaque(out _, $"Level/{place}Number").Tall(40).Pinned(Anchor.Top, y: -6),
                ui.Heading($"Level/{place}")
                    .Adjusting<Label>(label => label.FontSize = 24)
                    .Sized(204, 34)
                    .Pinned(Anchor.Bottom, y: 92)
                    .Giving(out UiRect title),
                Figure(ui, out var keys, ui.Icon(Icons.Key, 30)).Pinned(Anchor.Top, y: 40),
                Figure(ui, out var miles, ui.Icon(Icons.RankBronze, 32).With(new RankIcon()))
                    .Holding(ui.Icon(Icons.Miles, 26))
                    .Pinned(Anchor.Bottom, y: 126),
                Price(ui, isTutorial, out var courage).Pinned(Anchor.Bottom, y: 22).As(out var price)
            )
            .With(new UiGroup(), out var group);

        // The hint is a child of the padlock and so comes and goes with it. Its offset counts from
        // the padlock's middle: 56 - 212 puts it at -156 from the middle of the card.
        var padlockAndHint = ui.Icon(out var padlock, Icons.Lock, 104)
            .Pinned(Anchor.Center, y: 56)
            .Holding(ui.Caption("Level/LockedHint").Wide(200).Pinned(Anchor.Center, y: -212));

        // The order matters: the backing lies under the face and the padlock over both.
        return ui.Stack(CardSize.X, CardSize.Y, backing, face, padlockAndHint)
            .Clickable(out _, isTutorial ? "Tutorial" : $"Level {level.level}")
            .With(
                new PlayLevelButton
                {
                    level = level,
                    disabledColor = Color.Hex(0xE0E4F0),
                    disabledTitleWidth = 204,
                    keysText = keys,
                    milesText = miles,
                    lockedImage = padlock,
                    levelImage = painting,
                    couragePotion = courage,
                    runPricePanel = price,
                    canvasGroup = group,
                    titleTransform = title,
                }
            );
    }

    /// <summary>
    /// The icon comes before the number. What a caller adds with Holding follows it, so the miles
    /// figure reads rank icon, number, miles icon. The pill does not block the pointer, which
    /// leaves the click to the card.
    /// </summary>
    private static SceneObject Figure(Kit ui, out Label value, SceneObject icon) =>
        ui.Row(icon, ui.Value(out value))
            .Snug()
            .Tall(42)
            .Spaced(Space.Small)
            .Padded(new Insets(14, 0, 18, 1))
            .With(new Image { Sprite = Kit.Art("frames/pill"), BlocksPointer = false });

    /// <summary>Looks like a button, but the whole card takes the click.</summary>
    private static SceneObject Price(Kit ui, bool isFree, out Image courage)
    {
        var cost = ui.Price(out var amount, out courage, Icons.Courage);
        // Fixed text, not read from the game's price, so it must be changed by hand if a run ever
        // costs another amount.
        amount.Text = "1";
        // The tutorial's cost is hidden and not left out, so the courage image exists for every
        // card and PlayLevelButton always gets one.
        cost.SetActive(!isFree);
        return ui.ButtonLook(
                isFree ? Tone.Neutral : Tone.Primary,
                ui.Text(TextStyle.Button, isFree ? "Level/Practise" : "Level/Run"),
                cost
            )
            .Wide(204);
    }
}
