namespace Corvayne;

/// <summary>What a motor's last move touched.</summary>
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
