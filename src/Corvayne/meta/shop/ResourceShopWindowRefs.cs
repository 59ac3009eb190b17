namespace Corvayne;

/// <summary>The parts of the pack window, which gold and crystals share.</summary>
public sealed class ResourceShopWindowRefs : AutoReferencer<ResourceShopWindowRefs>
{
    public required SceneObject shopContent;
    public required Label titleText;
    public required UiElement resourceShopWindow;

    /// <summary>Shows these packs in place of any others, until the window has closed.</summary>
    public void Fill(string titleTerm, IEnumerable<ShopItem> packs)
    {
        titleText.Term = titleTerm;
        Clear();
        foreach (var pack in packs)
            PrefabNames.ShopButton.Spawn<ShopButton>(shopContent).UpdateUI(pack);
        resourceShopWindow.HideFinished.AddOnce(Clear);
    }

    public void Open() => Screens.Open(resourceShopWindow, instant: true);

    private void Clear() => ShopButton.RecycleAll(shopContent);
}
