namespace Corvayne;

/// <summary>Darkness over a part of a block, which lifts when it is started.</summary>
public sealed class Interactable_BlackMask : InteractableComponent
{
    public required SceneObject[] blackMaskTerrains;

    protected override void OnEnable()
    {
        SetShown(true);
        interactableMaster.EventBeginInteract += HideMask;
    }

    protected override void OnDisable() => interactableMaster.EventBeginInteract -= HideMask;

    private void HideMask() => SetShown(false);

    private void SetShown(bool shown)
    {
        foreach (var terrain in blackMaskTerrains)
            terrain.SetActive(shown);
    }
}
