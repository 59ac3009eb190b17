namespace Corvayne;

/// <summary>Dresses the knight in the skin that the player has chosen, once in a level.</summary>
public sealed class Player_Skin : KnightComponent
{
    /// <summary>By the index that the save holds; each has a <see cref="PlayerSkin"/> on its root.</summary>
    public required Template[] skins;
    public PlayerSkin? currentSkin;

    private bool skinChanged;

    protected override void OnEnable()
    {
        Knight.EventUpdateActiveSkin += UpdateActiveSkin;
        Inventory_Master.Instance?.EventInventoryInitialized += UpdateActiveSkin;
    }

    protected override void OnDisable()
    {
        Knight.EventUpdateActiveSkin -= UpdateActiveSkin;
        Inventory_Master.Instance?.EventInventoryInitialized -= UpdateActiveSkin;
    }

    private void UpdateActiveSkin()
    {
        if (skinChanged)
            return;

        skinChanged = true;
        currentSkin?.Owner.Destroy();
        var chosen = skins.ElementAtOrDefault(GameState.saveData.activeSkin) ?? skins[0];
        currentSkin = chosen.Copy(Owner).Get<PlayerSkin>();
        Knight.CallEventActiveSkinChanged(currentSkin);
    }
}
