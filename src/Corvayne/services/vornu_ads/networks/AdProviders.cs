namespace Vornu;

/// <summary>The networks that this application has a provider for. The test network is always among them.</summary>
public static class AdProviders
{
    private static Dictionary<string, Func<IAdProvider?>> factories = new()
    {
        [AdNetwork.Dummy] = DummyProvider.Create,
        [$"{AdNetwork.Dummy}1"] = DummyProvider.Create,
        [$"{AdNetwork.Dummy}2"] = DummyProvider.Create,
        [$"{AdNetwork.Dummy}3"] = DummyProvider.Create,
    };

    public static void Register(string network, Func<IAdProvider?> create) => factories[network] = create;

    public static Func<IAdProvider?>? Find(string network) => factories.GetValueOrDefault(network);
}
