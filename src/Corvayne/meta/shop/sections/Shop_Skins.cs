/*
 * Lists the skins that may be shown now, one ShopButtonSkin each, in the order of the settings.
 */
namespace Corvayne;

/// <summary>Lists the knight's skins. Each is bought and chosen through its own button.</summary>
public sealed class Shop_Skins : ShopSection
{
    public float shopButtonWidth = 100;

    protected override ShopCategories Category => ShopCategories.Skins;

    public static StoreProducts.Skins[] GetSkinsForSale()
    {
        var activeEvents = Settings.gameEvents.GetActiveEventsId();
        // Here index is the place in the full settings array, the same number that purchasedSkins
        // holds. A bought event skin thus stays listed after its event ends.
        return
        [
            .. Settings.storeProducts.skins.Where(
                (skin, index) =>
                    skin.eventId == 0
                    || GameState.saveData.purchasedSkins.Contains(index)
                    || activeEvents.Contains(skin.eventId)
            ),
        ];
    }

    protected override void SpawnButtons()
    {
        // The place counts only the listed skins and serves the object's name.
        foreach (var (place, skin) in GetSkinsForSale().Index())
        {
            var button = Spawn<ShopButtonSkin>(PrefabNames.ShopButtonSkin, shopButtonWidth);
            button.Owner.Name = $"Button Skin {place}";
            button.UpdateUI(skin);
        }
    }
}
