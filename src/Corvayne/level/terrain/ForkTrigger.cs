namespace Corvayne;

/// <summary>Hangs the rest of the chain on its own branch of a fork when the knight comes this way.</summary>
public sealed class ForkTrigger : Component
{
    public required ForkHook forkHook;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Tag != Tags.Player || Owner.FindInParents<TerrainBlock_Master>() is not { } block)
            return;

        block.CallEventChangeRightHookPosition(forkHook.Owner.Position);
        Terrain_Master.Instance?.CallEventRightHookPositionChanged(block);
    }
}
