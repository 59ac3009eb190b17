/*
 * Lets the knight run into coins, wisps, notes, recipe pages and pooled items, and checks what he
 * gets and what is left to see. Lay hangs a pickup in a holder, and Reuse moves that holder while
 * it is off, as when a block is used again. ShownBy lists the pictures still running, so an empty
 * list means that the pickup is gone. The last tests check item pictures and the recipe settings
 * without a run.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InArena(prepare: save => save.welcomeRewardReceived = true);

    private static Inventory_Master Bag => Inventory_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PrefabNames.Herb, ItemIds.Redcap)]
    [InlineData(PrefabNames.PotionSmall, ItemIds.SpeedPotion)]
    public void A_pooled_item_goes_into_the_bag_once_and_comes_back_whole(PrefabNames template, int id)
    {
        List<int> announced = [];
        LevelManager_Master.Instance!.EventItemPickedUp += item => announced.Add(item.id);

        // More than the pool holds, so that copies are used again.
        for (var i = 0; i < 6; i++)
        {
            var item = template.Spawn<Item_Master>(position: game.Feet + new Vector2(4, 1));
            // The id is given after spawning, so a copy used before must take the new picture and
            // be back at full scale.
            item.CallEventSetItemID(id);
            Assert.Contains(ShownBy(item.Owner), picture => picture.Sprite == item.item!.BackSprite);
            Assert.Equal(Vector2.One, item.Owner.LocalScale);
            game.Wait(3);
            Assert.False(ObjectPool.IsSpawned(item.Owner));
        }

        Assert.Equal(6, Bag.GetItemAmount(id));
        Assert.Equal(Enumerable.Repeat(id, 6), announced);
        // The speed potion is only collected here; a buff would mean that it was drunk on touch.
        Assert.Empty(game.Knight.Bonuses);
        Assert.Contains(ItemsDatabase.FetchItemByID(id).pickUpSound, game.Sounds.Played);
    }

    [Fact]
    public void A_coin_pays_the_knight_alone_and_only_once_until_its_block_is_used_again()
    {
        var coin = Lay(Pickups.Coin(worth: 7), 10);
        World.Add(
            Arena.Box(9, 1, 2, 1, Layers.Default).Tagged(Tags.Dragon).With(new Body { Kind = BodyKind.Kinematic })
        );
        // The dragon's box overlaps the coin while the knight is still short of it, so any gold
        // now would have been paid to the dragon.
        game.RunTo(5);
        Assert.Equal(0, game.Save.goldQuantity);

        // Passes the coin, goes back to 5 and passes it again: the sum must stay at 7.
        game.RunTo(12).Knight.Owner.Position = new Vector2(5, 1);
        game.Step().RunTo(12);
        Assert.Equal(7, game.Save.goldQuantity);
        Assert.Empty(ShownBy(coin));

        Reuse(coin, 20);
        Assert.NotEmpty(ShownBy(coin));
        Assert.Equal(14, game.RunTo(22).Save.goldQuantity);
    }

    /// <summary>
    /// The factor is 1.5: 10 gives 15, 5 gives 7.5 and so 8, and 3 gives 4.5 and so 4.
    /// </summary>
    [Theory]
    [InlineData(10, 15)]
    [InlineData(5, 8)]
    [InlineData(3, 4)]
    public void Greed_multiplies_a_coin_and_rounds_halves_to_even(int worth, int paid)
    {
        Lay(Pickups.Coin(worth), 5);

        Assert.Equal(paid, game.Use("small_greed_potion").RunTo(7).Save.goldQuantity);
    }

    [Theory]
    [InlineData(4, "pile_1")]
    [InlineData(5, "pile_2")]
    [InlineData(19, "pile_3")]
    [InlineData(0, "pile_4")]
    public void A_coin_shows_what_it_is_worth(int worth, string picture)
    {
        // The coin is laid without a worth and takes it from these settings. With int.MaxValue as
        // the distance nothing may be added on this short run, so it pays just the initial amount.
        var treasure = Settings.spawnSettings.TreasureSpawnSettings;
        (treasure.initialGoldAmount, treasure.increaseGoldByDistance) = (worth, int.MaxValue);

        Assert.Equal(picture, Assert.Single(ShownBy(Lay(Pickups.Coin(), 5))).Sprite!.Name);
        Assert.Equal(worth, game.RunTo(7).Save.goldQuantity);
    }

    [Theory]
    [InlineData(FlyingBonusType.Gold, 8, 0, null)]
    [InlineData(FlyingBonusType.Health, 0, 8, null)]
    [InlineData(FlyingBonusType.Stink, 0, 0, BuffTypes.Stink)]
    [InlineData(FlyingBonusType.Speed, 0, 0, BuffTypes.Speed)]
    [InlineData(null, 0, 0, null)]
    public void A_wisp_gives_its_kind_grown_by_the_distance(
        FlyingBonusType? kind,
        int gold,
        int health,
        BuffTypes? buff
    )
    {
        // Only the wanted kind can drop. In the null row no kind matches and every chance is 0, so
        // the wisp must vanish without giving or announcing anything.
        foreach (var row in Settings.difficultySettings.Wisps.wispSettings)
            (row.dropChance, row.initialAmountRange, row.incByDistance) = (row.bonusType == kind ? 1 : 0, new(3, 3), 2);
        FlyingBonusType? announced = null;
        LevelManager_Master.Instance!.EventWhispPickedUp += caught => announced = caught;
        game.Knight.CallEventHealthDeduction(50);
        // The distance makes the amount of 3 grow to 8. For gold and health that is the sum given,
        // for a buff it is the duration.
        game.Knight.Owner.Position = new Vector2(250, 1);
        var wisp = Lay(Pickups.Wisp(), 260);

        game.Until(() => ShownBy(wisp) is []);

        Assert.Equal((kind, gold, 50 + health), (announced, game.Save.goldQuantity, game.Health));
        Assert.Equal(
            buff is { } type ? [(type, 40f, 8f)] : [],
            game.Knight.Owner.Get<Player_Buffs>().buffs.Select(given => (given.buffType, given.value, given.duration))
        );
        Assert.True(wisp.Get<Item_FlyingBonus>().particleSystemActivate.IsPlaying);
    }

    [Fact]
    public void A_note_reaches_a_knight_without_speed_and_lies_still_when_it_is_used_again()
    {
        var note = Lay(Pickups.Note(), 4);
        game.RunTo(4).Knight.playerController.Enabled = false;
        // With no speed and no controller he can't meet the note, so it has to come to him at 8
        // from where it was laid.
        game.Knight.playerSpeed.dynamicSpeed = 0;
        game.Knight.Owner.Position = new Vector2(8, 1);
        game.Wait(1.2f);
        Assert.Empty(ShownBy(note));
        Assert.True(note.LocalScale.X < 0.9f, "it shrank on its way");

        // Laid where he stands, the note sets off at once, and 0.3 seconds later it is moved away
        // in mid-flight. Nothing of that flight may carry over: it must keep its place, full size
        // and white colour.
        Reuse(note, 8);
        game.Wait(0.3f);
        Reuse(note, 30);
        var place = note.Position;
        game.Wait(2);

        Assert.Equal((place, Vector2.One), (note.Position, note.LocalScale));
        Assert.Equal(Color.White, ShownBy(note)[0].Color);
    }

    [Fact]
    public void Recipe_pages_open_the_due_recipes_in_turn_and_these_survive_a_crash()
    {
        var due = Settings.alchemyRecipes.recipes.Where(recipe => recipe.openOnLevel == Level.FirstLevel).ToArray()[
            ..2
        ];
        // He starts at the distance where the second recipe opens, so both are due. Three pages
        // are laid for the two, and the third must vanish too without opening anything or going
        // into the bag.
        var start = due[1].openOnMiles;
        game.Save.openedAlchemyRecipes.Clear();
        game.Knight.Owner.Position = new Vector2(start, 1);
        SceneObject[] pages = [.. new[] { 5, 10, 15 }.Select(x => Lay(Pickups.RecipePage(), start + x))];

        game.RunTo(start + 25);

        var ids = due.Select(recipe => recipe.itemRecipe.itemID).ToArray();
        Assert.Equal(ids, game.Save.openedAlchemyRecipes.Select(opened => opened.recipeID));
        Assert.Empty(pages.SelectMany(ShownBy));
        Assert.Equal(0, Bag.GetItemAmount(ItemIds.RecipePage));
        // Compared after a kill, so the recipes must have reached the save by then. Only the first
        // two entries are looked at.
        Assert.Equal(ids, game.KillAndRelaunch().Save.openedAlchemyRecipes.Select(opened => opened.recipeID).Take(2));
    }

    [Theory]
    [InlineData("big_heal_potion", 3)]
    [InlineData("small_luck_scroll", 2)]
    [InlineData("redcap", 1)]
    public void A_picture_in_a_window_shows_every_layer_of_its_item(string slug, int layers)
    {
        var picture = World.Add(new Kit().ItemPicture(out var images));

        ItemImages.Show(Scenario.ItemNamed(slug), images.Back, images.Middle, images.Top);

        // A layer counts only if it is enabled and fully opaque, so layers that the item lacks
        // must be switched off or see-through.
        Assert.Equal(layers, picture.FindAllInChildren<Image>().Count(image => image.Enabled && image.Alpha == 1));
    }

    [Fact]
    public void Every_potion_has_a_recipe_whose_herbs_grow_by_its_level()
    {
        var recipes = Settings.alchemyRecipes.recipes;
        // Both lists are sorted and compared item by item, so a potion with two recipes fails just
        // like one with none.
        Assert.Equal(
            ItemsDatabase.FetchItems(ItemTypes.Potion).Select(potion => potion.id).Order(),
            recipes.Select(recipe => recipe.itemResult.itemID).Order()
        );
        // A herb in an event recipe must belong to the same event. Any other must have a spawn
        // entry whose level is no later than the one that opens the recipe, or the player could
        // not gather it in time.
        Assert.All(
            recipes.SelectMany(recipe => recipe.recipeIngredients, (recipe, herb) => (recipe, herb)),
            use =>
                Assert.True(
                    use.recipe.eventId > 0
                        ? use.herb.item.eventId == use.recipe.eventId
                        : Settings.spawnSettings.itemSpawnStacks.Any(grown =>
                            grown.itemID == use.herb.itemID && !(use.recipe.openOnLevel < grown.level)
                        )
                )
        );
    }

    /// <summary>
    /// The pickup hangs in a holder of its own, which Reuse needs as the parent to switch and move.
    /// The pickup is returned, not the holder.
    /// </summary>
    private static SceneObject Lay(SceneObject pickup, float x)
    {
        World.Add(new SceneObject("Place").At(x, 1.3f).Holding(pickup));
        return pickup;
    }

    private static void Reuse(SceneObject pickup, float x)
    {
        // Switched off before the move, so that the pickup starts again at its new place and
        // doesn't touch anything on the way.
        pickup.Parent!.SetActive(false);
        pickup.Parent.At(x, 1.3f).SetActive(true);
    }

    private static List<SpriteRenderer> ShownBy(SceneObject pickup) =>
        pickup.FindAllInChildren<SpriteRenderer>().FindAll(picture => picture.IsRunning);
}
