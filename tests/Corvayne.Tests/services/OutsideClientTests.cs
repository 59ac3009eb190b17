/*
 * Checks the game's side of two outside services, a social network and a store portal, against
 * small fakes that stand in for them. The fakes are registered in App.Services before the managers
 * are used, and they answer at once on the calling thread, so the tests need no waiting.
 */
namespace Corvayne.Tests;

public sealed class OutsideClientTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void The_social_networks_screen_gives_the_game_back_at_the_pace_it_had(float scale)
    {
        var network = new Network();
        App.Services.With<ISocialNetwork>(network);
        World.Add(new SceneObject("Social").With(new IntegrationManager_Facebook()));
        Time.Scale = scale;

        // The second call comes when the scale is already 0. If it were remembered as the pace to
        // return to, 0.5 would come back as 0.
        network.GameShown(false);
        network.GameShown(false);
        Assert.Equal(0, Time.Scale);
        network.GameShown(true);
        Assert.Equal((scale, 1), (Time.Scale, network.Activations));
    }

    [Fact]
    public void The_portal_sells_what_it_stocks_once_it_has_started()
    {
        App.Services.With<IStorePortal>(new Portal());
        var manager = StorePortalManager.Instance!;
        List<(bool, string)> outcomes = [];
        manager.OnPurchaseComplete += (bought, id) => outcomes.Add((bought, id));

        // Asked before OnInitialized, so even the stocked gem is refused. The same request
        // succeeds afterwards, and the moon fails because the portal does not have it.
        manager.BuyProductByID("gem");
        manager.OnInitialized();
        manager.BuyProductByID("gem");
        manager.BuyProductByID("moon");

        Assert.Equal([(false, "gem"), (true, "gem"), (false, "moon")], outcomes);
        Assert.Equal((2m, null), (manager.GetProductInfo("gem")!.Price, manager.GetProductInfo("moon")));
    }

    private sealed class Network : ISocialNetwork
    {
        public bool IsInitialized { get; private set; }
        public int Activations { get; private set; }
        /// <summary>
        /// Null until Initialize stores the game's callback, so a test can call it only after the
        /// manager has started the network.
        /// </summary>
        public Action<bool> GameShown { get; private set; } = null!;

        /// <summary>
        /// The state is set before done is called, so the callback already finds the network
        /// initialized.
        /// </summary>
        public void Initialize(Action done, Action<bool> gameShownChanged)
        {
            (IsInitialized, GameShown) = (true, gameShownChanged);
            done();
        }

        public void ActivateApp() => Activations++;
    }

    private sealed class Portal : IStorePortal
    {
        public void Purchase(string productId, string developerPayload, IStorePortalListener listener)
        {
            if (productId == "gem")
                listener.OnPurchase(productId);
            else
                listener.OnPurchaseFailed("Unknown", productId);
        }

        /// <summary>
        /// Ignores the ids asked for and lists the gem alone, which is why the moon has no product
        /// info.
        /// </summary>
        public void QueryInventory(IReadOnlyList<string>? productIds, IStorePortalListener listener) =>
            listener.OnQueryInventory([new StoreProduct("gem", 2, "USD")]);
    }
}
