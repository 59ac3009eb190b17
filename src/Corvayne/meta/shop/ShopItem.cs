using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>One entry of the shop: a pack of gold or crystals, or an item of the catalogue.</summary>
public sealed class ShopItem
{
    public ItemTypes itemType;

    /// <summary>The term of the entry's title, as "Category/Name".</summary>
    public string nameTerm = "";
    public Currencies currency;
    public int price;

    /// <summary>The gold or crystals in a pack.</summary>
    public int amount;
    public string googleProductId = "";
    public Sprite? sprite;

    /// <summary>The inline sprite shown before the amount.</summary>
    public int textSpriteIndex;
    public bool notForSale;

    /// <summary>Earned by watching a video instead of paying.</summary>
    public bool isRewardedItem;
    public bool showAmountInTitle = true;

    /// <summary>The item on sale; a pack has the empty record.</summary>
    public Item item = new();

    [JsonIgnore]
    public bool IsItem => item.id > 0;

    [JsonIgnore]
    public bool IsForVideo => isRewardedItem && currency == Currencies.RewardedVideo;

    /// <summary>It is for sale, and the balance that would be charged is enough.</summary>
    [JsonIgnore]
    public bool CanBeBought => !notForSale && Purse.CanPay(currency, price);

    [JsonIgnore]
    public string PriceString =>
        currency == Currencies.RealMoney
            ? IAPManager.m_StoreController?.FindProduct(googleProductId)?.PriceText ?? Locale.Text("Shop/NotConnected")
            : price.ToString(CultureInfo.InvariantCulture);

    public static Item FetchItemByID(int id) => id > 0 ? ItemsDatabase.FetchItemByID(id) : new Item();
}
