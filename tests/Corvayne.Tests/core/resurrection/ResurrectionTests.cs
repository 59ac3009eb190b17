/*
 * Fells the knight in a simulated run and checks what each way back to life costs, what stray
 * input may do meanwhile, and how the offer is laid out. Most tests start from Mortal, which gives
 * a known sum of crystals and a video that is ready, and a test that wants the crystal price turns
 * rewarded ads off afterwards. Die brings up the offer, an accept button or a video answers it,
 * and Risen waits until he is back in the run. The balance left in the save then shows what was
 * spent.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class ResurrectionTests
{
    /// <summary>
    /// Looked up at each use, so no reference is kept from one scene to the next.
    /// </summary>
    private static ResurrectionWindowRefs Window => SceneReferences.Require<ResurrectionWindowRefs>();

    [Fact]
    public void Each_life_costs_twice_the_last_and_is_paid_for_once_whatever_else_is_pressed()
    {
        using var game = Mortal(crystals: 20);
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);

        // The first life costs 5 (20 to 15) and the second 10 (15 to 5); the third, at 20, is more
        // than he has left.
        foreach (var left in new[] { 15, 5 })
        {
            game.Die().Click("Resurrect");
            // These go straight to the buttons after the offer has been accepted: the second press
            // must not charge again, nor the back button undo the purchase.
            Window.resurrectButton.Click();
            Window.backButton.Click();
            Risen(game);
            Assert.Equal(left, game.Save.crystalsQuantity);
        }

        game.Die();
        // The angle brackets match the number between markup tags, so 20 must be the whole figure
        // and not part of a longer one.
        Assert.Contains(">20<", Window.priceText.Text);
        game.Click("Get crystals").Settle().Back().Settle();
        Assert.True(game.IsOpen(ResurrectionWindow.Name) && !game.IsOpen(PlayWindow.Name));
        game.Click("Give up").Until(() => game.Sees("The run is over"));
        // The relaunch reads the balance back from the save: giving up costs nothing.
        Assert.Equal(5, game.KillAndRelaunch().Save.crystalsQuantity);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void Taps_kept_up_through_a_fall_buy_no_life_that_the_player_did_not_choose(float interval)
    {
        using var game = Mortal(crystals: 20);
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        // Keeps the pointer's place over the button, so that the later taps land there whether or
        // not the offer is showing.
        var accept = game.Die().Hover("Resurrect").Hands.Pointer;
        Risen(game.Click("Resurrect"));

        // He jumps to the taps, right where the offer's button comes up when he falls.
        game.ClickRapidly(accept, times: 10, interval);
        // Damage beyond any health fells him at once, and the taps carry on without a pause in
        // between.
        game.Knight.CallEventHealthDeduction(int.MaxValue);
        game.ClickRapidly(accept, times: 30, interval);
        // Still 15 after 30 taps on the button's place: only the first, deliberate purchase was
        // charged.
        Assert.Equal((15, true), (game.Save.crystalsQuantity, game.IsOpen(ResurrectionWindow.Name)));

        Risen(game.Click("Resurrect"));
        Assert.Equal(5, game.Save.crystalsQuantity);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void A_potion_clicked_amid_the_taps_that_jump_on_from_the_offer_is_drunk(int barPlace, bool video)
    {
        using var game = Scenario
            .NewPlayer()
            .InLevel(Level.FirstLevel, save => (save.crystalsQuantity, save.potionBarPosition) = (20, barPlace));
        var healing = ItemsDatabase.FetchItemByID(ItemIds.HealingPotion);
        game.Click(healing.TitleText).StartRun();
        Dragon_Master.Instance?.Owner.SetActive(false);
        if (video)
            game.UntilVideoIsReady();
        else
            Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        // Taken before the fall, because the potion is later clicked by its place on the screen
        // and not by name.
        var potion = World.Find<GameManager_Potions>()!.slots[0].Owner.Get<UiRect>().PixelBounds.Center;
        var inBag = Inventory_Master.Instance!.GetItemAmount(healing);

        // He pays, or sees the video out, and jumps on at once by quick taps on the right, from the offer's going, or
        // the video's, that uncovers all of the screen, to his run.
        game.Die();
        var accept = video
            ? game.Click("Resurrect for a video").Wait(1).Hover("Complete ad").Hands.Pointer
            : game.Hover("Resurrect").Hands.Pointer;
        game.ClickRapidly(accept, times: 1, interval: 0.15f);
        var jump = new Vector2(Screen.Size.X * 0.75f, Screen.Size.Y * 0.45f);
        // Taps until he is back at full health and pace, giving up after 60 taps, about 9 s of
        // intervals.
        for (var taps = 0; taps < 60 && !(Time.Scale == 1 && game.Health == 100); taps++)
            game.ClickRapidly(jump, times: 1, interval: 0.15f);
        // The potion is clicked straight after four more jumps, with no settling between, so a
        // click swallowed as one more tap would leave the bag's count unchanged.
        game.ClickRapidly(jump, times: 4, interval: 0.15f).ClickAt(potion);

        Assert.Equal(inBag - 1, Inventory_Master.Instance.GetItemAmount(healing));
    }

    [Theory]
    [InlineData(true, "Resurrect for a video", 7)]
    [InlineData(false, "Resurrect", 2)]
    public void Escape_on_the_offer_gives_nothing_up(bool videoReady, string accept, int crystalsLeft)
    {
        using var game = Mortal(crystals: 7);
        if (!videoReady)
            Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);

        // Two back presses, the second after things have settled, must neither close the offer nor
        // open the pause over it.
        game.Die().Back().Settle().Back().Wait(4);

        Assert.True(game.IsOpen(ResurrectionWindow.Name) && game.Sees("You have fallen"));
        // At this point he has fallen but does not yet count as dead, so the run can still go on.
        Assert.False(game.IsOpen(PlayWindow.Name) || game.Knight.Owner.Get<Player_Die>().playerIsDead);
        game.Click(accept);
        if (videoReady)
            game.Wait(1).CompleteAd();
        Assert.Equal(crystalsLeft, Risen(game).Save.crystalsQuantity);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 2)]
    public void The_first_life_is_free_for_a_video_watched_to_its_end(bool watched, int crystalsLeft)
    {
        using var game = Mortal(crystals: 7);

        game.Die().Click("Resurrect for a video");
        // The video has been asked for already; neither this press nor the back press may buy a
        // life or call the video off.
        Window.resurrectButton.Click();
        game.Back().Wait(1);
        Assert.Equal(Locale.Text("Common/LoadingAds"), SceneReferences.Require<ScreenOverlayRefs>().overlayText.Text);
        // A video closed early gives no life: he is still on the offer and pays 5 of his 7
        // crystals.
        if (watched)
            game.CompleteAd();
        else
            game.CloseAd().Click("Resurrect");

        Assert.Equal(crystalsLeft, Risen(game).Save.crystalsQuantity);
        Assert.True(game.Die().Sees("The price of a life"));
    }

    [Fact]
    public void A_press_too_many_neither_ends_the_video_nor_spends_crystals_after_it()
    {
        using var game = Mortal(crystals: 7);

        // The first Enter accepts the video and the second falls while it is on its way, yet the
        // ad must still come up.
        Assert.True(game.Die().Press(Keys.Enter).Press(Keys.Enter).Wait(1).SeesAd);
        // An Enter three steps after the ad closes comes too soon to count, so all 7 crystals
        // stay; after a second's wait the same key buys the life for 5.
        game.Click("Close ad").Step(3).Press(Keys.Enter).Wait(1);
        Assert.Equal((7, true), (game.Save.crystalsQuantity, game.IsOpen(ResurrectionWindow.Name)));

        Assert.Equal(2, Risen(game.Press(Keys.Enter)).Save.crystalsQuantity);
    }

    [Theory]
    [InlineData(false, "Resurrect")]
    [InlineData(true, "Resurrect for a video")]
    public void A_life_bought_from_the_dragon_outlasts_its_next_blow(bool video, string accept)
    {
        using var game = Scenario.NewPlayer().Running(prepare: save => save.crystalsQuantity = 5);
        if (video)
            game.UntilVideoIsReady();
        else
            Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        // Holding left lets the dragon catch him, so the fall comes from a real blow and the
        // dragon is close when he rises.
        game.Hold(Keys.Left).Until(() => game.IsOpen(ResurrectionWindow.Name), seconds: 60).Release(Keys.Left).Settle();
        List<(int Health, bool Protected)> blows = [];
        // Subscribed only once the offer is open, so the blow that felled him is not counted and
        // blows[0] is the first after his return.
        Dragon_Master.Instance!.EventPlayerAttacked += () =>
            blows.Add((game.Health, game.Knight.HasBonus(BuffTypes.DamageProtection)));
        var lost = 0;
        game.Knight.EventHealthDeduction += points => lost += points;

        game.Click(accept);
        if (video)
            game.Wait(1).CompleteAd();
        game.Until(() => !game.Knight.AlmostDead, seconds: 5);
        Assert.Equal((video ? 5 : 0, 0, 100), (game.Save.crystalsQuantity, lost, game.Health));

        game.Until(() => blows.Count > 0, seconds: 5);
        // The blow does reach him, but finds him at full health and under protection.
        Assert.Equal((100, true), blows[0]);
        game.Wait(1);
        Assert.Equal((1f, false), (Time.Scale, game.Knight.AlmostDead));
    }

    [Fact]
    public void A_scroll_raises_him_once_without_a_window()
    {
        using var game = Mortal(crystals: 7);
        var scroll = SceneReferences.Require<InfoPanelRefs>().activeScroll;
        scroll.Owner.SetActive(true);
        scroll.itemData!.itemStack.item = Scenario.ItemNamed("small_resurrect_scroll");

        // Takes all of his 100 health; Risen then succeeds with no click, so the scroll alone has
        // raised him.
        game.Knight.CallEventHealthDeduction(100);
        Risen(game).Wait(1).Die();

        Assert.False(scroll.Owner.IsActive);
        // Being raised by the scroll has not used up the free video.
        Assert.True(game.CanClick("Resurrect for a video"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_offer_s_crystals_are_read_clear_of_a_full_potion_bar_wherever_it_stands(int position)
    {
        using var game = Scenario.NewPlayer().InTavern();
        // Three more kinds of potion go into the bag, and each kind found there is then clicked
        // once to fill the bar.
        foreach (var slug in new[] { "small_jump_potion", "small_strength_potion", "small_protection_potion" })
            Inventory_Master.Instance!.AddItemToInventory(Scenario.ItemNamed(slug).id, 2);
        game.InLevel(Level.FirstLevel, save => (save.potionBarLength, save.potionBarPosition) = (6, position));
        foreach (var potion in Inventory_Master.Instance!.GetItemsByTypes([ItemTypes.Potion]).DistinctBy(i => i.id))
            game.Click(potion.TitleText);
        game.StartRun().Die();

        var offer = Screens.Elements.Single(element => element.ElementName == ResurrectionWindow.Name).Owner;
        var crystals = Extent(offer.FindInChildren<CrystalsCell>()!.Owner);
        var slots = World.Find<GameManager_Potions>()!.slots.Where(slot => slot.Owner.IsActive).ToList();
        // Makes sure the bar is really filled, as an empty one would pass the overlap checks
        // below.
        Assert.Equal(5, slots.Count);
        var info = SceneReferences.Require<InfoPanelRefs>();
        foreach (
            var (what, place) in slots
                .Select((slot, i) => ($"potion slot {i + 1}", Extent(slot.Owner)))
                .Append(("gold", Extent(info.scoreGoldPanel.Owner)))
                .Append(("distance", Extent(info.milesText.Owner.Parent!.Parent!)))
        )
            Assert.False(crystals.Overlaps(place), $"The crystals cover the {what}.");
        // With both corners on the screen, the whole rectangle is.
        Assert.True(Screen.Bounds.Contains(crystals.Min) && Screen.Bounds.Contains(crystals.Max));
    }

    /// <summary>All that an object shows on the screen, with what sticks out of its box.</summary>
    private static Rect Extent(SceneObject obj) =>
        obj.FindAllInChildren<UiRect>()
            .Where(box => box.Owner.IsActive)
            .Select(box => box.PixelBounds)
            .Where(bounds => bounds is { Width: > 0, Height: > 0 })
            .Aggregate((all, next) => all.Union(next));

    /// <summary>
    /// Waits for the video, so rewarded ads must be disabled after this call and not before.
    /// </summary>
    private static Scenario Mortal(int crystals) =>
        Scenario.NewPlayer().InArena(prepare: save => save.crystalsQuantity = crystals).UntilVideoIsReady();

    /// <summary>
    /// Serves paid, video and scroll lives alike; the extra half second lets a late charge or blow
    /// show itself.
    /// </summary>
    private static Scenario Risen(Scenario game) =>
        game.Until(() => game.Health == 100 && Time.Scale == 1 && game.CanClick("GoToPlayMenu")).Wait(0.5f);
}
