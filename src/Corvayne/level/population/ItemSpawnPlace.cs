namespace Corvayne;

/// <summary>A designer's mark for the place of an item. Its caption is not for the player's eyes.</summary>
public sealed class ItemSpawnPlace : Component
{
    public static void RemoveCaption(SceneObject place) => place.FindInChildren<Label>()?.Owner.Destroy();

    protected override void OnFirstFrame() => RemoveCaption(Owner);
}
