namespace Corvayne;

/// <summary>One row of the item tables. The catalogue keeps one record for each id, and everyone shares it.</summary>
public sealed partial class Item
{
    /// <summary>Above 0 for a real item.</summary>
    public int id = -1;

    /// <summary>The timed event that the item belongs to, or 0.</summary>
    public int eventId;

    // Added to the knight's own while the item is worn.
    public int health;
    public int attack;

    // The strength of a potion or scroll, or the percents of the two features of equipment.
    public float value;
    public float value2;
    public bool stackable;

    /// <summary>A scroll of rarity 0 is spent when put into play, one of rarity 1 when the run ends.</summary>
    public int rarity;
    public ItemFeatureTypes featureType;
    public ItemFeatureTypes featureType2;

    /// <summary>The item's grade; for a potion, its size from 1 to 3.</summary>
    public int level;

    /// <summary>Forms the item's terms, names its picture, and selects its effect by the words in it.</summary>
    public string slug = "";
    public SlotTypes slotType;

    /// <summary>Takes effect when picked up instead of going into the bag.</summary>
    public bool useOnPickup;

    /// <summary>Seconds that the effect lasts.</summary>
    public float usingTime;
    public bool realTime;
    public Currencies currency;
    public int price;
    public int score;
    public string pickUpSound = "";
    public string useSound = "";
    public ItemTypes itemType;
    public string googleProductId = "";

    /// <summary>Seconds that the potion's slot stays blocked after use.</summary>
    public int cooldown;

    public int sellPrice => price / 2;
}
