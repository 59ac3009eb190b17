/*
 * Locks the controls when a step is shown and unlocks them when the tutorial hides. The lists
 * remember what was locked; buttons and items enter them only if they were usable, so unlocking
 * does not wake ones that were off for another reason.
 */
namespace Corvayne;

/// <summary>Locks every button, item and list on show but a step's target.</summary>
public sealed class Tutorial_DisableAllGUI : TutorialComponent
{
    private readonly List<Button> disabledButtons = [];
    private readonly List<Item_Input> disabledItems = [];
    private readonly List<ScrollView> disabledScrollRects = [];

    protected override void OnEnable()
    {
        tutorialMaster.EventShowGUITutorial += DisableAllGUI;
        tutorialMaster.EventHideTutorial += EnableAllGUI;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventShowGUITutorial -= DisableAllGUI;
        tutorialMaster.EventHideTutorial -= EnableAllGUI;
    }

    private void DisableAllGUI()
    {
        // The last step's locks come off first. Otherwise this step's target, if locked by that
        // step, would stay locked, since the code below only spares it and never unlocks it.
        EnableAllGUI();
        var (target, canvas) = (tutorialConfig.CurrentTarget, Canvas.Master.Owner);
        var (ownButton, ownItem) = (target.FindInChildren<Button>(), target.FindInChildren<Item_Input>());
        disabledButtons.AddRange(Button.AllActive().Where(button => button != ownButton && button.Interactable));
        disabledItems.AddRange(canvas.FindAllInChildren<Item_Input>().Where(item => item != ownItem && item.Enabled));
        disabledScrollRects.AddRange(canvas.FindAllInChildren<ScrollView>());
        SetUsable(false);
    }

    private void EnableAllGUI()
    {
        SetUsable(true);
        disabledButtons.Clear();
        disabledItems.Clear();
        disabledScrollRects.Clear();
    }

    private void SetUsable(bool usable)
    {
        foreach (var button in disabledButtons)
            button.Interactable = usable;
        // Items and lists can be destroyed while they are locked, so those are passed over.
        foreach (var control in disabledItems.Concat<Component>(disabledScrollRects).Where(part => !part.IsDestroyed))
            control.Enabled = usable;
    }
}
