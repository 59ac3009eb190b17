/*
 * Builds the tavern's fixed buttons into the HUD and gathers them in one ButtonsPanelRefs. Build
 * makes a row at the bottom left, a column down the right, a corner row and the play button, and
 * takes the parts it needs through out variables; the refs are filled last, from those. Some
 * buttons get their click here, while the features, the sale and the event are only handed on.
 * TavernRoom looks the refs up for its clickable props, so Install has to run before it.
 */
namespace Corvayne.Content;

/// <summary>The buttons that lie over the tavern's room. The top left is kept free for the purse.</summary>
public static class TavernMenu
{
    private const float FeatureSize = 88;
    private const float SideSize = 64;
    private const float CornerSize = 54;
    /// <summary>
    /// Wider than the 64 of the button it is centred on, so the wreath shows 16 beyond each edge.
    /// </summary>
    private const float WreathSize = 96;
    private const float SideTop = 160;

    public static void Install(Stage stage)
    {
        stage.Canvas.Hud.Holding(Build(stage.Ui));
        stage.Game.Add(
            new GameManager_ButtonWarningIcons
            {
                shopNotificationsTerms = ["Tavern/ShopBadge1", "Tavern/ShopBadge2"],
                alchemyNotificationsTerms = ["Tavern/AlchemyBadge1", "Tavern/AlchemyBadge2"],
            }
        );
    }

    /// <summary>
    /// Bag, shop and alchemy get a refs component on their own object, and the panel holds that
    /// instead of the bare button; this is why TavernPanorama reads menu.shopButton.shopButton but
    /// plain menu.questButton.
    /// </summary>
    private static SceneObject Build(Kit ui)
    {
        // Shop and alchemy hand on the label of their badge, so that its text can change. Quests
        // hand on the whole badge, because its text is the fixed mark set below.
        var features = ui.Row(
            Feature(ui, out var bag, Icons.Bag, "GoToInventoryMenu", "Tavern/Bag"),
            Feature(ui, out var shop, Icons.Shop, "GoToShopMenu", "Tavern/Shop")
                .Holding(Popping(Tag(ui, out var shopNews))),
            Feature(ui, out var alchemy, Icons.Alchemy, "GoToAlchemyMenu", "Tavern/Alchemy")
                .Holding(Popping(Tag(ui, out var alchemyNews))),
            Feature(ui, out var quests, Icons.Quests, "GoToQuestsMenu", "Tavern/Quests")
                .Holding(Popping(ui.Badge(out var mark)).As(out var questNews))
        );
        mark.Text = "!";
        // Down the right-hand edge, where the title never comes however far the room is dragged, and below the corner
        // where the wide windows have their crosses, so that a second click on a cross opens nothing.
        var side = ui.Column(
            Side(ui, out var sale, Icons.Sale, Tone.Danger, "Sale", "Tavern/Sale").SwitchedOff(),
            Side(ui, out var story, Assets.Get<Sprite>("tavern/story"), Tone.Neutral, "Story", "Tavern/Story")
                .With(new ReplayIntro(), out var intro)
                .OnClick(intro.ShowIntroScene),
            Side(ui, out var credits, Icons.Credits, Tone.Neutral, "Credits", "Tavern/Credits")
                .OnClick(() => Screens.Open(CreditsWindow.Name)),
            Side(ui, out var gameEvent, Icons.Calendar, Tone.Affordable, "GameEvent", "Tavern/Event")
                .Holding(ui.Icon(out var eventBack, size: WreathSize).Pinned(Anchor.Center))
                .SwitchedOff()
        );
        // The wreath is added to a finished button, so it is moved to the front of the sibling
        // order to lie behind the icon instead of over it.
        eventBack.Owner.SiblingIndex = 0;

        // The column and the corner row are pinned to the same corner. They stay apart because the
        // row is moved inwards past the resource bar and the column starts 160 down.
        return ui.Box(
                "Buttons",
                features.Snug().Spaced(Space.Large).Pinned(Anchor.BottomLeft, 32, 28),
                side.Snug().Spaced(Space.Huge).Pinned(Anchor.TopRight, 32, SideTop),
                Corner(ui, out var help).Pinned(Anchor.TopRight, ResourceBar.CourageReach + Space.Medium, Space.Tiny),
                Play(ui, out var play).Pinned(Anchor.BottomRight, 32, Space.Large)
            )
            .With(
                new ButtonsPanelRefs
                {
                    inventoryButton = bag.Owner.Add(new InventoryButtonRefs { inventoryButton = bag }),
                    shopButton = shop.Owner.Add(new ShopButtonRefs { shopButton = shop, notificationText = shopNews }),
                    alchemyButton = alchemy.Owner.Add(
                        new AlchemyButtonRefs { alchemyButton = alchemy, notificationText = alchemyNews }
                    ),
                    questButton = quests,
                    questNotification = questNews,
                    playButton = play,
                    helpButton = help,
                    storyButton = story.Button,
                    creditsButton = credits.Button,
                    gameEventButton = gameEvent.Button,
                    gameEventButtonBackground = gameEvent.Icon,
                    gameEventButtonBackgroundBack = eventBack,
                    saleButton = sale.Button,
                    bundleImage = sale.Icon,
                }
            );
    }

    /// <summary>
    /// The button is handed out although its click is bound here, because the Stairs prop of
    /// TavernPanorama clicks this same button and so opens the levels too.
    /// </summary>
    private static SceneObject Play(Kit ui, out Button button)
    {
        var play = ui.Button(out var parts, Tone.Primary, "Tavern/Play", "Play", Icons.Sword).Sized(270, 88);
        parts.Caption.FontSize = 36;
        parts.Icon.Owner.Sized(54, 54).Pinned(Anchor.Left, 22, 3);
        button = parts.Button;
        return play.OnClick(() => Screens.Open(LevelsWindow.Name));
    }

    /// <summary>
    /// Only help is handed out, since the refs need it; account and settings have their clicks
    /// bound here.
    /// </summary>
    private static SceneObject Corner(Kit ui, out Button help) =>
        ui.Row(
                Small(ui, Icons.Account, "Account", "Account/Title").OnClick(() => Screens.Open(AccountWindow.Name)),
                Small(ui, Icons.Leaderboard, "ShowLeaderboards", "Leaderboards/Title"),
                Small(ui, Icons.Trophy, "ShowAchievements", "Achievements/Title"),
                Small(ui, Icons.Help, "Help", "Tavern/Help").Giving(out help),
                Small(ui, Icons.Settings, "Settings", "Settings/Title").OnClick(() => Screens.Open(SettingsWindow.Name))
            )
            .Named("Corner")
            .Snug()
            .Spaced(Space.Small);

    private static SceneObject Small(Kit ui, Sprite icon, string name, string term) =>
        ui.Hinted(ui.IconButton(icon, name: name, size: CornerSize), term);

    private static SceneObject Feature(Kit ui, out Button button, Sprite icon, string name, string term) =>
        ui.IconButton(out _, icon, Tone.Neutral, name, FeatureSize, term).Giving(out button);

    /// <summary>
    /// Hands out all the parts, where Feature gives only the button, because the refs also need the
    /// icons of the sale and the event.
    /// </summary>
    private static SceneObject Side(Kit ui, out ButtonParts parts, Sprite icon, Tone tone, string name, string term) =>
        ui.IconButton(out parts, icon, tone, name, SideSize, term);

    /// <summary>
    /// Starts at scale zero, so the badge stays out of sight until something enlarges it.
    /// </summary>
    private static SceneObject Popping(SceneObject badge) => badge.Scaled(0).With(new BubbleAnimation());

    /// <summary>A badge with a word on it, across the top of a button.</summary>
    private static SceneObject Tag(Kit ui, out Label caption) =>
        ui.Row(ui.Text(out caption, TextStyle.Value with { Size = 15, Color = Palette.Green }))
            .Named("Badge")
            .Snug()
            .Tall(28)
            .Padded(new Insets(14, 0, 14, 1))
            .With(new Image { Sprite = Kit.Art("frames/pill"), BlocksPointer = false })
            .Pinned(Anchor.Top, y: -16);
}
