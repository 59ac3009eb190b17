/*
 * Builds one window that serves both as the pause menu and as the results of a run. It holds a
 * title, a scroll of results and a row of five buttons, and PlayWindowRefs gets them all, so the
 * rules can choose what each case shows. Results builds the scroll from a distance part and
 * RankPanel, then adds the rank effects through Burst, which needs the badge that RankPanel has
 * made. Settings is the one button with a click handler attached here; others carry names or are
 * reached through the refs.
 */
namespace Corvayne.Content;

/// <summary>The pause menu, which at the end of a run shows its results.</summary>
public static class PlayWindow
{
    public const string Name = "Play";

    private const float BadgeSize = 112;

    /// <summary>
    /// Each button lies in a Holder of its own, and it is the holder that gets switched, so its
    /// padding goes with it and leaves no gap in the row. The round buttons take the default room
    /// of 18 a side for their captions, 36 in all; the two wide ones pass 0. Continue bears the
    /// name of the back button, so it is known by the same name as a step back. The row is a
    /// UiElement in its own right, which lets it pop in separately from the window.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Window(
                Name,
                width: 780,
                ui.Title(out var title),
                ui.CloseButton(out var back),
                Results(ui).Giving(out ResultsScrollRefs results),
                // Enter takes the last that is on offer: Continue in a pause, else Run again, else the tavern.
                ui.Row(
                        Holder(
                            ui,
                            ui.IconButton(
                                    out var menu,
                                    Icons.Tavern,
                                    name: "GoToLevelSelectFromGame",
                                    term: "Run/Tavern"
                                )
                                .ByDefault()
                        ),
                        Holder(
                            ui,
                            ui.IconButton(out var settings, Icons.Settings, term: "Run/Settings").OnClick(OpenSettings)
                        ),
                        Holder(ui, ui.IconButton(out var share, Icons.Share, term: "Run/Share")),
                        Holder(
                            ui,
                            ui.Button(out var replay, Tone.Primary, "Run/Restart", "RestartLevel", Icons.Restart)
                                .ByDefault(),
                            0
                        ),
                        Holder(
                            ui,
                            ui.Button(
                                    out var resume,
                                    Tone.Affordable,
                                    "Buttons/Continue",
                                    Screens.BackButtonName,
                                    Icons.Play
                                )
                                .ByDefault(),
                            0
                        )
                    )
                    .Named("Run buttons")
                    .Spaced(Space.Small)
                    .Tall(84)
                    .AsElement(out var buttons, Entrance.Pop, startsHidden: false)
            )
            .With(
                new PlayWindowRefs
                {
                    titleText = title,
                    resultsScroll = results,
                    buttonsPanel = buttons.Owner,
                    backButton = back.Button,
                    shareButton = share.Button,
                    replayButton = replay.Button,
                    continueButton = resume.Button,
                    menuButton = menu.Button,
                    settingsButton = settings.Button,
                }
            );

    private static void OpenSettings() => Screens.Open(SettingsWindow.Name);

    /// <summary>The parent by which the rules offer a button, with room at the sides for a round one's caption.</summary>
    private static SceneObject Holder(Kit ui, SceneObject button, float room = 18) =>
        ui.Row(button).Snug().Padded(new Insets(room, 0, room, 0));

    /// <summary>
    /// The column is built before the refs, so the badge already has its parent when Burst adds the
    /// two effects beside it. With 70 of padding on each side the 540 of the rank panel come to
    /// 680, inside the window's 780.
    /// </summary>
    private static SceneObject Results(Kit ui) =>
        ui.Column(
                ui.Row(
                    ui.Column(
                            ui.Text(TextStyle.InkHeading with { Size = 21 }, "Run/Distance"),
                            ui.Row(
                                    ui.Icon(Icons.Miles, 64),
                                    ui.Text(out var miles, TextStyle.Display with { Size = 76 })
                                )
                                .Spaced(Space.Small)
                        )
                        .Spaced(0)
                        .Wide(330),
                    ui.Text(out var best, TextStyle.InkHeading with { Size = 30, Wraps = true }).Sized(180, 96)
                ),
                RankPanel(ui, out var rank, out var badge, out var bar, out var preview)
            )
            .Named("Results")
            .Padded(new Insets(70, 38, 70, 44))
            .With(
                new Image { Sprite = Assets.Get<Sprite>("run/scroll") },
                new ResultsScrollRefs
                {
                    levelMilesText = miles,
                    highMilesText = best,
                    rankText = rank,
                    rankImage = badge,
                    rankProgressImage = bar,
                    rankProgressPreviewImage = preview,
                    rankUpEffect = Burst(ui, badge, "run/rank_up"),
                    rankDownEffect = Burst(ui, badge, "run/rank_down"),
                }
            );

    /// <summary>
    /// Builds the track first, because the preview copies its sprite and fill mode from the bar
    /// that ProgressBar returns. Sharing them makes the two fill in the same shape and direction,
    /// so a difference in their amounts reads as rank gained or lost.
    /// </summary>
    private static SceneObject RankPanel(Kit ui, out Label rank, out Image badge, out Image bar, out Image preview)
    {
        var track = ui.ProgressBar(out bar, Palette.Moss, 390, 36).Pinned(Anchor.BottomRight, 10, 14);
        preview = new Image
        {
            Sprite = bar.Sprite,
            FillMode = bar.FillMode,
            BlocksPointer = false,
        };
        // Added after the track is made, so the preview lies over the bar. The inset of 6 keeps it
        // off the track's frame.
        track.Holding(new SceneObject("Preview").With(UiRect.Filling(6), preview));
        // The badge takes the left from 10 to 122, and the track, 390 wide and 10 from the right,
        // starts at 140, so 18 lie between them. The rank's name stands above the track, from 56
        // up, where the track ends at 50. The inner of the two boxes round the badge is the parent
        // to which Burst adds its effects; the outer one holds the position.
        return ui.Stack(
                540,
                BadgeSize + 16,
                ui.Picture(Assets.Get<Sprite>("run/flourish"), 500, 20).Pinned(Anchor.Top, y: -4),
                ui.Text(out rank, TextStyle.InkHeading with { Size = 27 })
                    .Sized(390, 36)
                    .Pinned(Anchor.BottomRight, 10, 56),
                track,
                ui.Stack(BadgeSize, BadgeSize, ui.Stack(BadgeSize, BadgeSize, ui.Icon(out badge, size: BadgeSize)))
                    .Pinned(Anchor.BottomLeft, 10, -4)
            )
            .Named("Rank");
    }

    // Beside the badge, so that it does not swell with it. It bursts over the results, in the pause that ends a run.
    private static ParticleEmitter Burst(Kit ui, Image badge, string effect)
    {
        // Needs a badge that already has a parent, as RankPanel gives it; the `!` does not check
        // this. The parent keeps its size when the badge is scaled, so the effect does too.
        badge.Owner.Parent!.Holding(ui.Effect(effect, out var emitter).With(new UnscaledTimeParticle()));
        // The emitter's own real-time setting is off, since UnscaledTimeParticle is there to carry
        // the effect through the pause.
        emitter.RealTime = false;
        return emitter;
    }
}
