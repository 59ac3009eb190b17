/*
 * Drives the tavern shop: equipment slots, gold and crystal packs, scrolls and skins, with the
 * tabs that lead between them. Tests open a category, click wares by the names of their objects,
 * and compare balances, open windows and marked tabs. Wares and Ware look at the scene anew on
 * each use, so they show whatever buttons exist at that moment. Several tests click again at a
 * remembered screen position, because a window that opens or closes puts a different button under
 * the pointer.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class ShopTests
{
    private static List<ShopButton> Wares => World.FindAll<ShopButton>();
    /// <summary>
    /// The names are read as the sequence is enumerated, so a test that wants to compare them later
    /// has to copy them first.
    /// </summary>
    private static IEnumerable<string> WareNames => Wares.Select(ware => ware.Owner.Name);

    /// <summary>
    /// Throws unless exactly one button has the name, so it also fails when a ware is listed twice.
    /// </summary>
    private static ShopButton Ware(string name) => Wares.Single(ware => ware.Owner.Name == name);

    [Fact]
    public void Each_slot_offers_its_next_level_and_the_top_one_is_not_for_sale()
    {
        using var game = Scenario
            .NewPlayer()
            .InTavern(gold: 1500, prepare: save => Scenario.Wear(save, "iron_helm", "dragon_boots"))
            .OpenShop();
        // An iron helm leads to the steel one, and empty slots begin with leather. Dragon boots
        // have no next level, so the slot shows the worn pair itself.
        Assert.Equal(["steel_helm", "leather_armour", "leather_sword", "dragon_boots", "leather_shield"], WareNames);
        Assert.False(game.CanClick("dragon_boots"));
        Assert.Equal(Colors.green, Ware("steel_helm").priceText.Color);

        // The helm takes the whole 1500 gold. The second click at the same spot must not buy the
        // next helm, which has turned red for want of money.
        game.Buy("steel_helm").ClickAt(game.Hands.Pointer).Wait(1);
        Assert.Equal(Colors.red, Ware("tide_helm").priceText.Color);
        Assert.Equal(0, game.KillAndRelaunch().Save.goldQuantity);
        Assert.Contains(Inventory_Master.Instance!.ItemsOnCharacter, worn => worn.slug == "steel_helm");
    }

    [Fact]
    public void A_button_that_was_dead_works_again_for_a_pack()
    {
        // Dragon boots are a ware whose button cannot be clicked. The gold packs shown afterwards
        // must not inherit that state.
        using var game = Scenario.NewPlayer().InTavern(prepare: save => Scenario.Wear(save, "dragon_boots"));
        game.Click("BuyCrystals").Step().Back().OpenShop(ShopCategories.Gold);
        Assert.All(Wares, ware => Assert.True(ware.uiButton.Interactable && !ware.notForSale.IsActive));
        game.Back().OpenShop();
        // Five tabs and five wares mean that nothing from the windows opened before is left in the
        // scene.
        Assert.Equal((5, 5), (World.FindAll<ShopCategory>().Count, Wares.Count));
    }

    [Fact]
    public void The_crystals_tab_sells_its_packs_over_the_wares_that_were_shown()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 5).OpenShop(ShopCategories.Gold);
        // Copied now, because the same names are expected again after the packs have been opened
        // and closed over them.
        var shown = WareNames.ToArray();

        game.Click(Locale.Text("Common/Crystals")).Settle();
        Assert.True(game.IsOpen(ShopWindows.PacksName) && game.Sees(Locale.Text("Shop/Crystals")));
        game.Click("CrystalsPouch").Click("Confirm").Wait(1);
        Assert.True(game.Save.crystalsQuantity > 5);

        game.Back().Settle();
        Assert.True(game.IsOpen(ShopWindows.MainName) && !game.IsOpen(ShopWindows.PacksName));
        Assert.Equal(shown, WareNames);
        Assert.Equal(
            [ShopCategories.Gold],
            World.FindAll<ShopCategory>().Where(tab => tab.activeMark.IsActive).Select(tab => tab.Category)
        );
    }

    [Fact]
    public void The_tabs_over_the_packs_mark_the_packs_that_they_show_however_they_came()
    {
        using var game = Scenario.NewPlayer().InTavern(gold: 0, crystals: 5).OpenShop(ShopCategories.Items);
        // Looks inside the packs' window alone, since the shop beneath has a row of tabs with
        // marks of its own.
        ShopCategories[] Marked() =>
            [
                .. SceneReferences
                    .Require<ResourceShopWindowRefs>()
                    .shopCategoriesGrid.FindAllInChildren<ShopCategory>()
                    .Where(tab => tab.activeMark.IsActive)
                    .Select(tab => tab.Category),
            ];

        // With no gold the description's button leads to the gold packs, so this way in does not
        // pass through a tab.
        game.Click("leather_helm").Click(Locale.Text("Buttons/BuyGold")).Settle();
        Assert.Equal([ShopCategories.Gold], Marked());
        // The top bar stays within reach over the packs.
        game.Click("BuyCrystals").Settle();
        Assert.True(game.Sees(Locale.Text("Shop/Crystals")));
        Assert.Equal([ShopCategories.Crystals], Marked());
        game.Click("BuyGold").Settle();
        Assert.Equal([ShopCategories.Gold], Marked());
    }

    [Theory]
    [InlineData(ShopCategories.Items)]
    [InlineData(ShopCategories.Gold)]
    [InlineData(ShopCategories.Consumables)]
    [InlineData(ShopCategories.Crystals)]
    [InlineData(ShopCategories.Skins)]
    public void A_click_where_a_tab_was_lands_on_that_tab_while_the_crystals_are_shown(ShopCategories tab)
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 5).OpenShop(ShopCategories.Consumables);
        // Taken before the packs open. Afterwards a second row of tabs is in the scene, and Single
        // would find two of the same category.
        var spot = World.FindAll<ShopCategory>().Single(shown => shown.Category == tab).Owner.Get<UiRect>().PixelBounds;

        // A player aims at a tab once the packs have come still over the shop.
        game.Click(Locale.Text("Common/Crystals"))
            .Settle()
            .Until(() => Pointer.WouldClick)
            .ClickAt(spot.Center)
            .Step()
            .Settle();
        // A click that fell through to a pack would have opened the store's sheet.
        Assert.False(game.IsOpen(StoreSheetWindow.Name));
        Assert.Equal(tab == ShopCategories.Crystals, game.IsOpen(ShopWindows.PacksName));
        // Over the packs, the shop's own row keeps the mark of the wares that it still shows.
        ShopCategories[] marked = tab == ShopCategories.Crystals ? [ShopCategories.Consumables, tab] : [tab];
        // Two rows are searched together, so the marks are sorted to make the comparison
        // independent of the order in which they are found.
        Assert.Equal(
            marked,
            World
                .FindAll<ShopCategory>()
                .Where(shown => shown.activeMark.IsActive)
                .Select(shown => shown.Category)
                .Order()
        );
    }

    /// <summary>
    /// Leather boots cost 250, so one gold piece decides whether the badge appears. Opening the
    /// shop puts it out, even though nothing was bought.
    /// </summary>
    [Theory]
    [InlineData(249, false)]
    [InlineData(250, true)]
    public void The_badge_shows_on_arrival_when_better_equipment_is_affordable(int gold, bool shows)
    {
        using var game = Scenario.NewPlayer().InTavern(gold);
        var badge = SceneReferences.Require<ButtonsPanelRefs>().shopButton.notificationText.Owner;
        Assert.Equal(shows, badge.IsActive);
        game.OpenShop().Wait(1);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void Short_gold_leads_to_the_gold_packs_and_short_crystals_on_to_the_crystals()
    {
        using var game = Scenario.NewPlayer().InTavern(gold: 249, crystals: 5).OpenShop();
        game.Click("leather_boots").Click("Get gold").Click("GoldHandful").Settle();
        Assert.Contains("200", SceneReferences.Require<ItemDescrWindowRefs>().descriptionText.Text);
        // The first Buy turns 5 crystals into 200 gold: 249 + 200 = 449. With no crystals left,
        // the same pack now offers the way to the crystal packs.
        game.Click("Buy").Click("GoldHandful").Click("Get crystals").Wait(0.5f);
        Assert.Equal((449, 0), (game.Save.goldQuantity, game.Save.crystalsQuantity));
        // The crystal packs have taken the place of the gold packs.
        Assert.DoesNotContain("GoldHandful", WareNames);

        game.Back().Buy("leather_boots").Wait(1);
        // 449 - 250 = 199, read from the cell on screen and not from the save.
        Assert.Equal("199", World.Find<GoldCell>()!.amountText.Text);
        Assert.False(game.Back().IsOpen(ShopWindows.MainName));
    }

    /// <summary>
    /// The other balance is kept at 5000, so paying from the wrong one would show. The first row
    /// orders a helm in crystals and has plenty, yet it is refused: naming crystals does not get
    /// round the missing gold.
    /// </summary>
    [Theory]
    [InlineData("iron_helm", Currencies.Crystal, 0, 5000)]
    [InlineData("small_luck_scroll", Currencies.Crystal, 5000, 0)]
    [InlineData("small_heal_potion", Currencies.Gold, 0, 5000)]
    public void Nothing_is_sold_when_the_balance_that_would_pay_is_short(
        string slug,
        Currencies currency,
        int gold,
        int crystals
    )
    {
        using var game = Scenario.NewPlayer().InTavern(gold, crystals);
        var item = ItemsDatabase.All.Single(item => item.slug == slug);
        var bag = game.Save.quantity.Sum();
        // Raises the event directly, past the cards and buttons, so the refusal has to come from
        // the code that handles the purchase.
        Shop_Master.Instance!.CallEventBuyItem(
            new ShopItem
            {
                item = item,
                itemType = item.itemType,
                currency = currency,
            }
        );
        // The sum over the whole bag catches an item given for nothing, whichever slot it went to.
        Assert.Equal(
            (gold, crystals, bag),
            (game.Save.goldQuantity, game.Save.crystalsQuantity, game.Save.quantity.Sum())
        );
    }

    [Fact]
    public void A_bought_scroll_flies_to_the_bag_and_survives_a_change_of_tab()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 6).OpenShop(ShopCategories.Consumables);
        var scroll = Ware("small_luck_scroll").shopItem!.item;
        var held = Inventory_Master.Instance!.GetItemAmount(scroll);
        game.Buy(scroll.slug).Wait(0.5f);
        var flying = World.Find<ShopButtonImagesRefs>()!.Owner;
        game.Wait(0.6f);
        var bag = SceneReferences.Require<ButtonsPanelRefs>().inventoryButton.Owner;
        // About 1.1 seconds after the purchase, the picture of the scroll has reached the
        // inventory button.
        Assert.InRange(Vector2.Distance(flying.Position, bag.Position), 0, 0.5f);

        // Leaves the tab 0.4 seconds into the second flight. Coming back must find no picture left
        // hanging, and the scroll must still be in the bag.
        game.Buy(scroll.slug).Wait(0.4f).Click("Skins").Wait(1.5f).Click("Scrolls");
        Assert.Null(World.Find<ShopButtonImagesRefs>());
        // Two scrolls at 3 crystals each use up the 6. Counting from held allows for scrolls that
        // the player already had.
        Assert.Equal(
            (0, held + 2),
            (game.KillAndRelaunch().Save.crystalsQuantity, Inventory_Master.Instance!.GetItemAmount(scroll))
        );
    }

    [Fact]
    public void A_double_click_on_a_card_only_describes_it()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 500).OpenShop(ShopCategories.Gold);
        var buy = game.Click("GoldSack").Hover("Buy").Hands.Pointer;
        // The first click opens the card under the spot, where Buy then appears. The second comes
        // 0.2 seconds later and must not spend anything.
        game.Back().Settle().ClickAt(buy).Wait(0.2f).ClickAt(buy).Wait(1);
        Assert.Equal((500, true), (game.Save.crystalsQuantity, game.CanClick("Buy")));

        game.ClickAt(buy).Wait(0.2f).ClickAt(buy).Wait(1);
        // After a pause the same double click buys once, for 40 crystals, and its second half does
        // not open the card beneath.
        Assert.Equal((460, false), (game.Save.crystalsQuantity, game.CanClick("Buy")));
    }

    [Theory]
    [InlineData(5, 0.15f)]
    [InlineData(10, 0.15f)]
    [InlineData(5, 0.2f)]
    [InlineData(20, 0.1f)]
    [InlineData(40, 0.025f)]
    [InlineData(10, 0.4f)]
    public void A_burst_of_clicks_on_buy_buys_the_chosen_pack_alone(int clicks, float interval)
    {
        using var game = Scenario.NewPlayer().InTavern(gold: 0, crystals: 500).OpenShop(ShopCategories.Gold);
        var buy = game.Click("GoldHandful").Hover("Buy").Hands.Pointer;
        game.ClickRapidly(buy, clicks, interval).Wait(0.5f);
        // The handful costs 5 crystals and gives 200 gold. A burst that went on into the pack
        // beneath would change both numbers.
        Assert.Equal((200, 495), (game.Save.goldQuantity, game.Save.crystalsQuantity));
        Assert.False(game.IsOpen(ItemDescriptionWindow.Name));

        // Clicks a moment apart are meant: the first opens the pack beneath, the second buys it.
        game.ClickAt(buy).Wait(0.5f).ClickAt(buy).Wait(0.5f);
        // The pack beneath costs 40 and gives 2000: 200 + 2000 = 2200 and 495 - 40 = 455.
        Assert.Equal((2200, 455), (game.Save.goldQuantity, game.Save.crystalsQuantity));
    }

    [Fact]
    public void The_packs_are_there_however_soon_their_window_is_opened_again()
    {
        using var game = Scenario.NewPlayer().InTavern().Click("BuyCrystals").Step();
        // Reopens the window 0 to 14 frames after it was closed, so a closing that is still under
        // way cannot take the new packs with it. Three frames later the pouch has to be clickable.
        for (var frames = 0; frames < 15; frames++)
        {
            game.Back().Step(frames);
            Shop_Master.Instance!.CallEventShowCrystalsShop(null);
            Assert.True(game.Step(3).CanClick("CrystalsPouch"), $"after {frames} frames");
        }
    }

    [Fact]
    public void A_skin_is_bought_by_one_click_and_put_on_by_the_next()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 120).OpenShop(ShopCategories.Skins);
        // The first click pays but leaves skin 0 on.
        Assert.Equal(0, game.Click("Button Skin 1").Save.activeSkin);
        // The next click puts the skin on. The second skin costs more than the 70 crystals left,
        // so its click opens the crystal packs.
        game.Click("Button Skin 1").Click("Button Skin 2").Step();
        Assert.True(game.IsOpen(ShopWindows.PacksName));

        var save = game.QuitAndRelaunch().Save;
        Assert.Equal([0, 1], save.purchasedSkins);
        // Skin 1 cost 50 of the 120 crystals. The refused skin is neither owned nor paid for.
        Assert.Equal((1, 70), (save.activeSkin, save.crystalsQuantity));
    }

    [Fact]
    public void An_event_skin_is_listed_during_its_event_and_for_its_owner()
    {
        using var game = Scenario.NewPlayer().InTavern();
        Assert.Equal(4, Shop_Skins.GetSkinsForSale().Length);

        game.Save.purchasedSkins.Add(Settings.storeProducts.GetSkinIndex("Autumn"));
        Settings.gameEvents = new GameEvents
        {
            events =
            [
                new()
                {
                    eventId = 1,
                    startDate = App.Now.AddDays(-1),
                    endDate = App.Now.AddDays(1),
                },
            ],
        };
        // The first four are the skins sold without an event. Winter follows because the event
        // that surrounds the present day is its own, and Autumn because the player owns it.
        Assert.Equal(["Winter", "Autumn"], Shop_Skins.GetSkinsForSale()[4..].Select(skin => skin.name));
    }
}
