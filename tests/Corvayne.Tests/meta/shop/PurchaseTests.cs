/*
 * Buys crystal packs, the starting bundle and the removal of ads through the store sheet, and
 * checks that a purchase is charged and granted once. Receipts reads the store's own file, while
 * the save and the inventory show what the player got, so the two sides can be compared after
 * cancelling, rapid clicks or a sudden end. Tests that relaunch do so to see whether an unfinished
 * purchase is completed and a finished one is left alone.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Counts lines, not parsed entries, so it relies on the store writing each transactionId on a
    /// line of its own. No file yet means no purchase.
    /// </summary>
    private static int Receipts(Scenario game) =>
        new FileInfo(Path.Combine(game.DataFolder, "store", "receipts.json")) is { Exists: true } file
            ? File.ReadLines(file.FullName).Count(line => line.Contains("transactionId"))
            : 0;

    private static Scenario OfferedTheBundle() =>
        Scenario.NewPlayer().InTavern(gold: 0, crystals: 0, prepare: Scenario.EarnBundleOffer).OfferBundle();

    [Fact]
    public void Everything_on_sale_is_known_to_the_store_and_has_a_name_there()
    {
        using var game = Scenario.NewPlayer().InTavern();
        // Packs marked as rewarded are left out, since they are not sold through the store.
        string[] sold =
        [
            .. ShopPacks.Read().Crystals.Where(pack => !pack.isRewardedItem).Select(pack => pack.googleProductId),
            .. Settings.storeProducts.bundles.Select(bundle => bundle.iapProductID),
            Shop_RemoveAdsOnBoot.removeAdsProductId,
        ];
        Assert.All(
            sold,
            id => Assert.True(IAPManager.m_StoreController!.FindProduct(id) is not null && Locale.Has($"Store/{id}"))
        );
    }

    [Fact]
    public void The_store_s_sheet_writes_each_price_as_the_shop_does()
    {
        using var game = Scenario.NewPlayer().InTavern().Click("BuyCrystals").Settle();
        var sheet = World.Find<StoreSheet>()!.priceText;
        List<(string Pack, string Price)> packs =
        [
            .. World
                .FindAll<ShopButton>()
                .Where(button => button.shopItem?.currency == Currencies.RealMoney)
                .Select(button => (button.Owner.Name, button.priceText.PlainText)),
        ];

        // Without this count, a filter that found no packs would let the loop below pass without
        // checking anything.
        Assert.Equal(4, packs.Count);
        foreach (var (pack, price) in packs)
        {
            game.Click(pack).Settle();
            Assert.Matches("^[0-9]+\\.[0-9]{2} USD$", price);
            Assert.Equal(price, sheet.PlainText);
            game.Click("Cancel").Settle();
        }
    }

    [Fact]
    public void Cancelled_purchases_cost_nothing_and_do_not_multiply_the_next_one()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 0).Click("BuyCrystals");
        List<string> events = [];
        Analytics_Master.Instance!.EventSendAnalyticsEvent += (name, _) => events.Add(name);
        Assert.True(game.Click("CrystalsPouch").Settle().Sees("No money is charged"));
        // Leaves the sheet in both ways, by its button and by the back key, since either has to
        // end the purchase.
        game.Click("Cancel").Click("CrystalsPouch").Back().Settle();
        Assert.Equal((0, 0), (game.Save.crystalsQuantity, Receipts(game)));

        game.Click("CrystalsPouch").Click("Confirm").Click("CrystalsHandful").Click("Confirm");
        game.Click("CrystalsPouch").Click("Confirm").ClickAt(game.Hands.Pointer).Settle();
        // Two pouches of 70 and a handful of 20 make 160. The stray click after the last Confirm
        // adds no fourth receipt.
        Assert.Equal((160, 3), (game.KillAndRelaunch().Save.crystalsQuantity, Receipts(game)));
        // A listener left behind by one of the cancelled purchases would push this count above
        // three.
        Assert.Equal(3, events.Count(name => name == "iap_purchase"));
    }

    [Theory]
    [InlineData(5, 0.1f)]
    [InlineData(5, 0.15f)]
    [InlineData(10, 0.2f)]
    [InlineData(40, 0.025f)]
    [InlineData(10, 0.4f)]
    public void A_burst_of_clicks_on_confirm_buys_the_chosen_pack_alone(int clicks, float interval)
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 0).Click("BuyCrystals");
        // Remembers where Confirm lies on the screen. Once the sheet has closed, the same spot is
        // over another pack, which is what a burst of clicks could buy by mistake.
        var confirm = game.Click("CrystalsHandful").Hover("Confirm").Hands.Pointer;
        game.ClickRapidly(confirm, clicks, interval).Wait(0.5f);
        // The handful gives 20. Even ten clicks 0.4 seconds apart, a burst of about four seconds,
        // count as one answer.
        Assert.Equal((20, 1), (game.Save.crystalsQuantity, Receipts(game)));
        Assert.False(game.IsOpen(StoreSheetWindow.Name));

        // Clicks a moment apart are meant: the first opens the pack beneath, the second buys it.
        game.ClickAt(confirm).Wait(0.5f).ClickAt(confirm).Wait(0.5f);
        // The pack beneath gives 180, so 20 + 180 = 200 with a second receipt.
        Assert.Equal((200, 2), (game.Save.crystalsQuantity, Receipts(game)));
    }

    [Fact]
    public void A_double_click_on_a_pack_does_not_answer_the_store()
    {
        using var game = Scenario.NewPlayer().InTavern().Click("BuyCrystals").Click("CrystalsCasket").Hover("Confirm");
        var confirm = game.Hands.Pointer;
        // The first click opens the pack under the spot, and the sheet then puts Confirm there.
        // The second comes 0.15 seconds later and must not count as an answer.
        game.Back().Settle().ClickAt(confirm).Wait(0.15f).ClickAt(confirm).Wait(1);
        Assert.Equal((true, 0), (game.IsOpen(StoreSheetWindow.Name), Receipts(game)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Ending_the_game_at_any_frame_of_a_purchase_pays_once_or_charges_nothing(bool killed, bool bundle)
    {
        HashSet<int> outcomes = [];
        // A fresh game for each number of frames moves the end of the game step by step through
        // the moments after the click on Confirm.
        for (var frames = 0; frames < 6; frames++)
        {
            using var game = bundle
                ? OfferedTheBundle().Click("Buy bundle")
                : Scenario.NewPlayer().InTavern(gold: 0, crystals: 0).Click("BuyCrystals").Click("CrystalsPouch");
            // Pressing and releasing by hand, with one step between, lets the frames be counted
            // from the release itself.
            game.Hover("Confirm").HoldPointer().Step().ReleasePointer().Step(frames);
            (killed ? game.KillAndRelaunch() : game.QuitAndRelaunch()).KillAndRelaunch();

            var paid = Receipts(game);
            outcomes.Add(paid);
            // The store's receipt decides what the save must hold: no receipt means 0 crystals,
            // and one means 70 for the pouch or 150 for the bundle. The second relaunch above
            // would reveal a repeated grant.
            Assert.Equal(paid * (bundle ? 150 : 70), game.Save.crystalsQuantity);
            Assert.Equal(bundle && paid == 1, Settings.storeProducts.bundles[0].BundleSold);
        }
        // Both results must have occurred. If the frames tried lay wholly before or wholly after
        // the charge, the loop would not have tested the moment between.
        Assert.Equal([0, 1], outcomes);
    }

    [Fact]
    public void A_granted_purchase_that_the_store_never_heard_back_about_is_not_granted_again()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 0);
        game.Click("BuyCrystals").Click("CrystalsPouch").Click("Confirm").Wait(1).Kill();
        var path = Path.Combine(game.DataFolder, "store", "receipts.json");
        // Turns the marks in the receipts back to false while the game is not running, so the next
        // start finds a purchase that was granted but looks unfinished to the store.
        File.WriteAllText(path, File.ReadAllText(path).Replace("true", "false"));

        // Still one pouch: the game has to recognise the receipt as granted and not pay 70 again.
        Assert.Equal(70, game.ArriveIn(ScenesEnum.Tavern).Save.crystalsQuantity);
        Assert.False(IAPManager.IsProductPurchased("crystals_pouch"));
    }

    [Fact]
    public void A_purchase_that_this_scene_cannot_grant_waits_for_one_that_can()
    {
        using var game = Scenario.NewPlayer().InLevel(Level.FirstLevel);
        Shop_Master.Instance!.CallEventBuyProductByID("starting_bundle");
        // The store has been paid, but a level cannot hand out the bundle, so the gold stays at 0
        // until the tavern is loaded.
        Assert.Equal(0, game.Click("Confirm").Wait(1).Save.goldQuantity);
        GameManager_Master.Instance!.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, 0);
        Assert.Equal(3000, game.ArriveIn(ScenesEnum.Tavern).Save.goldQuantity);
        Assert.Equal(3000, game.KillAndRelaunch().Save.goldQuantity);
    }

    [Fact]
    public void Crystals_are_sold_over_a_paused_run_which_stays_paused()
    {
        using var game = Scenario.NewPlayer().Running().Back().Settle();
        var closed = 0;
        Shop_Master.Instance!.CallEventShowCrystalsShop(() => closed++);
        game.Click("CrystalsHandful").Click("Confirm").Wait(1);
        // The handful adds 20 to the 7 crystals that this player had.
        Assert.Equal("27", World.Find<CrystalsCell>()!.amountText.Text);

        game.Back().Wait(4);
        // A time scale of 0 after four seconds shows that closing the shop did not set the run
        // going, and its callback came once.
        Assert.Equal((1, 0), (closed, Time.Scale));
        Assert.Null(World.Find<CrystalsCell>());
    }

    [Fact]
    public void The_bundle_opens_by_itself_once_a_day_for_a_week()
    {
        using var game = OfferedTheBundle();
        Assert.True(game.Sees("10USD") && game.Sees("1.99USD") && game.Sees("6d 23h"));
        (bool Opens, bool OnSale) After(int hours)
        {
            game.Kill().Clock.Advance(TimeSpan.FromHours(hours));
            game.ArriveIn(ScenesEnum.Tavern).OfferBundle();
            return (
                game.IsOpen(BundleWindow.Name),
                SceneReferences.Require<ButtonsPanelRefs>().saleButton.Owner.IsActive
            );
        }

        // The hours add up over the three calls. At 23 the bundle is on sale but does not open, at
        // 24 it opens again, and at 168 the week is over and the sale button is gone too.
        Assert.Equal([(false, true), (true, true), (false, false)], [After(23), After(1), After(6 * 24)]);
    }

    [Fact]
    public void The_bundle_gives_all_its_goods_and_is_never_offered_again()
    {
        using var game = OfferedTheBundle().Back();
        // Goes through the sale button after the bundle was put away, and cancels once, to show
        // that neither uses up the offer.
        game.Click("Sale").Click("Buy bundle").Click("Cancel").Click("Buy bundle").Click("Confirm").Settle();
        Assert.False(game.IsOpen(BundleWindow.Name) || game.CanClick("Sale"));

        game.KillAndRelaunch().OfferBundle();
        Assert.Equal((3000, 150), (game.Save.goldQuantity, game.Save.crystalsQuantity));
        Assert.Equal(5, Inventory_Master.Instance!.GetItemAmount(102));
        Assert.False(game.CanClick("Sale"));
    }

    [Fact]
    public void A_purchase_refused_by_the_store_is_told_under_the_name_of_what_was_not_bought()
    {
        using var game = Scenario.NewPlayer().InTavern();
        game.Click("Settings").Click("Remove ads").Click("Confirm").Settle();
        Assert.True(game.Save.adsRemoved);
        // As when an older copy of the save has come back from the game service.
        game.Save.adsRemoved = false;

        // The save no longer knows of the purchase, so the button can be clicked again, but the
        // store still does and refuses.
        game.QuitAndRelaunch().Click("Settings").Click("Remove ads").Wait(1);
        var toast = World.FindAll<Toast>().Single();
        Assert.Equal("No more ads", toast.Title!.Text);
        Assert.Contains("You own this already", toast.Message.Text);
    }

    [Fact]
    public void What_is_owned_for_good_is_not_sold_twice()
    {
        using var game = Scenario.NewPlayer().InTavern();
        Shop_Master.Instance!.CallEventBuyProductByID("remove_ads");
        Assert.True(game.Click("Confirm").Step().KillAndRelaunch().Save.adsRemoved);

        Shop_Master.Instance!.CallEventBuyProductByID("remove_ads");
        Assert.True(game.Wait(1).Sees("You own this already"));
        // The refusal adds no receipt and clears the flag, which would otherwise still report a
        // purchase under way.
        Assert.Equal((1, false), (Receipts(game), GameState.purchaseInProgress));
    }
}
