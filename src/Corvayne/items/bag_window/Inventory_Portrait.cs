namespace Corvayne;

/// <summary>Shows the knight in the skin that he wears, in the image beside it.</summary>
public sealed class Inventory_Portrait : Component
{
    protected override void OnEnable()
    {
        var skins = Settings.storeProducts.skins;
        if ((skins.ElementAtOrDefault(GameState.saveData.activeSkin) ?? skins[0]).sprite is { } portrait)
            Owner.Get<Image>().Sprite = portrait;
    }
}
