namespace Corvayne.Harness;

// A new player's first steps.
public sealed partial class Scenario
{
    /// <summary>The control that the pointing hand is on, once it has faded in.</summary>
    public SceneObject? PointedAt =>
        TutorialGUIRefs.tutorialGestureImages is { IsRunning: true } hand && hand.Owner.Get<UiGroup>().Alpha == 1
            ? Pointer.HandlerOf<IClickHandler>(Pointer.TargetAt(Canvas.ToPixel(hand.Owner.Position)))
            : null;

    /// <summary>Accepts the terms, and waits for the cellar's welcome.</summary>
    public Scenario FirstStart() =>
        Wait(4)
            .Click("Agree")
            .Click("Continue")
            .ArriveIn(ScenesEnum.Tutorial)
            .Until(() => IsOpen(TutorialNames.Welcome));

    /// <summary>Turns the pages of the open pop-up until it has closed.</summary>
    public Scenario ReadPages(string name)
    {
        while (Until(() => CanClick("Next") || !IsOpen(name)).IsOpen(name))
            Click("Next");
        return this;
    }

    /// <summary>Waits until the bubble shows that term, "Alchemy2" for one, and the guide has come to rest.</summary>
    public Scenario UntilAdvised(string term) =>
        Until(
                () =>
                    TutorialGUIRefs.tutorialText is { IsRunning: true } text
                    && text.Term == $"Tutorial/{term}"
                    && !IsFading(),
                what: $"the bubble says {term}"
            )
            .Wait(0.6f);

    /// <summary>Clicks where the fingertip is.</summary>
    public Scenario ClickUnderHand() =>
        PointedAt is null
            ? throw Failure("The hand points at no control.")
            : ClickAt(Canvas.ToPixel(TutorialGUIRefs.tutorialGestureImages!.Owner.Position)).Step();

    /// <summary>A player who has just come up from the cellar with its herbs, and has seen nothing of the tavern.</summary>
    public Scenario UpFromTheCellar() =>
        InTavern(prepare: save => save.tutorials = [TutorialNames.Welcome, TutorialNames.Menu]).WithCellarHerbs();

    private Scenario WithCellarHerbs()
    {
        Inventory_Master.Instance!.AddItemToInventory(Content.ItemIds.Redcap, 1);
        Inventory_Master.Instance.AddItemToInventory(Content.ItemIds.Mossbell, 1);
        SocialManager_Master.Instance!.CallEventSaveData();
        return Until(() => IsOpen(TutorialNames.TavernWelcome));
    }
}
