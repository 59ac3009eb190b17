using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Green is for a price that the player can pay now, wherever it is shown.</summary>
public sealed class PriceColourTests
{
    [Theory]
    [InlineData(250, true)]
    [InlineData(249, false)]
    public void A_description_shows_the_price_in_the_colour_of_its_card(int gold, bool affordable)
    {
        using var game = Scenario.NewPlayer().InTavern(gold: gold).OpenShop();
        var card = World.FindAll<ShopButton>().Single(ware => ware.Owner.Name == "leather_boots");
        game.Click("leather_boots").Settle();

        var expected = affordable ? Colors.green : Colors.red;
        Assert.Equal(
            (expected, expected),
            (card.priceText.Color, SceneReferences.Require<ItemDescrWindowRefs>().priceText.Color)
        );
    }

    [Fact]
    public void The_price_of_a_life_turns_green_once_the_crystals_for_it_are_bought()
    {
        using var game = Scenario.NewPlayer().InArena(prepare: save => save.crystalsQuantity = 2).UntilVideoIsReady();
        var price = SceneReferences.Require<ResurrectionWindowRefs>().priceText;
        game.Die().Click("Resurrect for a video").CloseAd().Settle();
        Assert.Contains("<color=red>5<", price.Text);

        game.Click("Get crystals").Click("CrystalsHandful").Click("Confirm").Wait(1).Back().Settle();
        Assert.Contains("<color=green>5<", price.Text);
        Assert.True(game.Sees("Resurrect"));
    }
}
