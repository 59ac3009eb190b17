namespace Corvayne;

/// <summary>A developer's rig that flies the camera along the level at an even speed.</summary>
public sealed class TestCameraMove : Component
{
    /// <summary>The world x to fly to.</summary>
    public required float distance;
    public required float speed;
    public Vector2 cameraOffset;
    public bool disablePlayer;
    public bool disableDragon;

    protected override void OnFirstFrame()
    {
        Owner.LocalPosition += cameraOffset;
        if (disableDragon)
            Dragon_Master.Instance?.Owner.Find<Dragon_FollowPath>()?.Enabled = false;
        if (disablePlayer)
            Player_Master.Instance?.playerController.Enabled = false;
        Owner.MoveTo(Owner.Position with { X = distance }, distance / speed).Eased(Ease.Linear);
    }
}
