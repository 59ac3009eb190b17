/*
 * Follows the knight's health through wounds, healing, stuns, resurrection and final death. The
 * tests raise events on the knight directly, so no enemy or trap is needed, and read the outcome
 * from his health, his controller, the HUD and the battle texts. Each test builds its own scenario
 * and disposes of it at the end of the method, since they differ in level, items and timing.
 */
using static Corvayne.Tests.KnightStory;

namespace Corvayne.Tests;

public sealed class HealthTests
{
    [Theory]
    [InlineData(20, 12, 10)]
    [InlineData(25, 10, 8)]
    [InlineData(150, 10, 0)]
    public void Armour_takes_its_share_of_a_blow_but_never_heals(float reduction, int blow, int lost)
    {
        using var game = Scenario.NewPlayer().InArena().Wear(With(ItemFeatureTypes.DamageReduction, reduction));

        game.Knight.CallEventTakeDamage(blow);

        // The remainder is rounded, not cut off: 12 * 0.8 = 9.6 costs 10 and 10 * 0.75 = 7.5 costs
        // 8. A reduction of 150 would give -5, which must count as 0.
        Assert.Equal(100 - lost, game.Health);
    }

    [Fact]
    public void The_hud_follows_his_wounds_his_healing_and_what_he_wears()
    {
        using var game = Scenario.NewPlayer().InArena();
        var hud = SceneReferences.Require<LevelGUIElementsRefs>();

        game.Knight.CallEventTakeDamage(30);
        Assert.True(hud.damageScreen.Owner.IsActive);
        game.Wear(new Item { health = 20 }).Wait(1.1f);
        // An item with 20 health raises both the maximum and the current value: 70 of 100 becomes
        // 90 of 120, a fill of 0.75.
        Assert.Equal(("90/120", 0.75f), (hud.healthBarText.Text, hud.healthProgressBar.Fill));
        Assert.False(hud.damageScreen.Owner.IsActive);

        // Wearing nothing brings the maximum back to 100 but leaves him his 90, so healing by 50
        // adds only 10, and the text reports that 10.
        game.Wear().Knight.CallEventHealthIncrease(50);
        Assert.Equal("100/100", hud.healthBarText.Text);
        Assert.Equal(["- 30 <sprite=0>", "+ 10 <sprite=0>"], game.BattleTexts().Select(shown => shown.BattleText.Text));
    }

    [Fact]
    public void Nothing_wounds_him_in_the_tutorial()
    {
        using var game = Scenario.NewPlayer().InArena(level: Level.Tutorial);

        game.Knight.CallEventTakeDamage(500);

        Assert.Equal(100, game.Health);
    }

    [Fact]
    public void A_stun_halts_him_for_as_long_as_his_items_allow()
    {
        using var game = Scenario.NewPlayer().InArena().Wear(With(ItemFeatureTypes.StunDuration, 50)).Wait(1);
        var feet = game.Feet;

        game.Knight.CallEventStun(2);
        // Half of the 2 s stun remains, so he is still held at 0.9 s and runs again by 1.2 s; the
        // jump pressed meanwhile must not move him.
        game.Press(Keys.Space).Wait(0.9f);
        Assert.Equal((feet.X, "Stun"), (game.Feet.X, game.Figure().State));
        Assert.Equal("Run", game.Wait(0.3f).Figure().State);

        game.Wear(With(ItemFeatureTypes.IgnoreStun, 100)).Knight.CallEventStun(2);
        Assert.False(game.Knight.playerController.stunned);
    }

    [Fact]
    public void Insight_turns_a_stun_into_healing_and_protection()
    {
        using var game = Scenario.NewPlayer().InArena();
        game.Knight.CallEventTakeDamage(50);

        game.Give(new PlayerBuff(BuffTypes.Insight, 3) { value = 20 }).Knight.CallEventStun(2);
        Assert.False(game.Knight.playerController.stunned);
        Assert.Contains(game.BattleTexts(), shown => shown.BattleText is { Text: "Insight!", Color.A: 1 });
        // The stun has healed 20, from 50 to 70. At 2.9 s the 3 s buff still absorbs the blow; 0.2
        // s later the same blow costs 10.
        game.Wait(2.9f).Knight.CallEventTakeDamage(10);
        Assert.Equal(70, game.Health);

        game.Wait(0.2f).Knight.CallEventTakeDamage(10);
        Assert.Equal(60, game.Health);
    }

    [Fact]
    public void He_falls_is_offered_a_resurrection_once_and_rises_protected()
    {
        using var game = Scenario.NewPlayer().InArena().Wait(1);
        var (knight, x, offers) = (game.Knight, game.Feet.X, 0);
        GameManager_Master.Instance!.EventTryResurrectPlayer += () => offers++;

        knight.CallEventTakeDamage(130);
        // The text shows the health really lost, 100, and not the 130 dealt.
        Assert.Equal("- 100 <sprite=0>", game.BattleTexts()[^1].BattleText.Text);
        // A jump, a stun and healing all reach him while he is down, and none may move or revive
        // him.
        game.Wait(0.5f).Press(Keys.Space);
        knight.CallEventStun(1);
        knight.CallEventHealthIncrease(10);
        game.Until(() => offers > 0, seconds: 5);
        Assert.Equal((0, x, true), (game.Health, game.Feet.X, knight.boxCollider.IsTrigger));

        knight.CallEventResurrect(50);
        game.Wait(2.5f);
        knight.CallEventTakeDamage(10);
        // Health of 50 after a blow of 10 shows that the protection still lasts 2.5 s after he
        // rises, and his collider is solid again.
        Assert.Equal((50, 1, false), (game.Health, offers, knight.boxCollider.IsTrigger));
    }

    [Fact]
    public void A_final_death_fails_the_run_once_and_takes_him_out()
    {
        using var game = Scenario.NewPlayer().InArena().Wait(1);
        var (x, failures) = (game.Feet.X, 0);
        LevelManager_Master.Instance!.EventLevelFailed += () => failures++;

        game.Knight.CallEventDie();
        game.Knight.CallEventDie();
        game.Knight.CallEventTakeDamage(10);

        // The tuple is evaluated left to right, so failures and health are read before the last
        // second passes; the death itself takes no health.
        Assert.Equal((1, 100, x), (failures, game.Health, game.Wait(1).Feet.X));
    }
}
