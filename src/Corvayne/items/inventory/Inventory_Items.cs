namespace Corvayne;

/// <summary>The bag: five worn slots and a growing row of others. Every change is written into the save record.</summary>
public sealed partial class Inventory_Items : Component
{
    public const int CharacterSlotCount = 5;
    public const int minSlotCount = 35;

    private static readonly IReadOnlyList<SlotTypes> CharacterSlots =
    [
        SlotTypes.Head,
        SlotTypes.Body,
        SlotTypes.Shield,
        SlotTypes.Sword,
        SlotTypes.Foot,
    ];

    /// <summary>The ids of the items that a new player is given, one of each.</summary>
    public int[] startingItems = [];

    /// <summary>The worn slots, then the bag's. A slot's index is its place in this list.</summary>
    public readonly List<InventorySlotData> slots = [];

    private Inventory_Master inventory = null!;

    public bool inventoryInitialized { get; private set; }

    // The bag must be rebuilt before anyone else hears that a save was loaded.
    public override WakeTier Tier => WakeTier.Early;

    public void InitializeInventory()
    {
        if (inventoryInitialized)
            return;

        LoadInventoryData();
        inventoryInitialized = true;
        inventory.CallEventInventoryInitialized();
        inventory.CallEventInventoryItemChanged();
        AddStartItemsToInventory();
    }

    /// <summary>Writes the slots into the save record. Storing the record is up to whoever changed the bag.</summary>
    public void SaveInventoryData()
    {
        if (!inventoryInitialized)
            return;

        GameState.saveData.itemIDs = [.. slots.Select(slot => slot.itemStack?.item.id ?? SaveData.NoItem)];
        GameState.saveData.quantity = [.. slots.Select(slot => slot.itemStack?.amount ?? 0)];
    }

    protected override void OnWake() => inventory = Owner.Get<Inventory_Master>();

    protected override void OnEnable()
    {
        inventory.EventInitializeInventory += InitializeInventory;
        inventory.EventInventoryItemChanged += SaveInventoryData;
        inventory.EventRemoveItemFromSlot += RemoveItem;
        inventory.EventRemoveItem += RemoveItemByID;
        inventory.EventClearInventory += ClearInventory;
        SocialManager_Master.Instance?.EventDataLoaded += HandleDataLoaded;
        SceneLoader.Loaded += HandleSceneLoaded;
    }

    protected override void OnDisable()
    {
        inventory.EventInitializeInventory -= InitializeInventory;
        inventory.EventInventoryItemChanged -= SaveInventoryData;
        inventory.EventRemoveItemFromSlot -= RemoveItem;
        inventory.EventRemoveItem -= RemoveItemByID;
        inventory.EventClearInventory -= ClearInventory;
        SocialManager_Master.Instance?.EventDataLoaded -= HandleDataLoaded;
        SceneLoader.Loaded -= HandleSceneLoaded;
    }

    // An id that the catalogue lacks keeps its slot, so that a broken item table cannot empty the bag for good.
    private static Item FetchSavedItem(int id)
    {
        if (ItemsDatabase.FetchItemByID(id) is { id: > 0 } known)
            return known;

        Log.Warning($"The bag holds item {id}, which is not in the catalogue.");
        return new Item
        {
            id = id,
            itemType = ItemTypes.None,
            currency = Currencies.None,
        };
    }

    private void HandleSceneLoaded(int sceneIndex)
    {
        if (SocialManager_Master.saveLoaded)
            InitializeInventory();
    }

    private void HandleDataLoaded()
    {
        if (!inventoryInitialized)
        {
            InitializeInventory();
            return;
        }

        LoadInventoryData();
        AnnounceChange();
        AddStartItemsToInventory();
    }

    private void LoadInventoryData()
    {
        var save = GameState.saveData;
        var savedCount = Math.Min(save.itemIDs.Length, save.quantity.Length);
        save.inventorySlotsCount = Math.Max(
            save.inventorySlotsCount,
            Math.Max(minSlotCount, savedCount - CharacterSlotCount)
        );

        slots.Clear();
        CreateCharacterSlots();
        CreateSlots(save.inventorySlotsCount);
        for (var i = 0; i < savedCount; i++)
        {
            if (save.itemIDs[i] != SaveData.NoItem)
                slots[i].itemStack = new ItemStack(FetchSavedItem(save.itemIDs[i]), save.quantity[i]);
        }
    }

    private void CreateCharacterSlots()
    {
        foreach (var slotType in CharacterSlots)
            slots.Add(new InventorySlotData(slots.Count, slotType));
    }

    private void CreateSlots(int count)
    {
        for (var i = 0; i < count; i++)
            slots.Add(new InventorySlotData(slots.Count, SlotTypes.Inventory));
    }

    private void AddStartItemsToInventory()
    {
        if (GameState.saveData.welcomeRewardReceived)
            return;

        foreach (var id in startingItems)
            AddItem(id, 1);
        GameState.saveData.welcomeRewardReceived = true;
    }

    private void AnnounceChange()
    {
        SaveInventoryData();
        inventory.CallEventInventoryItemChanged();
        inventory.CallEventUpdateInventoryUI();
    }
}
