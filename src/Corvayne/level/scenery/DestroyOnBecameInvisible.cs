namespace Corvayne;

/// <summary>Sits on the picture of a piece that can be torn loose, and clears the piece away once it has left the view.</summary>
public sealed class DestroyOnBecameInvisible : Component
{
    private const float HolderDelay = 0.1f;

    private LevelElementsRefs? levelElementsRefs;

    protected override void OnWake()
    {
        levelElementsRefs = SceneReferences.GetReference<LevelElementsRefs>();
        Owner.Get<Renderer>().BecameInvisible += DestroyIfLoose;
    }

    protected override void OnDestroy()
    {
        if (Owner.Parent is { Parent: { } holder, Children.Length: 1 } && holder != levelElementsRefs?.tempParent)
            holder.Destroy(HolderDelay);
    }

    private void DestroyIfLoose()
    {
        if (Owner.FindInParents<Body>() is { Frozen: Freeze.None })
            Owner.Parent?.Destroy();
    }
}
