namespace Corvayne;

/// <summary>Holds one pooled pickup from the moment it is shown until its block leaves the chain.</summary>
public sealed class ItemSpawner : Component
{
    private const float RecycleDelay = 0.5f;

    public required PrefabNames itemPrefabName;

    private TerrainBlock_Master? terrainBlockMaster;
    private SceneObject? item;
    private int outing;

    /// <summary>A pickup that was collected has gone back to the pool, and may be someone else's by now.</summary>
    private SceneObject? HeldItem =>
        item != null && ObjectPool.IsSpawned(item) && ObjectPool.OutingOf(item) == outing ? item : null;

    protected override void OnWake()
    {
        terrainBlockMaster = Owner.FindInParents<TerrainBlock_Master>();
        terrainBlockMaster?.EventDeactivateElements += RecycleItem;
    }

    protected override void OnEnable()
    {
        if (HeldItem is not null)
            return;

        item = itemPrefabName.Spawn(Owner).Scaled(1);
        outing = ObjectPool.OutingOf(item);
    }

    protected override void OnDestroy() => terrainBlockMaster?.EventDeactivateElements -= RecycleItem;

    private void RecycleItem()
    {
        if (HeldItem is { } held)
        {
            held.SetActive(false);
            held.Recycle(RecycleDelay);
        }
        item = null;
    }
}
