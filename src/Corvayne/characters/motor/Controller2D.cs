/*
 * Turns the displacement wanted for one frame into one the surroundings allow, and adds it to the
 * owner's position. Player_Controller calls Move, then reads collisions to settle its velocity and
 * state. Move resets that record through BeginMove, so it describes the latest move only.
 */
namespace Corvayne;

/// <summary>The knight's motor: it fits a wanted move to the walls, slopes, steps and ledges around him.</summary>
public sealed partial class Controller2D : RaycastController
{
    public required LayerMask destructableMask;

    /// <summary>Degrees; anything steeper is a wall.</summary>
    public float maxSlopeAngle = 80;

    private Player_Controller? playerController;
    private Player_Attack playerAttack = null!;

    protected override float SteepestSlope => maxSlopeAngle;

    public void Move(Vector2 moveAmount)
    {
        // Until the first frame has found the controller, a move is dropped and collisions stay as
        // they were.
        if (playerController is null)
            return;

        BeginMove(ref moveAmount);
        // The order matters: a climb started here gives the move the height that the vertical rays
        // must then check.
        if (moveAmount.X != 0)
            HorizontalCollisions(ref moveAmount, playerController);
        if (moveAmount.Y != 0)
            VerticalCollisions(ref moveAmount, playerController);
        FindDestructable();
        Owner.Position += moveAmount;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        playerController = Owner.Find<Player_Controller>();
        playerAttack = Owner.Get<Player_Attack>();
    }

    /// <summary>
    /// At 80 degrees a stride of 0.1 may drop about 0.57.
    /// </summary>
    protected override float DeepestDrop(float stride) => Tan(maxSlopeAngle) * stride;

    private void FindDestructable()
    {
        // The loop does not stop at a match, so the highest ray that finds one names the object.
        // NextForwardSpeed then holds him still.
        for (var ray = 0; ray < horizontalRayCount; ray++)
        {
            if (
                Cast(SideOrigin(ray), Ahead, playerAttack.attackDistance, out var hit)
                && hit.Distance != 0
                && destructableMask.Contains(hit.Object.Layer)
            )
                (collisions.destructableAhead, collisions.destructableObject) = (true, hit.Object);
        }
    }
}
