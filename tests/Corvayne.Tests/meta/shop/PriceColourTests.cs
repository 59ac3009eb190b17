using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>
/// A ware's card is red while it cannot be paid; the description and the offer of another life keep their price green,
/// and their button is the one that says the purse is short.
/// </summary>
public sealed class PriceColourTests
{
    [Theory]
    [InlineData(250, true)]
    [InlineData(249, false)]
    public void A_description_keeps_its_price_green_while_its_card_and_button_tell_whether_it_can_be_paid(
        int gold,
        bool affordable
    )
    {
        using var game = Scenario.NewPlayer().InTavern(gold: gold).OpenShop();
        var card = World.FindAll<ShopButton>().Single(ware => ware.Owner.Name == "leather_boots");
        game.Click("leather_boots").Settle();

        Assert.Equal(
            (affordable ? Colors.green : Colors.red, Colors.green),
            (card.priceText.Color, SceneReferences.Require<ItemDescrWindowRefs>().priceText.Color)
        );
        Assert.Equal(!affordable, game.Sees(Locale.Text("Buttons/BuyGold")));
    }

    [Fact]
    public void The_price_of_a_life_stays_green_and_its_button_asks_for_crystals_until_they_are_bought()
    {
        using var game = Scenario.NewPlayer().InArena(prepare: save => save.crystalsQuantity = 2).UntilVideoIsReady();
        var price = SceneReferences.Require<ResurrectionWindowRefs>().priceText;
        game.Die().Click("Resurrect for a video").CloseAd().Settle();
        Assert.Contains("<color=green>5<", price.Text);
        Assert.True(game.Sees("Get crystals"));

        game.Click("Get crystals").Click("CrystalsHandful").Click("Confirm").Wait(1).Back().Settle();
        Assert.Contains("<color=green>5<", price.Text);
        Assert.True(game.Sees("Resurrect"));
    }
}
