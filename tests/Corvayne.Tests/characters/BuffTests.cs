/*
 * Checks how timed buffs, worn items and lasting modifiers combine in the knight's speed and in
 * the pace of game time. Each test feeds effects in through the KnightStory helpers, lets
 * simulated time pass, and compares the result with a product worked out by hand. Time.Scale is
 * global, so the pace tests read it directly instead of asking the knight.
 */
using static Corvayne.Tests.KnightStory;

namespace Corvayne.Tests;

public sealed class BuffTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InArena();

    /// <summary>
    /// Dividing by the configured starting speed keeps the expected factors valid when that setting
    /// changes.
    /// </summary>
    private float SpeedFactor => game.Knight.Speed / Settings.difficultySettings.Characters.initialPlayerSpeed;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_the_largest_buff_the_summed_modifiers_and_the_distance_all_bear_on_speed()
    {
        game.Wear(With(ItemFeatureTypes.RunSpeed, 15), With(ItemFeatureTypes.RunSpeed, 5))
            .Give(Buff(BuffTypes.Speed, 30, seconds: 2))
            .Give(Buff(BuffTypes.Speed, 50, seconds: 1))
            .Give(Buff(BuffTypes.Slow, -50, seconds: 2));
        // Item bonuses add up, 15 + 5 giving 1.2, while of the buffs only the largest counts,
        // giving 1.5; the Slow of -50 leaves no mark beside them.
        Assert.Equal(1.2 * 1.5, SpeedFactor, 0.001);
        Assert.Equal(SpeedFactor, game.Figure().Speed, 0.001);

        game.Knight.CallEventAddModifier(Buff(BuffTypes.Speed, -20));
        game.Knight.CallEventAddModifier(Buff(BuffTypes.Speed, -20));
        game.Wait(1.1f);
        // The 50 has run out, so the 30 takes over; the two modifiers sum to -40, and 1.2 * 1.3 *
        // 0.6 = 0.936.
        Assert.Equal(1.2 * 1.3 * 0.6, SpeedFactor, 0.001);

        var difficulty = Settings.difficultySettings;
        // By now the timed buffs are over. A distance of 2.5 intervals counts as 2 whole ones,
        // hence the factor 2 in the expected increase.
        game.Wait(1).Knight.Owner.Position = new Vector2(2.5f * difficulty.RecalculateDistance, 1);
        Assert.Equal(1.2 * 0.6 * (1 + 2 * difficulty.Characters.playerSpeedIncreaseProc / 100), SpeedFactor, 0.001);
    }

    [Fact]
    public void Items_lengthen_and_strengthen_a_potion_whose_effect_he_wears_meanwhile()
    {
        var bars = new List<float>();
        GameManager_Master.Instance!.EventShowActionBar += (_, _, seconds, _) => bars.Add(seconds);
        var potion = Buff(BuffTypes.Speed, 30, seconds: 2);
        potion.effectPrefab = PrefabNames.SpeedPotionTrail;

        game.Wear(With(ItemFeatureTypes.PotionDuration, 50), With(ItemFeatureTypes.PotionStrength, 20))
            .Give(potion)
            .Wait(2.9f);
        // The strength item turns 30 into 30 * 1.2 = 36, and the duration item turns 2 s into 3 s,
        // so the effect still holds after 2.9 s.
        Assert.Equal(1.36, SpeedFactor, 0.001);
        Assert.Equal([3], bars);
        // Fetched while the buff runs, because the later check needs this very object after it has
        // gone back to the pool.
        var trail = game.Knight.Owner.FindChild(nameof(PrefabNames.SpeedPotionTrail))!;

        game.Wait(1);
        Assert.Equal(1, SpeedFactor, 0.001);
        Assert.False(ObjectPool.IsSpawned(trail));
    }

    [Fact]
    public void Overlapping_time_buffs_give_the_whole_pace_back()
    {
        game.Give(SlowTime(1)).Give(SlowTime(2));

        // Elements are evaluated left to right, so the scale is read before either wait: 0.5 * 0.5
        // = 0.25, then 0.5 once the shorter buff ends, then 1.
        Assert.Equal([0.25f, 0.5f, 1], new[] { Time.Scale, PaceAfter(1.1f), PaceAfter(1) });
    }

    [Fact]
    public void A_time_buff_that_comes_or_goes_in_a_pause_waits_for_the_resume()
    {
        var hub = GameManager_Master.Instance!;
        hub.CallEventTogglePause();
        game.Give(SlowTime(1));
        Assert.Equal(0, Time.Scale);
        hub.CallEventUnPause();
        Assert.Equal(0.5f, PaceAfter(0.1f));

        hub.CallEventTogglePause();
        // The buff's single second runs out during these 2 s of pause, and its end must not set
        // the clock going again.
        Assert.Equal(0, PaceAfter(2));
        hub.CallEventUnPause();
        Assert.Equal(1, PaceAfter(0.1f));
    }

    [Fact]
    public void Every_coloured_buff_has_an_icon() =>
        Assert.All(Settings.gameSettings.buffColors, row => Assert.NotNull(new BattleText(row.buffType).icon));

    /// <summary>
    /// Zero seconds means no expiry for a modifier: the two of -20 above still count after more
    /// than 2 s.
    /// </summary>
    private static PlayerBuff Buff(BuffTypes type, float value, float seconds = 0) =>
        new(type, seconds) { value = value };

    private static PlayerBuff SlowTime(float seconds) => new(BuffTypes.Time, seconds) { value = 50, realTime = true };

    private float PaceAfter(float seconds)
    {
        game.Wait(seconds);
        return Time.Scale;
    }
}
