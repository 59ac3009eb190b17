/*
 * Builds the display over a running level and the timers that count down its buffs. Build puts the
 * health bar, the info panel, the potion bar and the pause button into one box and gives the parts
 * that change to LevelGUIElementsRefs; InfoPanel does the same for distance, gold and the active
 * scroll with InfoPanelRefs. The private helpers hand their labels and images back through out
 * parameters, so they run before the refs are made. BuffTimer stands apart and makes one entry for
 * a row of buffs.
 */
namespace Corvayne.Content;

/// <summary>What lies over a running level. It keeps to the top, leaving the other edges to the potion bar.</summary>
public static class Hud
{
    private const float HealthWidth = 290;
    private const float BuffSize = 60;
    private const float ScrollSize = 76;

    /// <summary>How far the gold counter stands from the right edge and from the top, beside the pause button.</summary>
    public static readonly Vector2 Purse = new(96, 22);

    /// <summary>
    /// The whole display starts switched off, and so do the red vignette and the countdown within
    /// it, so turning the display on reveals neither. The row of buffs starts empty. It is set at
    /// 92 from the left and 72 from the top to clear the heart of the health bar, which ends at 76
    /// across, and the bar itself, which ends at 62 down.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Box(
                "HUD",
                ui.Vignette(Color.Hex(0xD01810)).Named("Damage").Giving(out Image damage).SwitchedOff(),
                Health(ui, out var healthBar, out var healthText).Pinned(Anchor.TopLeft, 44, 24),
                ui.Row().Named("Buffs").Snug().Spaced(Space.Small).As(out var buffs).Pinned(Anchor.TopLeft, 92, 72),
                InfoPanel(ui),
                PotionSlots.Bar(),
                ui.IconButton(out var pause, Icons.Pause, name: "GoToPlayMenu", size: 64)
                    .OnClick(() => Screens.Open(PlayWindow.Name))
                    .Pinned(Anchor.TopRight, Space.Medium, 12),
                ui.Text(out var countdown, TextStyle.Display with { Size = 150, Outline = 0.06f })
                    .Named("Countdown")
                    .Pinned(Anchor.Center, y: 40)
                    .SwitchedOff(),
                ui.Text(out var fps, TextStyle.Value with { Size = 16 })
                    .With(new FPSCounter { text = fps })
                    .Pinned(Anchor.BottomRight, Space.Small, Space.Tiny)
            )
            .With(
                new LevelGUIElementsRefs
                {
                    actionBarGroup = buffs,
                    damageScreen = damage,
                    countdown = countdown,
                    healthProgressBar = healthBar,
                    healthBarText = healthText,
                    pauseButton = pause.Button,
                }
            )
            .SwitchedOff();

    /// <summary>
    /// Makes a free-standing timer with its own Kit. The back, ring and icon lie in that order on
    /// one spot, and the component gets all three, so the ring can be emptied while the back stays
    /// whole.
    /// </summary>
    public static SceneObject BuffTimer()
    {
        var ui = new Kit();
        var timer = ui.Stack(
            BuffSize,
            BuffSize,
            ui.Icon(out var back, Assets.Get<Sprite>("run/buff_back"), BuffSize),
            ui.Icon(out var ring, Assets.Get<Sprite>("run/buff_ring"), BuffSize),
            ui.Icon(out var icon, size: BuffSize * 0.54f)
        );
        // Sets the direction in which the ring is filled; its amount is left to whoever holds
        // ActionBarProgress.
        ring.FillMode = FillMode.Anticlockwise;
        return timer.With(
            new ActionBarProgressRefs
            {
                ActionBarProgress = ring,
                ProgressBack = back,
                ProgressIcon = icon,
            }
        );
    }

    /// <summary>
    /// The icon is 64 wide and stands 32 outside the bar, so its middle falls on the bar's left end
    /// and it covers the first 32 units. The text's left inset of 40 keeps the figures clear of it
    /// by 8.
    /// </summary>
    private static SceneObject Health(Kit ui, out Image bar, out Label text) =>
        ui.ProgressBar(out bar, Palette.Red, HealthWidth, 38)
            .Named("Health")
            .Holding(
                ui.Value(out text).Filling(new Insets(40, 4, 16, 4)),
                ui.Icon(Icons.Health, 64).Pinned(Anchor.Left, -32)
            );

    /// <summary>
    /// The active scroll is one object that carries Item_Master and a component for each kind of
    /// scroll, so the reference to Item_Master reaches them all. It lies in an outer box of the
    /// same size that holds the position on screen, which leaves the inner object free to be
    /// switched or moved. Paper and emblem are separate layers that both fill from the top, so they
    /// need the same fill amount to burn away together. The flame starts about 23 below the middle.
    /// </summary>
    private static SceneObject InfoPanel(Kit ui) =>
        ui.Box(
                "Info",
                Distance(ui, out var miles, out var best).Pinned(Anchor.Top, y: 4),
                ResourceBar
                    .PlainCounter(ui, Currencies.Gold)
                    .Giving(out UiRect gold)
                    .Pinned(Anchor.TopRight, Purse.X, Purse.Y),
                ui.Stack(
                        ScrollSize,
                        ScrollSize,
                        ui.Stack(
                                ScrollSize,
                                ScrollSize,
                                ui.Effect("run/scroll_glow", out var glow),
                                ScrollLayer(ui, out var paper),
                                ScrollLayer(ui, out var emblem),
                                ui.Effect("run/scroll_flame", out var flame).At(0, -ScrollSize * 0.3f)
                            )
                            .Named("Active scroll")
                            .With(new Item_Master(), out var scroll)
                            .With(
                                new Item_Data(),
                                new Item_Sound(),
                                new Item_SpeedScroll(),
                                new Item_ChestScroll(),
                                new Item_HealthScroll(),
                                new Item_LuckScroll(),
                                new Item_DestroyScroll()
                            )
                    )
                    .Pinned(Anchor.TopLeft, 350, 6)
            )
            .With(
                new InfoPanelRefs
                {
                    scoreGoldPanel = gold,
                    activeScroll = scroll,
                    scrollFlame = flame,
                    scrollGlow = glow,
                    scrollImage = paper,
                    scrollIconImage = emblem,
                    milesText = miles,
                    bestMilesText = best,
                }
            );

    /// <summary>
    /// The pill with the best distance comes first, so the milestone is drawn over it. The
    /// milestone is 72 high and the pill starts at 54, so the pill's top 18 units are tucked behind
    /// and it seems to hang from the stone. The pill ends at 98, within the box's height of 100.
    /// </summary>
    private static SceneObject Distance(Kit ui, out Label miles, out Label best) =>
        ui.Stack(
                260,
                100,
                ui.Row(
                        // The best is the one of the rank at which this run is played.
                        ui.Icon(Icons.RankBronze, 28).With(new RankIcon()),
                        ui.Text(out best, TextStyle.Value with { Size = 17, Color = Palette.Gold })
                    )
                    .Snug()
                    .Spaced(Space.Tiny)
                    .Tall(44)
                    .Padded(new Insets(18, 10, 20, 4))
                    .With(new Image { Sprite = Kit.Art("frames/pill"), BlocksPointer = false })
                    .Pinned(Anchor.Top, y: 54),
                ui.Picture(Assets.Get<Sprite>("run/milestone"), 260, 72)
                    .Pinned(Anchor.Top)
                    .Holding(ui.Text(out miles, TextStyle.Title with { Size = 32 }).Filling(new Insets(50, 14, 50, 14)))
            )
            .Named("Distance");

    // It burns away from the bottom.
    private static SceneObject ScrollLayer(Kit ui, out Image layer) =>
        ui.Icon(out layer, size: ScrollSize).Adjusting<Image>(image => image.FillMode = FillMode.FromTop);
}
