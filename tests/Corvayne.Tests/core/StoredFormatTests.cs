/*
 * Pins the exact text of saves, preferences and timers, so that a renamed field, a new order or a
 * change of number format fails here before it makes players' files unreadable. The constructor
 * switches to a culture with a decimal comma and "~" for minus, and Dispose puts the old one back.
 * Text is compared whole where the format matters, and read back where missing, null or altered
 * values must be handled.
 */
using System.Globalization;

namespace Corvayne.Tests;

/// <summary>What players' files hold. Everything runs under a culture that writes numbers differently.</summary>
public sealed class StoredFormatTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the machine's culture from
    /// before the switch.
    /// </summary>
    private readonly CultureInfo machineCulture = CultureInfo.CurrentCulture;
    private readonly Scenario game = Scenario.Empty();

    /// <summary>
    /// Code that formats with the current culture would now write 1.5 as "1,5" and -5 as "~5",
    /// which the expected texts below would expose.
    /// </summary>
    public StoredFormatTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" },
        };

    public void Dispose()
    {
        CultureInfo.CurrentCulture = machineCulture;
        game.Dispose();
    }

    [Fact]
    public void The_save_string_holds_the_time_and_every_field_in_order()
    {
        var save = new SaveData
        {
            itemIDs = [-1, 4],
            quantity = [0, 2],
            currentRank = Rank.Gold,
        };
        save.MarkTutorialAsCompleted("100%");
        // The repeated call must not add a second entry: the expected text lists the tutorial
        // once.
        save.MarkTutorialAsCompleted("100%");
        save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Silver, 900);
        // One entry per level and rank is expected, holding 420, so the score kept is not the
        // larger of the two.
        save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Silver, 420);
        save.openedAlchemyRecipes.Add(new RecipeCraftData(9) { craftCount = 3 });

        LocalSave.Write(save);
        var text = Prefs.GetString("SaveString");

        // Enums are stored as numbers, so Rank.Gold is 2, and the percent sign of "100%" is
        // escaped to keep the separator out of the JSON. Double braces insert a value here; single
        // ones are literal.
        var json = $$"""
            {"goldQuantity":0,"crystalsQuantity":7,"tutorials":["100\u0025"],"welcomeRewardReceived":false,
            "potionBarLength":2,"potionBarPosition":0,"inventorySlotsCount":35,"itemIDs":[-1,4],"quantity":[0,2],
            "lastWheelDayIndex":0,"rewardedDays":-1,"lastDailyRewardDateInTicks":0,"adsRemoved":false,
            "notifications":true,"facebookRewarded":false,"noobModeEnabled":true,"noobModeRunsRemaining":5,
            "showTitleInTavern":true,"ftue":false,"appRated":false,"lastAppRateAsk":0,
            "appStartDateInTicks":{{App.Now.Ticks}},"purchasedSkins":[0],"activeSkin":0,"dataConverted":false,
            "highScores":[{"level":{"episode":1,"level":1},"rank":1,"score":420}],
            "unlockedLevels":[{"episode":0,"level":1}],"openedAlchemyRecipes":[{"recipeID":9,"craftCount":3}],
            "dailyQuestsDateInTicks":0,"dailyQuestsIds":[],"notifiedGameEvents":[],"episode1Completed":false,
            "currentRankPoints":0,"currentRank":2,"boughtInventorySlots":0}
            """;
        // The JSON is wrapped only for reading, so its line breaks are removed before comparing.
        // The middle number keeps its point despite the comma of the culture.
        Assert.Equal($"{App.Now.Ticks}%0.016666668%{json.ReplaceLineEndings("")}", text);
        // Reading the text and writing it again with the same stamp must give it back unchanged,
        // which shows that no field is lost on the way.
        Assert.Equal(text, SaveString.Write(SaveString.Read(text)!.Data, LocalSave.NewestStamp));
    }

    [Fact]
    public void Missing_and_null_values_of_a_save_read_as_defaults()
    {
        // Covers an unknown field, lists that are null, a list with a null entry, and many fields
        // left out. Comparing the JSON of both objects checks every field that is written, without
        // naming them one by one.
        var json = """
            {"stranger":1,"appStartDateInTicks":0,"tutorials":null,"itemIDs":null,"quantity":null,"highScores":[null],
            "purchasedSkins":null,"unlockedLevels":null,"openedAlchemyRecipes":null,"dailyQuestsIds":null,
            "notifiedGameEvents":null}
            """;

        Assert.Equal(JsonHelper.Write(new SaveData()), JsonHelper.Write(SaveString.Read($"1%0%{json}")!.Data));
    }

    [Theory]
    [InlineData("""{"inventorySlotsCount":40}""", 5)]
    [InlineData("""{"inventorySlotsCount":40,"boughtInventorySlots":2}""", 2)]
    public void A_save_from_before_it_held_the_bought_bag_slots_takes_them_from_the_preferences(string json, int bought)
    {
        // The preference holds 5 in both cases. It is used only where the save lacks the field; a
        // save that says 2 keeps its 2.
        PlayerPrefsHelper.Set(SaveData.BoughtSlotsPreference, 5);
        Assert.Equal(bought, SaveString.Read($"1%0%{json}")!.Data.boughtInventorySlots);
    }

    [Fact]
    public void Each_preference_has_the_hash_of_its_text_beside_it()
    {
        PlayerPrefsHelper.Set("number", -5);
        PlayerPrefsHelper.Set("share", 1.5f);
        PlayerPrefsHelper.Set("status", ProgressStatus.Completed);
        PlayerPrefsHelper.Save(GamePrefs.IntroShowed, true);
        // The restart makes the values below come from the store.
        game.Kill().Launch();

        // Fixes the form of the hash as well as its value: capital hex pairs joined by hyphens.
        // Stored hashes are compared as text, so another form would reject every existing
        // preference.
        Assert.Equal("90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72", StaticFunctions.md5("abc"));
        // The hash covers the text form of a value plus a fixed ending, and lies under the key
        // with "_hs" added. An enum counts as its number and true as "1".
        foreach (var (key, text) in new[] { ("number", "-5"), ("share", "1.5"), ("status", "2"), ("IntroShowed", "1") })
            Assert.Equal(StaticFunctions.md5(text + "Em8erOak"), Prefs.GetString(key + "_hs"));
        Assert.Equal((-5, 1.5f), (PlayerPrefsHelper.GetInt("number"), PlayerPrefsHelper.GetFloat("share")));
        Assert.True(PlayerPrefsHelper.GetBool(GamePrefs.IntroShowed));
    }

    [Fact]
    public void An_edited_preference_is_reset_for_good()
    {
        PlayerPrefsHelper.Set("number", 5);
        PlayerPrefsHelper.Set("text", "five");
        // Three kinds of tampering follow: a value changed under its old hash, a hash removed, and
        // a value that never had one.
        Prefs.SetInt("number", 6);
        Prefs.Delete("text_hs");
        Prefs.SetFloat("share", 1.5f);

        // The altered number gives 0 and the text gives an empty string, not the defaults passed
        // in. The float without a hash and the absent key do give the default.
        Assert.Equal(0, PlayerPrefsHelper.GetInt("number", 9));
        Assert.Equal("", PlayerPrefsHelper.GetString("text", "nine"));
        Assert.Equal(9, PlayerPrefsHelper.GetFloat("share", 9));
        Assert.True(PlayerPrefsHelper.GetBool("absent", true));

        game.Kill().Launch();
        // The reset was written back with a hash of its own, so 0 still matches after a restart.
        // Asking for an absent key has stored nothing.
        Assert.True(PlayerPrefsHelper.MatchesHash("number", 0));
        Assert.False(Prefs.Has("absent"));
    }

    [Fact]
    public void Timers_are_stored_as_compact_json()
    {
        TimerManager.StartTimer("rewarded_timer", 2.5f, true);

        // The clock does not move between the start and this check, so the start time can be
        // compared exactly. The 2.5 has a point although the culture writes a comma.
        Assert.Equal(
            $$"""{"timers":[{"active":true,"name":"rewarded_timer","startTime":{{App.Now.Ticks}},"duration":2.5,"stopAfterComplete":true}]}""",
            PlayerPrefsHelper.GetString(GamePrefs.Timers)
        );
    }
}
