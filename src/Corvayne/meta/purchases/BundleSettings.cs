using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>A bundle of goods that is offered once, for a limited time.</summary>
public sealed class BundleSettings
{
    /// <summary>Forms the offer's preference keys and its terms.</summary>
    public required string name;
    public required string iapProductID;
    public UDateTime startDate;

    /// <summary>The offer runs from the player's first start instead.</summary>
    public bool startDateIsFirstStart;
    public Sprite? bundleSprite;

    /// <summary>The best distance on the first level that the player needs before the offer is made.</summary>
    public int minMiles;
    public int showIntervalInHours;
    public required int showPeriodInDays;
    public required BundleItem[] bundleItems;

    [JsonIgnore]
    public bool BundleSold
    {
        get => PlayerPrefsHelper.GetInt("bundle_sts_" + name, 0) == 1;
        set => PlayerPrefsHelper.Set("bundle_sts_" + name, value);
    }

    /// <summary>When the offer last opened by itself.</summary>
    [JsonIgnore]
    public DateTime LastShowDate
    {
        get =>
            new(
                long.TryParse(
                    PlayerPrefsHelper.GetString("bundle_lsd_" + name, "0"),
                    CultureInfo.InvariantCulture,
                    out var ticks
                )
                    ? ticks
                    : 0
            );
        set => PlayerPrefsHelper.Set("bundle_lsd_" + name, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public DateTime End =>
        EndFrom(startDateIsFirstStart ? new DateTime(GameState.saveData.appStartDateInTicks) : startDate.dateTime);

    public DateTime EndFrom(DateTime start) => start.AddDays(showPeriodInDays);

    public string GetBundleTimer()
    {
        var left = End > App.Now ? End - App.Now : TimeSpan.Zero;
        return Locale.Format("Shop/DaysAndHours", left.Days, left.Hours);
    }
}

/// <summary>One of the goods in a bundle.</summary>
public sealed class BundleItem
{
    public required BundleItemType itemType;
    public int itemId;
    public required int amount;
}

/// <summary>The kinds of goods in a bundle.</summary>
public enum BundleItemType
{
    Gold,
    Crystals,
    Item,
}
