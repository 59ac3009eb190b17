/*
 * Turns the knight's contact and the stop input into begin and end events on the hub.
 * OnContactStay runs the checks and calls BeginInteract or BreakOff, and leaving the contact also
 * breaks off. Flags are cleared in EndInteract, which listens to the hub, so an end raised by
 * another component, such as the progress timer, resets them too. After a disable event nothing
 * new begins until the next OnEnable.
 */
namespace Corvayne;

/// <summary>Begins a use when the knight holds stop at the object, and ends it when he lets go or leaves.</summary>
public sealed class Interactable_Collision : InteractableComponent
{
    private Player_Master? knight;
    private Controller2D Controller2d = null!;
    private Interactable_Chest? interactableChest;
    private Interactable_Obelisk? interactableObelisk;
    private bool interactStarted;
    private bool interactDisabled;

    private Player_Controller playerController => knight!.playerController;

    protected override void OnWake()
    {
        interactableChest = Owner.Find<Interactable_Chest>();
        interactableObelisk = Owner.Find<Interactable_Obelisk>();
        knight = Player_Master.Instance;
        if (knight is not null)
            Controller2d = knight.Owner.Get<Controller2D>();
    }

    protected override void OnEnable()
    {
        interactDisabled = false;
        interactableMaster.EventEndInteract += EndInteract;
        interactableMaster.EventDisableInteract += DisableCollisions;
    }

    protected override void OnDisable()
    {
        // The components after this one still listen, and undo what they started.
        BreakOff();
        // Unsubscribing only after BreakOff lets this component's own EndInteract run and clear
        // the knight's flags.
        interactableMaster.EventEndInteract -= EndInteract;
        interactableMaster.EventDisableInteract -= DisableCollisions;
    }

    protected override void OnContactStay(Contact contact)
    {
        if (interactDisabled || !IsKnight(contact) || knight!.AlmostDead || playerController.stunned)
            return;
        // A trigger counts only while the controller reports a collision below, a solid contact
        // only while it reports one above.
        if (!(contact.IsTrigger ? Controller2d.collisions.below : Controller2d.collisions.above))
            return;

        if (InputManager.Stop())
            BeginInteract();
        else
            BreakOff();
    }

    protected override void OnContactExit(Contact contact)
    {
        if (IsKnight(contact))
            BreakOff();
    }

    private bool IsKnight(Contact contact) => contact.Object.Tag == knight?.Owner.Tag;

    private void BeginInteract()
    {
        // Contact is reported repeatedly while stop is held, so interactStarted limits this to one
        // begin event per use.
        if (interactStarted || GameManager_Master.Instance is { gameOver: true })
            return;

        if (interactableChest is not null)
            playerController.search = true;
        else if (interactableObelisk is { activated: false })
            playerController.interact = true;
        // Set before the event, so that a handler which ends the use at once still finds something
        // to end.
        interactStarted = true;
        interactableMaster.CallEventBeginInteract();
    }

    private void BreakOff()
    {
        if (interactStarted)
            interactableMaster.CallEventEndInteract();
    }

    private void EndInteract()
    {
        if (interactStarted)
            playerController.interact = playerController.search = interactStarted = false;
    }

    private void DisableCollisions() => interactDisabled = true;
}
