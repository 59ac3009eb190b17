/*
 * Slides a door panel along X once the interactable's hub reports a start. The start goes from
 * OpenTrapdoor through a delay to Slide, whose tween ends in FinishOpening, where the collider
 * takes its final state. OnWake notes the closed position and OnEnable puts the panel back there,
 * so the door can open once in each use.
 */
namespace Corvayne;

/// <summary>A panel that slides aside when it is started.</summary>
public sealed class Interactable_Trapdoor : InteractableComponent
{
    public enum DoorDirection
    {
        Left,
        Right,
    }

    public required SoundClip openSound;
    public required SpriteRenderer doorPanel;
    public DoorDirection openDirection;
    public float timeToOpen = 1;
    public float activationDelay;
    public bool enableColliderAfterOpen;

    /// <summary>How far the panel slides; at 0, by its own length.</summary>
    public float doorWidth;

    private Collider doorCollider = null!;
    private Vector2 originPosition;
    private SoundSource? audioSource;
    private bool doorOpened;

    private SceneObject Panel => doorPanel.Owner;

    protected override void OnWake() => (doorCollider, originPosition) = (Panel.Get<Collider>(), Panel.LocalPosition);

    protected override void OnEnable()
    {
        doorOpened = false;
        Panel.LocalPosition = originPosition;
        doorCollider.Enabled = true;
        interactableMaster.EventBeginInteract += OpenTrapdoor;
    }

    protected override void OnDisable()
    {
        Panel.KillTweens();
        Silence(ref audioSource);
        interactableMaster.EventBeginInteract -= OpenTrapdoor;
    }

    private void OpenTrapdoor()
    {
        if (doorOpened)
            return;

        // Set before the delay, so a second start that comes while the first still waits is
        // dropped.
        doorOpened = true;
        After(activationDelay, Slide);
    }

    private void Slide()
    {
        audioSource = SoundManager.Instance?.PlaySingle(openSound);
        if (doorWidth == 0)
            doorWidth = MeasurePanel();
        if (openDirection == DoorDirection.Left)
            doorWidth = -MathF.Abs(doorWidth);
        Panel.MoveLocalXTo(originPosition.X + doorWidth, timeToOpen).Eased(Ease.Linear).OnComplete(FinishOpening);
    }

    /// <summary>
    /// The bounds are divided by the owner's scale because the panel moves in local units: 6 by 2
    /// under a scale of 2 gives a slide of 3. The longer side counts, so a tall panel slides by its
    /// height.
    /// </summary>
    private float MeasurePanel()
    {
        var (size, scale) = (doorPanel.Bounds.Size, Vector2.Abs(Owner.LocalScale));
        return size.X >= size.Y ? size.X / scale.X : size.Y / scale.Y;
    }

    private void FinishOpening()
    {
        Silence(ref audioSource);
        doorCollider.Enabled = enableColliderAfterOpen;
    }
}
