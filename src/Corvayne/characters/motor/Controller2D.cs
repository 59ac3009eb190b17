namespace Corvayne;

/// <summary>The knight's motor: it fits a wanted move to the walls, slopes, steps and ledges around him.</summary>
public sealed partial class Controller2D : RaycastController
{
    public required LayerMask destructableMask;

    /// <summary>Degrees; anything steeper is a wall.</summary>
    public float maxSlopeAngle = 80;

    public CollisionInfo collisions;

    private Player_Controller? playerController;
    private Player_Attack playerAttack = null!;

    private Vector2 Ahead => new(collisions.faceDir, 0);

    public void Move(Vector2 moveAmount)
    {
        if (playerController is null)
            return;

        UpdateRaycastOrigins();
        collisions.Reset();
        collisions.moveAmountOld = moveAmount;

        if (moveAmount.Y < 0)
            DescendSlope(ref moveAmount);
        if (moveAmount.X != 0)
        {
            collisions.faceDir = (int)Maths.Sign(moveAmount.X);
            HorizontalCollisions(ref moveAmount, playerController);
        }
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
        collisions.faceDir = 1;
    }

    private Vector2 SideOrigin(int ray) => Corner(collisions.faceDir) + new Vector2(0, horizontalRaySpacing * ray);

    private void FindDestructable()
    {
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

    /// <summary>What the last move touched.</summary>
    public struct CollisionInfo
    {
        /// <summary>A breakable obstacle lies within reach of his weapon.</summary>
        public bool destructableAhead;
        public SceneObject? destructableObject;

        /// <summary>What he stands on, when that is a platform.</summary>
        public SceneObject? platformBelowGO;
        public bool above;
        public bool below;
        public bool left;
        public bool right;
        public bool climbingSlope;
        public bool descendingSlope;
        public bool slidingDownMaxSlope;
        public float slopeAngle;
        public float slopeAngleOld;
        public Vector2 slopeNormal;

        /// <summary>The move as it was asked for.</summary>
        public Vector2 moveAmountOld;

        /// <summary>1 to the right, -1 to the left.</summary>
        public int faceDir;

        public void Reset() =>
            this = new CollisionInfo
            {
                slopeAngleOld = slopeAngle,
                moveAmountOld = moveAmountOld,
                faceDir = faceDir,
            };
    }
}
