using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>The player's whole progress. The names and the order of the fields are the stored format.</summary>
public sealed class SaveData : IJsonOnDeserializing
{
    /// <summary>The entry of <see cref="itemIDs"/> for an empty slot.</summary>
    public const int NoItem = -1;

    /// <summary>Where older games kept <see cref="boughtInventorySlots"/>; it is still written, for them.</summary>
    public const string BoughtSlotsPreference = "BoughtBagSlots";

    private const int FreshBagEntries = 25;
    private const int NotStored = -1;

    public int goldQuantity;
    public int crystalsQuantity;
    public List<string> tutorials;
    public bool welcomeRewardReceived;
    public int potionBarLength;
    public int potionBarPosition;
    public int inventorySlotsCount;

    /// <summary>An item id for each slot, the five worn ones first; <see cref="quantity"/> runs parallel to it.</summary>
    public int[] itemIDs;
    public int[] quantity;

    /// <summary>Whole days since 1 January 2017.</summary>
    public int lastWheelDayIndex;

    /// <summary>The index of the last day claimed in the login calendar, or -1.</summary>
    public int rewardedDays;
    public long lastDailyRewardDateInTicks;
    public bool adsRemoved;
    public bool notifications;
    public bool facebookRewarded;
    public bool noobModeEnabled;
    public int noobModeRunsRemaining;
    public bool showTitleInTavern;

    /// <summary>The player's first press in the tavern has been reported to analytics.</summary>
    public bool ftue;
    public bool appRated;

    /// <summary>Whole days since 1 January 2017.</summary>
    public int lastAppRateAsk;
    public long appStartDateInTicks;
    public List<int> purchasedSkins;
    public int activeSkin;
    public bool dataConverted;

    [JsonInclude]
    private List<HighScore> highScores;
    public List<Level> unlockedLevels;
    public List<RecipeCraftData> openedAlchemyRecipes;
    public long dailyQuestsDateInTicks;
    public List<string> dailyQuestsIds;
    public List<int> notifiedGameEvents;
    public bool episode1Completed;
    public int currentRankPoints;
    public Rank currentRank;

    /// <summary>The bag slots paid for with crystals, which the bag keeps even when they are empty.</summary>
    public int boughtInventorySlots;

    public SaveData() => Reset();

    /// <summary>Starts the progress over. The wheel's and the daily quests' dates stay, so a reset earns no second go.</summary>
    [MemberNotNull(nameof(tutorials), nameof(itemIDs), nameof(quantity), nameof(purchasedSkins), nameof(highScores))]
    [MemberNotNull(
        nameof(unlockedLevels),
        nameof(openedAlchemyRecipes),
        nameof(dailyQuestsIds),
        nameof(notifiedGameEvents)
    )]
    public void Reset()
    {
        goldQuantity = 0;
        crystalsQuantity = 7;
        tutorials = [];
        welcomeRewardReceived = false;
        potionBarLength = 2;
        potionBarPosition = 0;
        inventorySlotsCount = 35;
        itemIDs = [.. Enumerable.Repeat(NoItem, FreshBagEntries)];
        quantity = new int[FreshBagEntries];
        rewardedDays = -1;
        lastDailyRewardDateInTicks = 0;
        adsRemoved = false;
        notifications = true;
        facebookRewarded = false;
        noobModeEnabled = true;
        noobModeRunsRemaining = 5;
        showTitleInTavern = true;
        ftue = false;
        appRated = false;
        lastAppRateAsk = 0;
        appStartDateInTicks = App.Now.Ticks;
        purchasedSkins = [0];
        activeSkin = 0;
        highScores = [];
        unlockedLevels = [Level.Tutorial];
        openedAlchemyRecipes = [];
        dailyQuestsIds = [];
        notifiedGameEvents = [];
        episode1Completed = false;
        currentRankPoints = 0;
        currentRank = Rank.Bronze;
        boughtInventorySlots = 0;
    }

    public void MarkTutorialAsCompleted(string tutorialName) =>
        tutorials = [.. tutorials.Append(tutorialName).Distinct()];

    public HighScore? GetHighMilesByLevel(Level level, Rank rank) =>
        highScores.Find(best => best.level == level && best.rank == rank);

    /// <summary>Stores the distance without comparing: the caller knows that it is a new best.</summary>
    public void UpdateLevelHighMiles(Level level, Rank rank, int miles)
    {
        if (GetHighMilesByLevel(level, rank) is { } best)
            best.score = miles;
        else
            highScores.Add(new HighScore(level, rank, miles));
    }

    // A stored text without the bought slots comes from a game that kept them in the preferences alone.
    void IJsonOnDeserializing.OnDeserializing() => boughtInventorySlots = NotStored;

    /// <summary>Fills in what a stored text left null, and tells whether the record is then fit to play with.</summary>
    internal bool TryRepair()
    {
        if (boughtInventorySlots == NotStored)
            boughtInventorySlots = PlayerPrefsHelper.GetInt(BoughtSlotsPreference);
        var fresh = new SaveData();
        itemIDs ??= fresh.itemIDs;
        quantity ??= fresh.quantity;
        purchasedSkins ??= fresh.purchasedSkins;
        notifiedGameEvents ??= fresh.notifiedGameEvents;
        dailyQuestsIds ??= fresh.dailyQuestsIds;
        tutorials = WithoutNulls(tutorials ?? fresh.tutorials);
        highScores = WithoutNulls(highScores ?? fresh.highScores);
        unlockedLevels = WithoutNulls(unlockedLevels ?? fresh.unlockedLevels);
        openedAlchemyRecipes = WithoutNulls(openedAlchemyRecipes ?? fresh.openedAlchemyRecipes);
        if (appStartDateInTicks == 0)
            appStartDateInTicks = fresh.appStartDateInTicks;

        return Enum.IsDefined(currentRank) && itemIDs.Length == quantity.Length;
    }

    private static List<T> WithoutNulls<T>(List<T> list) => list.FindAll(entry => entry is not null);
}
