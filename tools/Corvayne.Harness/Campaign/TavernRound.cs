/*
 * Plays the tavern through the interface of the Scenario: clears pop-ups, buys better gear, brews
 * potions and waits for courage. Each public method stands alone and leaves the order to its
 * caller. Shop and Brew look for something worth doing before they open a window, and look again
 * after each purchase or brew, because that changes gold, bag and ingredients.
 */
using Corvayne.Content;

namespace Corvayne.Harness;

/// <summary>What a player does between two runs. He spends only what he has found, and never a crystal.</summary>
public sealed class TavernRound(Scenario game)
{
    /// <summary>More clicks than all the pop-ups and lessons of one place could take.</summary>
    private const int MostClicks = 40;
    private const string AnyClickWillDo = "Click anywhere";

    private static readonly Vector2 Nowhere = new(640, 4);

    public int PotionsBrewed { get; private set; }
    public int HoursWaited { get; private set; }

    private static Item? CheapestUpgrade =>
        World.Find<Shop_Items>() is { } shop
            ? shop.GetItemsForSale().Where(shop.IsItemBetterThanInInventory).MinBy(item => item.price)
            : null;

    /// <summary>
    /// Keeps the order of Favourites, so healing wins over help against the dragon. A potion
    /// without a recipe gives null, which the pattern skips like a closed recipe or one short of
    /// ingredients.
    /// </summary>
    private static AlchemyRecipe? NextBrew =>
        Flasks
            .Favourites.Select(potion =>
                Array.Find(Settings.alchemyRecipes.recipes, recipe => recipe.itemResult.itemID == potion.id)
            )
            .FirstOrDefault(recipe => recipe is { IsOpened: true, HasIngredients: true });

    /// <summary>Reads what is shown, does as the hand says, takes the gifts and closes the offers.</summary>
    public void DealWithPopUps(Func<bool> until)
    {
        // IsAtPeace lets time pass, and until is asked only once nothing is in the way. After 40
        // answers without success it throws, listing the texts on screen.
        for (var click = 0; !IsAtPeace() || !until(); click++)
        {
            if (click == MostClicks)
                throw new ScenarioException($"He is stuck at: {string.Join(" | ", game.Texts)}");
            Answer();
        }
    }

    public void Shop()
    {
        // Written as a negation because comparing a null price gives false, so having no upgrade
        // also returns here.
        if (!(CheapestUpgrade?.price <= game.Save.goldQuantity))
            return;
        game.OpenShop();
        // With 100 gold and upgrades at 30, 50 and 60 that all stay better, he buys those at 30
        // and 50 and stops with 20 left.
        while (CheapestUpgrade is { } ware && ware.price <= game.Save.goldQuantity)
            game.Buy(ware.slug).Settle();
        game.Back().Settle();
    }

    public void Brew()
    {
        if (NextBrew is null)
            return;
        game.Click("GoToAlchemyMenu");
        for (; NextBrew is { } recipe; PotionsBrewed++)
            game.Click(recipe.itemResult.item.TitleText).Click("Craft").Wait(0.5f);
        game.Back().Settle();
    }

    public void WaitForCourage()
    {
        for (; game.Courage == 0; HoursWaited++)
        {
            // Only the fake clock jumps an hour; the two frames let the game run before courage is
            // read again.
            game.Clock.Advance(TimeSpan.FromHours(1));
            game.Step(2);
        }
    }

    private bool IsAtPeace() =>
        !game.Wait(0.7f).Settle().SeesAd && game.PointedAt is null && !game.Sees(AnyClickWillDo);

    private void Answer()
    {
        // The order matters, as one answer is given per call and the first match wins. An ad comes
        // first, and plain Back is left for windows that no other case handles.
        if (game.SeesAd)
            game.Until(() => game.CanClick("Close ad")).CloseAd();
        else if (game.IsOpen(TutorialNames.TavernWelcome))
            game.ReadPages(TutorialNames.TavernWelcome);
        else if (game.PointedAt is not null)
            game.ClickUnderHand();
        else if (game.Sees(AnyClickWillDo))
            game.ClickAt(Nowhere);
        else if (game.IsOpen(WheelWindow.Name))
            game.Spin().Click("Continue");
        else if (game.IsOpen(RewardWindow.Name))
            game.Click("Continue");
        else if (game.IsOpen(CalendarWindow.Name) && GameManager_DailyReward.IsDailyRewardTime())
            game.ClaimCalendarDay().Wait(2);
        else if (Screens.BackClosesWindow)
            game.Back();
    }
}
