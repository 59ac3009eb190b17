namespace Corvayne;

/// <summary>A place in a block for one loose herb or potion.</summary>
public sealed class BlockItemSpawnPoint : Component
{
    /// <summary>The place brings its own item and is shown without a roll.</summary>
    public bool certainItem;

    /// <summary>Shown only while the place is filled, such as a ledge that leads to it.</summary>
    public SceneObject[] supportObjects = [];

    /// <summary>Marks the empty place, and says in which order a herb on it is drawn.</summary>
    public SpriteRenderer? spriteRenderer;

    public void ActivateSpawnPoint()
    {
        spriteRenderer?.Enabled = false;
        ToggleSupportedObjects(true);
    }

    /// <summary>Removes the item that was left lying when the block was last used.</summary>
    public void ClearSpawnPoint() => Owner.FindInChildren<Item_Master>(includeInactive: true)?.Recycle();

    protected override void OnWake() => ItemSpawnPlace.RemoveCaption(Owner);

    protected override void OnEnable() => ToggleSupportedObjects(false);

    private void ToggleSupportedObjects(bool shown)
    {
        foreach (var support in supportObjects)
            support.SetActive(shown);
    }
}
