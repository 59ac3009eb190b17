namespace Corvayne;

/// <summary>A prize that is won but waits for its animation or window. If the game ends first, the next visit pays it.</summary>
/// <remarks>It lives in the preferences, so it reaches the disk in the same write as the save that holds the claim.</remarks>
public static class OwedPrize
{
    private const string KindKey = "owed_kind";
    private const string AmountKey = "owed_amount";
    private const string ItemKey = "owed_item";

    /// <summary>The caller saves afterwards.</summary>
    public static void Record(Prize prize)
    {
        Take()?.Grant();
        PlayerPrefsHelper.Set(KindKey, prize.Kind);
        PlayerPrefsHelper.Set(AmountKey, prize.Amount);
        PlayerPrefsHelper.Set(ItemKey, prize.ItemId);
    }

    /// <summary>Grants and saves what is owed, if anything is.</summary>
    public static void Pay()
    {
        if (Take() is not { } prize)
            return;
        prize.Grant();
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    /// <summary>Strikes the debt out, for a caller who pays it and saves.</summary>
    public static Prize? Take()
    {
        var kind = (RewardTypes)PlayerPrefsHelper.GetInt(KindKey);
        if (!Enum.IsDefined(kind))
            return null;
        PlayerPrefsHelper.Set(KindKey, 0);
        return new Prize(kind, PlayerPrefsHelper.GetInt(AmountKey), PlayerPrefsHelper.GetInt(ItemKey));
    }
}
