/*
 * Drives a real window with real key events to check that an Enter held or tapped on from the
 * bundle's offer stops at the store's sheet with no crystals bought, while one press after a pause
 * buys.
 */
using Corvayne.Content;
using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class EnterKeyTests
{
    [DisplayFact]
    public void Enter_held_or_tapped_on_presses_the_bundle_s_buy_alone_and_the_store_s_sheet_only_once_it_is_read()
    {
        using var hands = new RealHands();
        using var game = Scenario.NewPlayer();
        game.Relay = hands.Relay;
        game.InTavern(crystals: 0, prepare: Scenario.EarnBundleOffer).OfferBundle().Settle();

        // Held for some two seconds of the real window's time, well past the wait before a keyboard repeats a key.
        game.Until(() => Pointer.WouldClick).Hold(Keys.Enter).Wait(8).Release(Keys.Enter).Wait(0.5f);
        Assert.True(game.IsOpen(StoreSheetWindow.Name) && game.Save.crystalsQuantity == 0);
        // Back and Enter bring the sheet up anew; six taps 0.15 s apart then fall within its first
        // second.
        game.Back().Settle().Enter().PressRapidly(Keys.Enter, times: 6, interval: 0.15f).Wait(0.5f);
        Assert.True(game.IsOpen(StoreSheetWindow.Name) && game.Save.crystalsQuantity == 0);

        game.Enter().Settle();
        Assert.True(!game.IsOpen(StoreSheetWindow.Name) && game.Save.crystalsQuantity > 0);
    }
}
