/*
 * Makes the knight a child of the platform's object, so that its movement carries him, and later
 * hands him back to a remembered parent. Entering only notes that he is there; the frame check
 * attaches him once his controller reports this platform below him. Leaving, being disabled and
 * the public detach call share one clean-up, which touches his parent only if he was attached.
 */
namespace Corvayne;

/// <summary>Carries the knight, as its child, while he stands on it.</summary>
public sealed class Trap_Platform : TrapPart
{
    private bool playerOnPlatform;
    private bool playerAttached;
    private SceneObject? originPlayerParent;
    private Controller2D? playerController2d;

    public void DetachPlayerFromPlatform() => LeavePlatform();

    protected override void OnEnable()
    {
        trapMaster.EventEnterTrap += EnterPlatform;
        trapMaster.EventExitTrap += LeavePlatform;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= EnterPlatform;
        trapMaster.EventExitTrap -= LeavePlatform;
        LeavePlatform();
    }

    protected override void OnFrame()
    {
        if (playerOnPlatform && !playerAttached && playerController2d!.collisions.platformBelowGO == Owner)
            AttachPlayerToPlatform();
    }

    private void EnterPlatform(SceneObject other)
    {
        if (!IsKnight(other))
            return;
        playerController2d ??= Knight.Owner.Get<Controller2D>();
        playerOnPlatform = true;
    }

    private void AttachPlayerToPlatform()
    {
        playerAttached = true;
        // He may be stepping straight over from another platform, which is no place to return him to.
        var parent = Knight.Owner.Parent;
        // When he steps from platform A to B, B remembers the parent that A had stored, not A.
        var ownParent = parent?.Find<Trap_Platform>() is { } last ? last.originPlayerParent : parent;
        originPlayerParent = Dragon_Master.Instance?.Owner.Parent ?? ownParent;
        Knight.Owner.SetParent(Owner);
    }

    private void LeavePlatform()
    {
        if (playerAttached)
            DetachFromThisPlatform();
        playerOnPlatform = playerAttached = false;
    }

    private void DetachFromThisPlatform()
    {
        // Another platform may have taken him already; his parent is then no longer this one and
        // must stay.
        if (Player_Master.Instance?.Owner is { } knight && knight.Parent == Owner)
            knight.SetParent(originPlayerParent);
    }
}
