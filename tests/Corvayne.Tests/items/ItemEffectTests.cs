/*
 * Checks what potions, scrolls and summoned items do once they are used. Potions go through the
 * scenario's Use and are judged by the knight's bonuses, health and particle effects. Scrolls go
 * through Play, which puts them straight into the info panel's active scroll, and that one
 * component is then asked for its values or told to burn.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class ItemEffectTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InArena(prepare: save => save.welcomeRewardReceived = true);

    private static Inventory_Master Bag => Inventory_Master.Instance!;
    private static Item_Master ActiveScroll => SceneReferences.Require<InfoPanelRefs>().activeScroll;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("speed", BuffTypes.Speed)]
    [InlineData("jump", BuffTypes.Jump)]
    [InlineData("insight", BuffTypes.Insight)]
    [InlineData("stink", BuffTypes.Stink)]
    [InlineData("protection", BuffTypes.DamageProtection)]
    [InlineData("freedom", BuffTypes.StunProtection)]
    [InlineData("strength", BuffTypes.Strength)]
    [InlineData("greed", BuffTypes.Greed)]
    [InlineData("gecko", BuffTypes.Gecko)]
    [InlineData("time", BuffTypes.Time)]
    public void A_potion_gives_its_buff_and_its_look_for_its_time(string word, BuffTypes kind)
    {
        var potion = Scenario.ItemNamed($"medium_{word}_potion");
        // Taken before the potion is used, so that Except leaves only the effects that the potion
        // added.
        var plain = EffectsOnKnight();
        var start = Time.Now;

        game.Use(potion.slug).Step();

        var buff = Assert.Single(game.Knight.Bonuses);
        Assert.Equal((kind, potion.value, potion.value2), (buff.buffType, buff.value, buff.value2));
        Assert.Single(EffectsOnKnight().Except(plain));
        Assert.Contains(potion.useSound, game.Sounds.Played);

        game.Until(() => game.Knight.Bonuses is [], 30);
        // Measured from before the use, so the tolerance of 0.1 also has to cover the steps around
        // it.
        Assert.Equal(potion.usingTime, Time.Now - start, 0.1f);
        Assert.Empty(EffectsOnKnight().Except(plain));
    }

    [Fact]
    public void Healing_grows_with_potion_strength_and_rounds_halves_to_even()
    {
        game.Wear(new Item { featureType = ItemFeatureTypes.PotionStrength, value = 25 });
        game.Knight.CallEventHealthDeduction(90);

        game.Use("medium_heal_potion");

        // The deduction leaves 10. A heal of 50 grown by 25 percent is 62.5, and a half goes to
        // the even neighbour, 62.
        Assert.Equal(10 + 62, game.Health);
    }

    [Fact]
    public void A_bottle_that_is_filled_again_keeps_only_the_new_effect()
    {
        var bottle = PrefabNames.PotionSmall.Spawn<Item_Master>(position: new(0, 50));
        bottle.CallEventSetItemID(ItemIds.SpeedPotion);
        bottle.CallEventSetItemID(Scenario.ItemNamed("big_jump_potion").id);

        bottle.CallEventUseItem();

        // Single fails on two buffs as well, so a speed effect left over from the first filling
        // would be noticed.
        Assert.Equal(BuffTypes.Jump, Assert.Single(game.Knight.Bonuses).buffType);
    }

    [Theory]
    [InlineData("speed", BuffTypes.Speed, 0, 0)]
    [InlineData("chest", BuffTypes.SearchSpeed, 0, 0)]
    [InlineData("health", null, 30, 0)]
    [InlineData("luck", null, 0, 30)]
    [InlineData("resurrect", null, 0, 0)]
    public void Only_the_scroll_in_play_acts(string word, BuffTypes? buff, int health, int luck)
    {
        Play($"small_{word}_scroll");

        // SingleOrDefault gives null when there is no buff and throws when there are several, so
        // the null rows also prove that the scroll adds none.
        Assert.Equal(buff, game.Knight.Bonuses.SingleOrDefault()?.buffType);
        Assert.Equal(health, ActiveScroll.CallEventGetScrollHealthValue());
        Assert.Equal(luck, ActiveScroll.CallEventGetScrollLuckValue());
    }

    [Theory]
    [InlineData("small_luck_scroll", 3)]
    [InlineData("small_resurrect_scroll", 2)]
    public void Burning_spends_one_rare_scroll_even_if_the_run_ends_meanwhile(string slug, int left)
    {
        var scroll = Bag.AddItemToInventory(Scenario.ItemNamed(slug).id, 3);
        Play(slug);

        ActiveScroll.CallEventDestroyScroll();
        game.Wait(0.3f);
        // This second call comes while the first burning is still under way. It must not spend
        // another scroll: of three, the resurrect scroll keeps 2 and the luck scroll all 3.
        ActiveScroll.CallEventDestroyScroll();
        game.Wait(0.4f);

        Assert.Equal(left, Bag.GetItemAmount(scroll));
        Assert.False(ActiveScroll.Owner.IsActive);
    }

    [Theory]
    [InlineData("small_summoning_potion", ItemIds.HarvestPumpkin)]
    [InlineData("small_xmas_potion", ItemIds.WinterGift)]
    public void A_summoned_item_falls_into_the_running_knights_way_every_time(string potion, int item)
    {
        game.Wait(1).Use(potion).Wait(4).Use(potion).Wait(4);

        Assert.Equal(2, Bag.GetItemAmount(item));
        Assert.Empty(World.FindAll<SummonedItem>());
    }

    [Fact]
    public void A_summoned_item_lands_and_waits_until_four_seconds_after_it_was_left_behind()
    {
        // With the controller off he doesn't run into the pumpkin, which has time to land and
        // become static.
        game.Knight.playerController.Enabled = false;
        game.Use("small_summoning_potion").Wait(10);
        var pumpkin = World.Find<Item_Pumpkin>()!;
        Assert.InRange(pumpkin.Owner.Position.Y, 0.5f, 1);
        Assert.Equal(BodyKind.Static, pumpkin.Owner.Get<Body>().Kind);

        // Moving him 12.1 ahead is what leaves the pumpkin behind, so the four seconds count from
        // here: still running at 3.9, gone at 4.2.
        game.Knight.Owner.Position = pumpkin.Owner.Position + new Vector2(12.1f, 0);

        game.Wait(3.9f);
        Assert.True(pumpkin.IsRunning);
        game.Wait(0.3f);
        Assert.False(pumpkin.IsRunning);
    }

    [Fact]
    public void A_summons_that_would_be_buried_is_offset_again_from_the_ground_above()
    {
        World.Add(Arena.Box(100, 9, 20, 1));
        var potion = new Item_SummoningPotion();

        Assert.Equal(new Vector2(58, 7), potion.GetSpawnPoint(new(50, 2)));
        // The offset is 8 across and 5 up. From (100, 2) that gives (108, 7), which is under the
        // box, so the offset is added again from its top at (108, 9), giving (116, 14).
        Assert.Equal(new Vector2(116, 14), potion.GetSpawnPoint(new(100, 2)));
    }

    /// <summary>
    /// The item is set after the scroll is switched on and before it is used. It doesn't come out
    /// of the bag, so playing a scroll leaves the bag's amounts alone.
    /// </summary>
    private static void Play(string slug)
    {
        ActiveScroll.Owner.SetActive(true);
        ActiveScroll.itemData!.itemStack.item = Scenario.ItemNamed(slug);
        ActiveScroll.CallEventUseItem();
    }

    /// <summary>
    /// Leaves out emitters that sit under an Animator, and those not emitting at the moment. Each
    /// call makes a new array, so an earlier result can be kept for comparison.
    /// </summary>
    private ParticleEmitter[] EffectsOnKnight() =>
        [
            .. game
                .Knight.Owner.FindAllInChildren<ParticleEmitter>()
                .Where(effect => effect.IsEmitting && effect.Owner.FindInParents<Animator>() is null),
        ];
}
