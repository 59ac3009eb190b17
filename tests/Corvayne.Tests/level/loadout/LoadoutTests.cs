/*
 * Checks the choice of potions and scroll before a run and their use during it, mostly through
 * real clicks and key presses. Tests pick items by title in the window before the level, call
 * StartRun, then compare the bar's slots with the bag. A potion put on the bar still counts in the
 * bag until it is drunk, so InBag shows what was really used. Holding Shift keeps the knight
 * waiting, and the dragon is switched off where it would disturb a long wait.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class LoadoutTests : IDisposable
{
    // A new player carries two potions of healing, one of speed and a scroll of speed.
    private readonly Scenario game = Scenario
        .NewPlayer()
        .InLevel(Level.FirstLevel, save => save.crystalsQuantity = 1000);

    private static Item Healing => ItemsDatabase.FetchItemByID(ItemIds.HealingPotion);
    private static Item Speed => ItemsDatabase.FetchItemByID(ItemIds.SpeedPotion);
    private static Item Scroll => ItemsDatabase.FetchItemByID(ItemIds.SpeedScroll);
    /// <summary>
    /// The bar is looked up at each use, as entering a level again or relaunching can replace the
    /// objects behind it.
    /// </summary>
    private static List<PotionBarSlot> Bar => World.Find<GameManager_Potions>()!.slots;
    private static Player_Master Knight => Player_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Potions_fill_the_last_empty_slot_and_go_back_one_at_a_time()
    {
        // One click loads both healing potions into the last slot and Remove takes one back. Speed
        // then fills the slot before it, and the second click on speed adds nothing, as only one
        // is owned.
        game.Click(Healing.TitleText).Click("Remove").Click(Speed.TitleText).Click(Speed.TitleText).StartRun();
        Assert.Equal([(Speed, 1), (Healing, 1)], Bar.Select(slot => (slot.item!, slot.amount)));
        Assert.Equal(2, InBag(Healing));
    }

    [Fact]
    public void A_potion_is_drunk_by_key_or_click_never_in_a_pause_a_cooldown_or_from_an_empty_slot()
    {
        Knight.Owner.Get<Player_Health>().baseMaxHealth = 10_000;
        game.Click(Healing.TitleText).StartRun().Hold(Keys.Shift);
        Dragon_Master.Instance?.Owner.SetActive(false);
        // Back pauses the game, so this key press must leave both potions in the bag.
        game.Back().Press(Keys.Digit1);
        Assert.Equal(2, InBag(Healing));

        // The second press falls within the cooldown, so only one potion goes.
        game.Settle().Back().UntilResumed().Press(Keys.Digit1).Press(Keys.Digit1);
        Assert.Equal(1, InBag(Healing));

        // The bag now holds 4 while the bar has 1 left. The click drinks that one, leaving 3 and
        // 0; the last press finds an empty slot, which is not refilled from the bag and
        // disappears.
        Inventory_Master.Instance!.AddItemToInventory(Healing.id, 3);
        game.Wait(Healing.cooldown).Click(Healing.slug).Press(Keys.Digit1).Wait(1.1f);
        Assert.Equal((3, 0, false), (InBag(Healing), Bar[0].amount, Bar[0].Owner.IsActive));
    }

    [Fact]
    public void Each_key_drinks_from_the_slot_that_shows_it_there_for_the_whole_run()
    {
        Knight.Owner.Get<Player_Health>().baseMaxHealth = 10_000;
        game.Click(Healing.TitleText).Click(Speed.TitleText);
        var chosen = SceneReferences.Require<ObjectivesWindowRefs>().potionBar.FindAllInChildren<PotionBarSlot>();
        // Key labels stay hidden while potions are being chosen and appear only in the run.
        Assert.DoesNotContain(chosen, slot => slot.keyText.Owner.Parent!.IsActive);

        game.StartRun().Hold(Keys.Shift);
        Dragon_Master.Instance?.Owner.SetActive(false);
        var healing = Bar.Single(slot => slot.item == Healing);
        var place = healing.Owner.Get<UiRect>().PixelBounds.Center;
        Assert.Equal(["1", "2"], Bar.Where(slot => slot.Owner.IsActive).Select(slot => slot.keyText.Text));

        // The wait gives the emptied speed slot time to go. Healing must neither slide into its
        // place nor take over key 1.
        game.Press(Keys.Digit1).Wait(1.5f);
        Assert.Equal((0, 2), (InBag(Speed), InBag(Healing)));
        Assert.Equal((place, "2"), (healing.Owner.Get<UiRect>().PixelBounds.Center, healing.keyText.Text));

        game.Press(Keys.Digit1);
        Assert.Equal(2, InBag(Healing));
        game.Press(Keys.Digit2);
        Assert.Equal(1, InBag(Healing));
    }

    [Fact]
    public void The_seconds_of_a_cooldown_and_the_count_beside_them_read_apart()
    {
        // Eight more make ten, so one drink leaves 9 and both the count and the cooldown are on
        // show.
        Inventory_Master.Instance!.AddItemToInventory(Healing.id, 8);
        game.InLevel(Level.FirstLevel).Click(Healing.TitleText).StartRun().Hold(Keys.Shift);
        game.Press(Keys.Digit1).Wait(0.5f);

        var slot = Bar[0];
        Assert.Equal((9, true, true), (slot.amount, slot.countText.Owner.IsActive, slot.cooldownText.Owner.IsActive));
        var count = slot.countText.Owner.Get<UiRect>().PixelBounds;
        // Growing the bounds by 3 demands a gap between the texts, beyond their merely not
        // overlapping.
        Assert.False(slot.cooldownText.Owner.Get<UiRect>().PixelBounds.Grown(3).Overlaps(count));
    }

    [Fact]
    public void The_healing_potion_pulses_at_low_health_and_comes_to_rest_at_its_own_size()
    {
        game.Click(Healing.TitleText).StartRun().Hold(Keys.Shift);
        // Taking 68 of the 100 health leaves 32, low enough for the pulse to start.
        Knight.CallEventHealthDeduction(68);
        Knight.CallEventUpdateUI();
        game.Wait(0.2f);
        Assert.InRange(Bar[0].potionContainer.LocalScale.X, 0.85f, 0.99f);
        game.Press(Keys.Digit1).Wait(0.2f);
        // The comparison is exact: a pulse cut short halfway must not leave the potion slightly
        // shrunken.
        Assert.Equal(Vector2.One, Bar[0].potionContainer.LocalScale);
    }

    /// <summary>
    /// Rarity 0 is spent at the start and leaves 0 in the bag, while rarity 1 works and stays. A
    /// scroll that is put back is neither spent nor announced and gives no bonus.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(0, true, 1)]
    public void A_scroll_works_from_the_start_and_a_common_one_is_spent_at_once(int rarity, bool putBack, int left)
    {
        Scroll.rarity = rarity;
        Item? announced = null;
        // The panel is read at the moment the level starts, since what it shows may change later.
        LevelManager_Master.Instance!.EventLevelStarted += () =>
            announced = SceneReferences.Require<InfoPanelRefs>().activeScroll.item;
        game.Click(Scroll.TitleText).Click(Scroll.TitleText);
        (putBack ? game.Click("Remove scroll") : game).StartRun();
        Assert.Equal((left, !putBack), (InBag(Scroll), announced == Scroll));
        Assert.Equal(!putBack, Knight.Bonuses.FirstOfAny([BuffTypes.Speed]) is not null);
    }

    [Fact]
    public void Bar_slots_double_in_price_up_to_the_cap()
    {
        // The loop ends at the cap and not for lack of crystals: four purchases cost 75 of 1000
        // and bring the bar to 6 slots. The relaunch shows that both numbers were saved.
        while (game.Settle().CanClick("Buy slot"))
            game.Click("Buy slot").Click("Buy");
        game.KillAndRelaunch();
        Assert.Equal((6, 1000 - 5 - 10 - 20 - 40), (game.Save.potionBarLength, game.Save.crystalsQuantity));
    }

    [Fact]
    public void Nothing_is_chosen_after_Continue_or_drunk_before_the_world_moves()
    {
        // The button's place is noted before Continue, because afterwards the click has to go to
        // the bare spot whether or not a button is left there.
        var buySlot = Button.AllActive().Single(button => button.Owner.Name == "Buy slot").Owner.Get<UiRect>();
        game.Click(Healing.TitleText).Click("Continue").ClickAt(buySlot.PixelBounds.Center);
        Assert.False(Screens.BackClosesWindow);

        game.Wait(0.7f).Press(Keys.Digit1);

        Assert.Equal((0, 2), (Time.Scale, InBag(Healing)));
    }

    [Fact]
    public void A_click_on_the_bar_opens_no_description_once_the_run_is_over()
    {
        game.Click(Healing.TitleText).StartRun();
        // The flag is cleared directly to end the run without a death or a finish.
        GameManager_Master.Instance!.gamePlaying = false;

        Assert.False(game.Click(Healing.slug).Step(2).IsOpen(ItemDescriptionWindow.Name));
    }

    [Fact]
    public void A_scroll_of_health_counts_from_the_first_step()
    {
        var scroll = Scenario.ItemNamed("small_health_scroll");
        Inventory_Master.Instance!.AddItemToInventory(scroll.id, 1);

        game.InLevel(Level.FirstLevel).Click(scroll.TitleText).StartRun();

        var health = Knight.Owner.Get<Player_Health>();
        // The scroll must raise current health along with the maximum, or the knight would start
        // the run already wounded.
        Assert.Equal((100 + scroll.value, 100 + scroll.value), (health.maxHealth, health.currentHealth));
    }

    [Fact]
    public void The_bar_moves_to_the_edge_that_the_settings_name()
    {
        game.Click(Healing.TitleText).Click(Speed.TitleText).StartRun();
        // Pixel Y grows upwards. Position 0 is a column at the left, 1 a row at the top right, and
        // 2 a row along the bottom that runs from left to right.
        Assert.True(Place(0).X < 200 && Place(0).X == Place(1).X);

        World.Find<GameManager_Potions>()!.OnDropDownValueChanged(1);
        game.Step();
        Assert.True(Place(0).X > 1100 && Place(0).Y > 560 && Place(0).Y == Place(1).Y);

        World.Find<GameManager_Potions>()!.OnDropDownValueChanged(2);
        game.Step();
        Assert.True(Place(0).Y < 120 && Place(0).Y == Place(1).Y && Place(0).X < Place(1).X);

        static Vector2 Place(int slot) => Bar[slot].Owner.Get<UiRect>().PixelBounds.Center;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_full_bar_covers_neither_the_knight_nor_his_way_nor_the_dragon_wherever_it_stands(int position)
    {
        foreach (var slug in new[] { "small_jump_potion", "small_strength_potion", "small_protection_potion" })
            Inventory_Master.Instance!.AddItemToInventory(Scenario.ItemNamed(slug).id, 2);
        game.InLevel(Level.FirstLevel, save => (save.potionBarLength, save.potionBarPosition) = (6, position));
        // The three kinds added here, with healing and speed, make five, so one of the six slots
        // stays empty. DistinctBy gives each kind a single click.
        foreach (
            var potion in Inventory_Master.Instance!.GetItemsByTypes([ItemTypes.Potion]).DistinctBy(item => item.id)
        )
            game.Click(potion.TitleText);
        game.StartRun();
        var camera = SceneReferences.Require<CamerasRefs>().mainCamera;
        var (bot, dragon) = (new Bot(), Dragon_Master.Instance!.Owner.Get<BoxCollider>());
        Assert.Equal(5, Bar.Count(slot => slot.Owner.IsActive));
        // World bounds are turned into screen pixels, the units in which the bar is measured.
        Rect Seen(Rect body) => new(camera.WorldToScreen(body.Min), camera.WorldToScreen(body.Max));

        // This plays 2400 frames, or 40 seconds at 60 a second. In each 600 the bot runs for 480
        // and the knight waits for 120.
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            // Now and then he waits, and the dragon comes up behind him.
            _ = frame % 600 < 480 ? game.StepWith(bot) : game.Hold(Keys.Shift).Step();
            // The slots are read anew in each frame, so a change in the bar during the run is
            // checked as well.
            var bar = Bar.Where(slot => slot.Owner.IsActive).Select(slot => slot.Owner.Get<UiRect>().PixelBounds);
            var knight = Seen(Knight.boxCollider.Bounds);
            foreach (
                var (what, place) in new[]
                {
                    ("knight", knight),
                    ("dragon", Seen(dragon.Bounds)),
                    ("ground under him", new Rect(knight.Min with { Y = 0 }, knight.Max with { Y = knight.Min.Y })),
                    ("way ahead", new Rect(knight.Min with { X = knight.Max.X }, knight.Max with { X = Screen.Width })),
                }
            )
                Assert.False(bar.Any(place.Overlaps), $"The bar covers the {what} at {game.Feet.X:0}.");
        }
    }

    private static int InBag(Item item) => Inventory_Master.Instance!.GetItemAmount(item);
}
