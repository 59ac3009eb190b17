namespace Corvayne;

/// <summary>Dresses the dragon in the skin of a running event, or else in its own.</summary>
public sealed class Dragon_Skin : DragonComponent
{
    /// <summary>By the index that events name; each has a <see cref="DragonSkin"/> on its root.</summary>
    public required Template[] skins;
    public required DragonSkin currentSkin;

    private int activeSkinIndex = -1;

    protected override void OnEnable()
    {
        Dragon.EventUpdateActiveSkin += UpdateActiveSkin;
        Inventory_Master.Instance?.EventInventoryInitialized += UpdateActiveSkin;
    }

    protected override void OnDisable()
    {
        Dragon.EventUpdateActiveSkin -= UpdateActiveSkin;
        Inventory_Master.Instance?.EventInventoryInitialized -= UpdateActiveSkin;
    }

    private int GetDragonSkinIndex()
    {
        var index = Settings.gameEvents.GetActiveByDateEvents().Select(timed => timed.dragonSkinIndex).Append(0).Max();
        return index < skins.Length ? index : 0;
    }

    private void UpdateActiveSkin()
    {
        if (GameState.CurrentLevel != Level.Tutorial)
        {
            var index = GetDragonSkinIndex();
            if (index == activeSkinIndex)
                return;
            Wear(index);
        }
        Dragon.CallEventActiveSkinChanged(currentSkin);
    }

    private void Wear(int index)
    {
        var worn = currentSkin.Owner;
        activeSkinIndex = index;
        currentSkin = skins[index].Copy(worn.Parent).At(worn.LocalPosition).Get<DragonSkin>();
        worn.SetActive(false);
        worn.Destroy();
    }
}
