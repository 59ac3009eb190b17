/*
 * Checks the item tables, the texts made from a potion's slug, and the weighted draw. Each test
 * writes the tables or locale entries it needs into the scenario's data and steps the game before
 * it asks, so the expected values rest on the few items shown here.
 */
namespace Corvayne.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly Scenario game = BareGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queries_span_both_tables_in_the_order_they_promise()
    {
        static Item Potion(int id, int level, string slug, int rarity = 0, bool useOnPickup = false) =>
            new()
            {
                id = id,
                itemType = ItemTypes.Potion,
                level = level,
                slug = slug,
                rarity = rarity,
                useOnPickup = useOnPickup,
            };
        game.WithItems(Potion(1, 2, "a"), Potion(2, 1, "c", useOnPickup: true), Potion(3, 3, "a", rarity: 2))
            .WithData("event_items.json", """{"Items":[{"id":4,"itemType":4,"level":1,"slug":"b","stranger":true}]}""")
            .Step();

        Assert.Equal([1, 2, 3, 4], ItemsDatabase.FetchItems(ItemTypes.Potion).Select(item => item.id));
        // The order goes by level before slug: 4 is level 1 "b", 2 is level 1 "c" and 1 is level 2
        // "a". Item 3 is left out.
        Assert.Equal([4, 2, 1], ItemsDatabase.FetchItems([ItemTypes.Potion], 1).Select(item => item.id));
        // Items 2 and 4 are both of level 1, but 2 is used on pickup and must not be drawn, so the
        // random pick has one possible result.
        Assert.Same(ItemsDatabase.FetchItemByID(4), ItemsDatabase.FetchRandomItemByLevel(ItemTypes.Potion, 1));
        // An unknown id gives an item with the id -1, not null.
        Assert.Equal(-1, ItemsDatabase.FetchItemByID(5).id);
    }

    /// <summary>
    /// The time fills the last placeholder, after value and value2. With a single placeholder and a
    /// time of 0, the value of 1.5 is shown instead.
    /// </summary>
    [Theory]
    [InlineData("{0}", 8, "8")]
    [InlineData("{0}", 0, "1.5")]
    [InlineData("{0} {1}", 8, "1.5 8")]
    [InlineData("{0} {1} {2}", 8, "1.5 30 8")]
    public void A_potion_is_named_and_described_from_its_slug(string format, float seconds, string description)
    {
        game.WithData(
                "../locales/en/test.json",
                $$"""{"ItemsTitle/item_size_9": "", "ItemsTitle/mist_potion": "of mist", "ItemsDescription/mist_potion": "{{format}}"}"""
            )
            .ExpectingError("ItemsTitle/potion")
            .Step();
        Settings.gameSettings.potionColors = [new() { itemName = "MIST", itemColor = Color.Gray }];

        var potion = new Item
        {
            itemType = ItemTypes.Potion,
            slug = "vast_mist_potion",
            level = 9,
            value = 1.5f,
            value2 = 30,
            usingTime = seconds,
        };

        // The size text for level 9 is empty, so the title must begin with the potion word and
        // have no stray space. The colour is found although its name is in capitals.
        Assert.Equal($"{Locale.Text("ItemsTitle/potion").FirstCharToUpper()} of mist", potion.TitleText);
        Assert.Equal((description, Color.Gray), (potion.DescriptionText, potion.PotionColor));
    }

    [Fact]
    public void A_weighted_choice_follows_its_weights()
    {
        game.Step();
        RandomItem[] candidates = [new("never", 0), new("rare", 1), new("common", 3)];

        var drawn = Enumerable
            .Range(0, 1000)
            .CountBy(_ => RandomByPercent.SelectItem(candidates)!.name!)
            .ToDictionary();

        Assert.Equal(2, drawn.Count);
        // Weights of 1 and 3 give "rare" a quarter of 1000 draws, about 250, and the range allows
        // 50 either way. A weight of 0 is never drawn, even when it stands alone: the result is
        // then null.
        Assert.InRange(drawn["rare"], 200, 300);
        Assert.Null(RandomByPercent.SelectItem(candidates[..1]));
    }
}
