/*
 * Carries out the moves that are asked of a block through the events of its TerrainBlock_Master:
 * hanging the whole block on an attach point, and shifting its right end to another branch.
 */
namespace Corvayne;

/// <summary>The two points by which a block hangs in the chain. The block's own origin stands in for a missing one.</summary>
public sealed class TerrainBlock_Hooks : Component
{
    public SceneObject? leftHook;
    public SceneObject? rightHook;

    private TerrainBlock_Master terrainBlockMaster = null!;

    public Vector2 LeftHook => (leftHook ?? Owner).Position;
    public Vector2 RightHook => (rightHook ?? Owner).Position;

    protected override void OnWake()
    {
        terrainBlockMaster = Owner.Get<TerrainBlock_Master>();
        HideRulers(leftHook);
        HideRulers(rightHook);
    }

    protected override void OnEnable()
    {
        terrainBlockMaster.EventConnectTo += ConnectTo;
        terrainBlockMaster.EventChangeRightHookPosition += ChangeRightHookPosition;
    }

    protected override void OnDisable()
    {
        terrainBlockMaster.EventConnectTo -= ConnectTo;
        terrainBlockMaster.EventChangeRightHookPosition -= ChangeRightHookPosition;
    }

    private static void HideRulers(SceneObject? hook)
    {
        foreach (var ruler in hook is null ? [] : hook.Children)
            ruler.SetActive(false);
    }

    /// <summary>
    /// Keeps the distance from hook to origin while the hook goes to the given point. With the
    /// origin at x 100, the left hook at 90 and the point at 200, Side.Right puts the origin at
    /// 210.
    /// </summary>
    private void ConnectTo(Vector2 position, Side side) =>
        Owner.Position = position + (Owner.Position - (side == Side.Right ? LeftHook : RightHook));

    /// <summary>
    /// Without a right hook this moves the block itself.
    /// </summary>
    private void ChangeRightHookPosition(Vector2 position) => (rightHook ?? Owner).Position = position;
}
