/*
 * Plays the game through a Scenario and compares the lines the services received with literal
 * lists. SentTo reads back what one service got, while Logged keeps only the event names passed to
 * it, so a name that is asked for but missing from the expected list proves that the event did not
 * happen. Lists are compared in order unless a test sorts them first. xUnit builds a new instance
 * for each test case and disposes it afterwards, so no case sees the save or the log of another.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>The names and parameters that dashboards rely on, read back from the log after real play.</summary>
public sealed class EventCatalogueTests : IDisposable
{
    /// <summary>
    /// Parameter text shared by the run events of both level tests. It is spliced into whole
    /// expected lines, so it must match the logged quoting and spacing exactly.
    /// </summary>
    private const string Level1 = "level_full_name='ep_1 level_1'";

    private readonly Scenario game = Scenario.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_is_logged_only_after_consent_however_long_that_takes()
    {
        // Forty seconds without an answer must leave the log empty. The events of the start
        // itself, app_begin_load first, appear only once "Agree" is clicked.
        Assert.Empty(game.Wait(40).SentTo("analytics"));

        game.Click("Agree").Click("Continue").ArriveIn(ScenesEnum.Tutorial);
        // No names are filtered here, so an additional event of any kind, or a changed order,
        // fails the test.
        Assert.Equal(
            ["app_begin_load", "app_install", "sign_up platform='android'", "app_loaded", "tutorial_start"],
            game.SentTo("analytics")
        );
    }

    [Fact]
    public void A_later_start_is_a_launch_and_only_its_first_tavern_has_a_loading_time()
    {
        // The service is swapped before InTavern starts the game, so that the sign-in of this
        // start already ends as Cancelled and gives sign_up_failed in place of sign_up.
        game.WithHost(host =>
            host with
            {
                Services = host.Services.With<IGameService>(
                    new FakeGameService { SignInResult = SignInResult.Cancelled }
                ),
            }
        );
        game.InTavern();
        // app_install is asked for but not expected, which proves that a start on an existing save
        // is not counted as an install.
        Assert.Equal(["app_begin_load", "app_launch"], game.Logged("app_begin_load", "app_install", "app_launch"));
        Assert.Equal(["sign_up_failed platform='android'"], game.Logged("sign_up", "sign_up_failed"));

        // Enters the tavern a second time, by way of a level, so that a loading time logged on
        // each visit would show up as two lines below.
        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1).Back().ArriveIn(ScenesEnum.Tavern);
        game.Click("Story").Until(() => game.Scene == ScenesEnum.Intro).Wait(1);
        // The fraction varies, so the pattern fixes only the whole seconds: 3.2 passes, 4.0 does
        // not.
        Assert.Matches(@"^loading_time time_in_seconds=3\.\d+$", Assert.Single(game.Logged("loading_time")));
        Assert.Single(game.Logged("intro_start"));
    }

    [Theory]
    [InlineData(true, "tutorial_start tutorial_complete")]
    [InlineData(false, "tutorial_start tutorial_fail tutorial_skip")]
    public void The_tutorial_has_events_of_its_own(bool completed, string expected)
    {
        // A completed run needs the end trigger in its path; the other case has an empty arena and
        // is made to fail by the scenario.
        game.InArena(() => completed ? [End()] : [], level: Level.Tutorial);
        (completed ? game.Until(() => GameManager_Master.Instance!.gameOver) : game.Failed()).Wait(1);
        // Both cases leave by the same button. After a failure this adds tutorial_skip, after a
        // completion it adds nothing.
        Screens.SendClick("GoToLevelSelectFromGame");
        game.ArriveIn(ScenesEnum.Tavern);

        // Keeps the ordinary level_ events as well, so one that slipped into the tutorial would
        // appear in the joined text and break the comparison.
        var runEvents = game.SentTo("analytics")
            .Where(line => line.StartsWith("tutorial_") || line.StartsWith("level_"));
        Assert.Equal(expected, string.Join(' ', runEvents));
    }

    [Fact]
    public void A_lost_run_tells_its_loadout_its_potions_its_lives_and_its_end()
    {
        // Lambdas put the item lookup off until they are called, which is after InLevel has set
        // the game up.
        var healing = () => ItemsDatabase.FetchItemByID(ItemIds.HealingPotion);
        var scroll = () => ItemsDatabase.FetchItemByID(ItemIds.SpeedScroll);
        // Each value feeds an expected line: Silver leaves a rank to lose, skin 3 is told as
        // 'Sun', and the crystals pay for the second resurrection.
        game.InLevel(
            Level.FirstLevel,
            save => (save.currentRank, save.activeSkin, save.crystalsQuantity) = (Rank.Silver, 3, 50)
        );
        // The potion and the scroll have to be picked before StartRun, because level_start reports
        // the loadout.
        game.Click(healing().TitleText).Click(scroll().TitleText).StartRun().Wait(1).Hold(Keys.Shift);
        Dragon_Master.Instance?.Owner.SetActive(false);
        game.Knight.CallEventHealthDeduction(50);
        game.Press(Keys.Digit1).Die().Click("Resurrect for a video");
        game.CompleteAd();
        Risen().Die().Click("Resurrect");
        Risen().LoseRun();
        // Read while the level is still there, since the next click leaves it and the level_end
        // line needs this distance.
        var miles = game.Miles;
        game.Click("GoToLevelSelectFromGame").Step();

        // rank_down names the rank reached, Bronze, not the Silver that was lost. Leaving after a
        // lost run adds level_quit behind level_end.
        Assert.Equal(
            [
                $"level_start {Level1} scroll_slug='{scroll().slug}' potion_count=2 active_skin='Sun'",
                $"use_potion name='{healing().slug}'",
                "resurrect resurrect_type='view_ads'",
                "RV_finish placement='resurrect'",
                "resurrect resurrect_type='crystals'",
                $"level_end {Level1} miles={miles}",
                "rank_down rank='Bronze'",
                $"level_quit {Level1}",
            ],
            game.Logged("level_start", "use_potion", "resurrect", "RV_finish", "rank_down", "level_end", "level_quit")
        );

        // Health alone is not enough: time must run at normal speed and the menu button must be
        // clickable again. Four more seconds then pass, so that the next Die or LoseRun meets a
        // run that is fully under way.
        Scenario Risen() =>
            game.Until(() => game.Health > 0 && Time.Scale == 1 && game.CanClick("GoToPlayMenu")).Wait(4);
    }

    [Fact]
    public void A_won_run_is_not_quit()
    {
        // Skin 99 is expected to be told as 'Default' in level_start.
        game.InArena(() => [End()], prepare: save => save.activeSkin = 99);
        // One point short of the limit, so that this win is enough to reach Silver and log
        // rank_up.
        game.Save.currentRankPoints = Settings.difficultySettings.DifficultyLevel.maxLevelUpPoints - 1;
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(500);
        game.Until(() => game.IsOpen(PlayWindow.Name)).Click("GoToLevelSelectFromGame").Step();

        // level_quit is asked for but not expected, although the run is left by the same button as
        // the lost one.
        Assert.Equal(
            [
                $"level_start {Level1} scroll_slug='None' potion_count=0 active_skin='Default'",
                $"level_complete {Level1} miles={game.Miles}",
                "rank_up rank='Silver'",
            ],
            game.Logged("level_start", "rank_up", "level_complete", "level_quit")
        );
        // The attribution service gets the distance as quoted text, while the analytics line above
        // carries it as a bare number.
        Assert.Equal([$"level {Level1} miles='{game.Miles}'"], game.SentTo("attribution"));
    }

    [Fact]
    public void Purchases_reach_both_services_with_their_price()
    {
        // The first visit buys nothing and the second buys a pouch, which gives one store_close
        // with 'No' and one with 'Yes'.
        game.InTavern(prepare: Scenario.EarnBundleOffer).Click("BuyCrystals").Settle().Back().Settle();
        game.Click("BuyCrystals").Click("CrystalsPouch").Click("Confirm").Settle().Back().Settle();
        // Taken from the store itself, so the expected lines follow the catalogue when a price
        // changes.
        var price = IAPManager.m_StoreController!.FindProduct("crystals_pouch")!.Price;
        // revenue_all is asked for but must not appear after this purchase.
        Assert.Equal(
            [
                "iap_store_open",
                "iap_store_close purchase_made='No'",
                "iap_store_open",
                $"iap_purchase productId='crystals_pouch' currency='USD' price={price}",
                "unique_pu",
                "iap_store_close purchase_made='Yes'",
            ],
            game.Logged("iap_store_open", "iap_store_close", "iap_purchase", "revenue_all", "unique_pu")
        );
        Assert.Equal(
            [
                $"purchase productId='crystals_pouch' currency='USD' price='{price}'",
                $"revenue SKU='crystals_pouch' {price} USD",
                "payer",
            ],
            game.SentTo("attribution")
        );

        game.OfferBundle().Click("Buy bundle").Click("Confirm").Settle();
        Assert.Single(game.Logged("starting_bundle_purchased"));
    }

    [Fact]
    public void Trading_and_brewing_name_their_goods_and_the_first_free_choice_is_told_once()
    {
        game.InTavern(gold: 5000, crystals: 200, prepare: save => save.MarkTutorialAsCompleted("Alchemy"));
        var healing = ItemsDatabase.FetchItemByID(ItemIds.HealingPotion).slug;
        // The skin button is clicked twice, and the log then holds one purchase and one
        // activation.
        game.OpenShop().Buy("leather_boots").Settle().Click("Skins").Click("Button Skin 1").Click("Button Skin 1");
        // The relaunch splits the play into two sessions. The clicks of the second one must not
        // log first_interaction again, and the lines of the first must still be readable.
        game.Back().Click("GoToInventoryMenu").Click(healing).Click("Sell").Settle().QuitAndRelaunch();
        // Neither this direct gift nor the herb bought next is expected as item_acquired; only the
        // boots are.
        Inventory_Master.Instance!.AddItemToInventory(ItemIds.Redcap, 1);
        game.Click("GoToAlchemyMenu").Click("Buy herb").Click("Craft").Wait(3);

        Assert.Equal(
            [
                "first_interaction button_name='shop'",
                "item_acquired item_slug='leather_boots'",
                "skin_purchased skin_name='Raven'",
                "skin_activated skin_name='Raven'",
                $"item_sell item_slug='{healing}'",
                $"item_crafted item_name='{healing}'",
            ],
            game.Logged(
                "first_interaction",
                "item_acquired",
                "skin_purchased",
                "skin_activated",
                "item_sell",
                "item_crafted"
            )
        );
        Assert.Equal("tavern_button button_name='alchemy'", game.Logged("tavern_button")[^1]);
    }

    /// <summary>
    /// A player without the skin wins it; one who already owns skin 4 gets a compensation whose
    /// amount the pattern leaves open.
    /// </summary>
    [Theory]
    [InlineData(false, "skin - Winter")]
    [InlineData(true, @"compensation - \d+")]
    public void A_timed_event_tells_of_each_day_and_of_its_prize(bool ownsSkin, string reward)
    {
        game.On(Scenario.WinterDay.AddDays(9))
            .InTavern(prepare: save => save.purchasedSkins.AddRange(ownsSkin ? [4] : []));
        var timedEvent = Settings.gameEvents.GetActiveEvent()!;
        // Each pass finishes one day's quests, claims that day and goes back, because the next
        // pass opens the event window anew.
        foreach (var day in timedEvent.questGroups)
        {
            Scenario.Complete(day.quests);
            game.Click("GameEvent").Click("Claim day").Back().Settle();
        }
        game.Click("GameEvent").Click("Claim event");

        // Days are counted from zero, so the first claimed day is event_day='0'.
        Assert.Equal(
            timedEvent.questGroups.Select((_, day) => $"event_day_completed event_day='{day}'"),
            game.Logged("event_day_completed")
        );
        Assert.Matches(
            $"event_name='{timedEvent.eventName}' reward='{reward}'$",
            Assert.Single(game.Logged("event_completed"))
        );
    }

    [Theory]
    [InlineData("BuyCourage", "Refill for a video", "courage")]
    [InlineData("BuyCrystals", "CrystalsVision", "crystals")]
    public void A_video_tells_what_it_was_watched_for(string window, string offer, string placement)
    {
        game.InTavern(courage: 0).UntilVideoIsReady().Click(window).Click(offer).CompleteAd();
        // Sorted before comparing, so the test demands each event exactly once but says nothing
        // about their order.
        Assert.Equal(
            ["RV_click", $"RV_finish placement='{placement}'", "RV_start"],
            game.Logged("RV_start", "RV_click", "RV_finish").Order()
        );
    }

    [Fact]
    public void An_interstitial_is_logged_to_its_end_though_the_scene_changes_behind_it()
    {
        game.Running(prepare: _ => Scenario.SetInterstitials(shown: true)).UntilVideoIsReady();
        // The ad is closed only after the tavern has been reached, so its last events come after
        // the scene that showed it is gone.
        game.Back().Click("GoToLevelSelectFromGame").ArriveIn(ScenesEnum.Tavern).CloseAd().Step(3);
        Assert.Equal(["IT_click", "IT_finish", "IT_start"], game.Logged("IT_start", "IT_click", "IT_finish").Order());
    }

    /// <summary>
    /// A trigger at x = 20, 20 units high, so that the runner can hardly pass over it.
    /// </summary>
    private static SceneObject End() =>
        new SceneObject("End")
            .At(20, 0)
            .With(new BoxCollider { IsTrigger = true, Size = new(1, 20) }, new LevelEndPoint());
}
