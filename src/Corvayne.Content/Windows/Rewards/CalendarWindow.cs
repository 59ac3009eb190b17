/*
 * Builds the login calendar as two halves that meet at run time. Build makes the window round an
 * empty grid and hands both to DailyRewardWindowRefs, while Day makes one free-standing slot with
 * a Kit of its own and a DailyBonusSlot that holds its parts. Nothing here puts a slot into the
 * grid or sets a day, a prize or a state; those blanks are filled through the two components.
 */
namespace Corvayne.Content;

/// <summary>The thirty days of the login calendar.</summary>
public static class CalendarWindow
{
    public const string Name = "Calendar";

    private const float PictureSize = 76;

    /// <summary>
    /// Shared by the grid and by Day, so that a slot is just as large as its cell. Ten columns take
    /// 1020 of the window's 1190, and thirty days make three rows, 414 of its 600, before any gaps.
    /// </summary>
    private static readonly Vector2 Cell = new(102, 138);

    public static SceneObject Build(Kit ui)
    {
        var window = ui.Window(
            Name,
            width: 1190,
            height: 600,
            ui.Title("Rewards/CalendarTitle"),
            ui.CloseButton(),
            ui.Grid(columns: 10, Cell).As(out var grid),
            ui.Row(ui.Icon(Icons.Calendar, 36), ui.Text(TextStyle.Body with { Wraps = false }, "Rewards/CalendarHint"))
        );
        window.Get<UiElement>().Panel!.At(0, -34);
        return window.With(
            new DailyRewardWindowRefs { bonusesGrid = grid, dailyRewardWindow = window.Get<UiElement>() }
        );
    }

    public static SceneObject Day()
    {
        var ui = new Kit();
        // Later children lie over earlier ones, so the shade of a claimed day dims the picture and
        // the seal stays bright on top. The highlight's margin of -10 carries it past the slot on
        // all sides, to 122 by 158.
        var slot = ui.Stack(
            Cell.X,
            Cell.Y,
            ui.Cover(RewardArt.Named("leaf")).Giving(out Image border),
            ui.Box(
                    "Due",
                    ui.Rays(Palette.Ivory, 124).At(0, -8),
                    ui.Cover(Kit.Art("frames/slot_highlight"), -10).With(new Flickering())
                )
                .As(out var due),
            ui.Text(out var day, TextStyle.Value with { Size = 17 }).Sized(90, 26).Pinned(Anchor.Top, y: 7),
            ui.Stack(
                    PictureSize,
                    PictureSize,
                    new SceneObject("Sparkle").With(
                        new ParticleEmitter("rewards/claim") { PlayOnEnable = false },
                        out var sparkle
                    ),
                    ui.Icon(out var picture, size: PictureSize),
                    ui.Icon(out var top, size: PictureSize)
                )
                .Pinned(Anchor.Center, y: -6)
                .As(out var bonus),
            ui.Value(out var quantity).Sized(90, 28).Pinned(Anchor.Bottom, y: 6),
            ui.Box(
                "Claimed",
                ui.Cover(RewardArt.Named("leaf")).Tinted(Palette.Night.WithAlpha(0.6f)).Giving(out Image shade),
                ui.Icon(RewardArt.Seal, 56).Pinned(Anchor.Center, 22, -12).As(out var seal)
            )
        );
        // Covers are made with BlocksPointer off, so the slot gets a PointerArea of its own to be
        // clicked on.
        return slot.With(new PointerArea())
            .Clickable(out var button)
            .ByDefault()
            .With(
                new DailyBonusSlot
                {
                    dayText = day,
                    quantityText = quantity,
                    rewardReceivedMark = seal,
                    rewardReceivedMarkOverlay = shade,
                    selectedMark = due,
                    bonusImageContainer = bonus,
                    bonusImage = picture,
                    bonusImageTop = top,
                    borderImage = border,
                    activeDayBorderImageColor = Palette.Gold,
                    receiveParticleSystem = sparkle,
                    receiveRewardAudioClip = Assets.Get<SoundClip>("DailyReward"),
                    button = button,
                }
            );
    }
}
