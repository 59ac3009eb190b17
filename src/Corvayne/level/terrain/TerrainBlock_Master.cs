namespace Corvayne;

/// <summary>The hub of one terrain block: its way into the chain and out of it.</summary>
public sealed class TerrainBlock_Master : Component
{
    /// <summary>The block's id, which all its copies share.</summary>
    public required string blockNumber;
    public required TerrainBlock_Hooks terrainBlockHooks;

    public event Action<Vector2, Side>? EventConnectTo;
    public event Action<Vector2>? EventConnected;
    public event Action<Vector2>? EventChangeRightHookPosition;
    public event Action? EventActivateElements;
    public event Action? EventDeactivateElements;

    public Vector2 LeftHook => terrainBlockHooks.LeftHook;
    public Vector2 RightHook => terrainBlockHooks.RightHook;

    public void CallEventConnectTo(Vector2 position, Side side) => EventConnectTo?.Invoke(position, side);

    public void CallEventConnected(Vector2 position) => EventConnected?.Invoke(position);

    public void CallEventChangeRightHookPosition(Vector2 position) => EventChangeRightHookPosition?.Invoke(position);

    public void CallEventActivateElements() => EventActivateElements?.Invoke();

    public void CallEventDeactivateElements() => EventDeactivateElements?.Invoke();
}
