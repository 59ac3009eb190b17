/*
 * Builds a timed event's window and the loose pieces that go with it. Build lays out the showcase
 * and the days, and leaves the row of day buttons and the column of quests empty; DayButton and
 * QuestRow make single entries of those kinds, each with its own Kit and a component that holds
 * its parts. Fireworks makes the chain of bursts whose ParticleChainExecutor is of the kind that
 * Build takes, so the chain has to exist before the window. Texts, pictures and states are set
 * later through the refs components.
 */
namespace Corvayne.Content;

/// <summary>A timed event: the skin to be won on the left, and the days with their quests on the right.</summary>
public static class EventWindow
{
    public const string Name = "Event";

    public static SceneObject Build(Kit ui, ParticleChainExecutor fireworks)
    {
        // The description and the button for the skin share one box of 330 by 122, and would
        // overlap if both were on. The Understudy added to the window below keeps them apart.
        var showcase = ui.Column(
                ui.Stack(
                    330,
                    350,
                    ui.Picture(null, 330, 350).Giving(out Image backdrop),
                    ui.Picture(null, 228, 266).At(0, -8).Giving(out Image skin),
                    Countdown(ui).Pinned(Anchor.Bottom, y: -12)
                ),
                ui.Stack(
                    330,
                    122,
                    ui.Text(out var description, TextStyle.Body with { Size = 18 }).Filling(),
                    ui.Button(out var win, Tone.Primary, "Events/ClaimSkin")
                        .Named("Claim event")
                        .Sized(310, 80)
                        .ByDefault()
                )
            )
            .Spaced(14)
            .Wide(330);
        // The day's claim button sits in a box of fixed size, so that the footer keeps its layout
        // when the button is switched off. The button for the skin is a default one too, so both
        // can be on offer to the same key.
        var days = ui.Column(
                ui.Row().Spaced(Space.Small).Tall(104).As(out var dayButtons),
                ui.Column().Spaced(Space.Tiny).Aligned(Anchor.Top).GrowDown().As(out var quests),
                ui.Well(
                        ui.Row(
                            ui.Text(out var header, TextStyle.Heading with { Size = 30 }).Sized(130, 44),
                            ui.Icon(out var dayPrize, size: 72),
                            ui.Value(out var dayPrizeText).Sized(200, 40).Aligned(Anchor.Left),
                            ui.Stack(
                                200,
                                64,
                                ui.Button(out var claim, Tone.Primary, "Buttons/Claim")
                                    .Named("Claim day")
                                    .Wide(200)
                                    .ByDefault()
                            )
                        )
                    )
                    .Padded(Space.Small)
            )
            .Spaced(12)
            .GrowDown();
        var window = ui.Window(
            Name,
            width: 1120,
            height: 600,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Row(showcase, days).Spaced(Space.Large).GrowDown()
        );
        window.Get<UiElement>().Panel!.At(0, -34);
        // The Understudy looks at the button's object every late frame and shows the description
        // while that object is off. The button must therefore be hidden by switching its object
        // off; making it merely uninteractable would leave the description hidden. The component
        // sits on the window and not on the description, which it switches off itself.
        return window.With(
            new Understudy { Piece = description.Owner, For = [win.Owner] },
            new ActiveEventWindowRefs
            {
                gameEventWindow = window.Get<UiElement>(),
                getQuestsRewardButton = claim.Button,
                getEventRewardButton = win.Button,
                titleText = title,
                descriptionText = description,
                questsContent = quests,
                daysPanel = dayButtons,
                eventBackdropImage = backdrop,
                eventRewardImage = skin,
                dayRewardImage = dayPrize,
                dayRewardText = dayPrizeText,
                dayHeaderText = header,
                CompleteEffects = fireworks,
            }
        );
    }

    public static SceneObject Fireworks(Kit ui)
    {
        Vector2[] places = [new(-380, 90), new(300, 150), new(-60, -60), new(420, -110), new(-440, -130), new(0, 160)];
        // An out variable cannot leave the lambda, so the emitter is dropped here and fetched
        // again from each burst below. ConvertAll keeps the order both times, so the order of the
        // places is also that of the particles in the executor: (-380, 90) comes first and (0,
        // 160) last.
        var bursts = Array.ConvertAll(places, place => ui.Effect("rewards/firework", out _).At(place.X, place.Y));
        return ui.Box("Fireworks", bursts)
            .With(
                new ParticleChainExecutor
                {
                    delayBetweenEffects = 0.45f,
                    gapReduction = 0.06f,
                    delayAfterComplete = 0.9f,
                    particles = Array.ConvertAll(bursts, burst => burst.Get<ParticleEmitter>()),
                }
            );
    }

    public static SceneObject DayButton()
    {
        var ui = new Kit();
        var leaf = RewardArt.Named("leaf");
        // The order of the children is the order of the layers: the leaf, number and prize at the
        // bottom, then the dark cover with its padlock, then the highlight, then the seal. The
        // padlock is a child of the dark cover, so switching lockMark takes both away together.
        return ui.Stack(
                88,
                104,
                ui.Cover(leaf),
                ui.Text(out var number, TextStyle.Value with { Size = 20 }).Sized(80, 26).Pinned(Anchor.Top, y: 7),
                ui.Icon(out var prize, size: 60).Pinned(Anchor.Bottom, y: 8),
                // The seal of a claimed day covers the padlock.
                ui.Cover(leaf)
                    .Tinted(Palette.Night.WithAlpha(0.55f))
                    .Holding(ui.Icon(Icons.Lock, 30).At(22, -28))
                    .As(out var shut),
                ui.Cover(Kit.Art("frames/slot_highlight"), -9).As(out var selected),
                ui.Icon(RewardArt.Seal, 54).At(22, -28).As(out var seal)
            )
            .With(new PointerArea())
            .Clickable(out var button)
            .With(
                new EventDayButton
                {
                    dayNumberText = number,
                    rewardIcon = prize,
                    lockMark = shut,
                    checkMark = seal,
                    selectedMark = selected,
                    button = button,
                }
            );
    }

    public static SceneObject QuestRow()
    {
        var ui = new Kit();
        // The seal is 54 wide in a cell of 46, so it reaches 4 past the cell on every side without
        // widening the row. The cell also holds that place while the seal is off, which keeps the
        // bars of all rows in line.
        return ui.ListRow(
                ui.Medallion(out var kind, 64),
                ui.Text(out var objectives, TextStyle.Value with { Size = 20, Color = Palette.Parchment, Wraps = true })
                    .Sized(316, 62)
                    .Aligned(Anchor.Left),
                ui.QuestBar(out var fill, out var progress, 160),
                ui.Stack(46, 46, ui.Icon(RewardArt.Seal, 54).As(out var seal))
            )
            .Tall(87)
            .With(
                new EventQuestUI
                {
                    kindImage = kind,
                    checkMark = seal,
                    objectivesText = objectives,
                    progressText = progress,
                    progressFill = fill,
                }
            );
    }

    /// <summary>
    /// Pairs upper bounds with colours, in rising order. A count of 50 lies above the red bound of
    /// 24 and below the gold one of 72; the last bound is int.MaxValue, so no int lies beyond the
    /// list. Keep that entry last when adding a bound.
    /// </summary>
    private static SceneObject Countdown(Kit ui) =>
        ui.Plaque(out var left)
            .With(
                new EventTimer
                {
                    timerText = left,
                    timerColors = [new(24, Colors.red), new(72, Palette.Gold), new(int.MaxValue, Palette.Ivory)],
                }
            );
}
