namespace Corvayne;

/// <summary>The game's general tuning, and the switches that help while developing it.</summary>
public sealed class GameSettings
{
    /// <summary>The knight and the cameras move in the fixed step instead of every frame.</summary>
    public bool useFixedUpdate;

    /// <summary>Pixels that the pointer travels before a press becomes a drag.</summary>
    public int dragThreshold = 20;
    public int potionPanelMaxSlotCount = 6;
    public bool disableCloudSave;

    /// <summary>The game's page, which goes with a shared result and takes ratings. It may be empty.</summary>
    public string gameUrl = "";
    public float rewardedAdReloadTimeInSeconds;
    public BannerSettings[] bannerSettings = [];

    // The price, in crystals, of more room in the bag.
    public int minInventorySlots;
    public int buySlotsCount;
    public int firstSlotPrice;
    public int slotPriceIncrease;

    public ItemColors[] potionColors = [];
    public BuffColors[] buffColors = [];
    public Color normalQuestColor;
    public Color completedQuestColor;
    public LevelKeys[] levelUnlockKeysCount = [];

    // Developer switches.
    public bool godMode;
    public bool disableDragon;
    public bool disableStalactites;
    public bool openAllLevels;
    public bool playWithoutCourage;
    public bool showDebugTerrainInfo;
    public bool alwaysShowTutorial;
    public bool hidePrepareWindow;
    public bool showFPSCounter;
    public bool disablePauseEffects = true;
    public float debugTimeScale = 0.3f;
    public bool clearPlayerPrefsOnStart;

    /// <summary>How many keys open the level's crossing; 0 when it needs none.</summary>
    public int GetLevelUnlockKeysCount(Level level) => levelUnlockKeysCount.RowOf(level)?.keyCount ?? 0;

    /// <summary>The item id of the key to the level's crossing; 0 when it needs none.</summary>
    public int GetLevelKeyId(Level level) => levelUnlockKeysCount.RowOf(level)?.keyId ?? 0;

    public Color? FindBuffColor(BuffTypes buffType) => Array.Find(buffColors, row => row.buffType == buffType)?.color;
}

/// <summary>The keys that open one level's crossing.</summary>
public sealed class LevelKeys : LevelRow
{
    public required int keyId;
    public required int keyCount;
}

/// <summary>The colour of one kind of buff.</summary>
public sealed class BuffColors
{
    public required BuffTypes buffType;
    public required Color color;
}

/// <summary>The colour of the potions whose slug holds this name.</summary>
public sealed class ItemColors
{
    public required string itemName;
    public required Color itemColor;
}
