namespace Corvayne.Services;

/// <summary>The outside services as this machine provides them. Nothing that they are given leaves it.</summary>
public static class LocalServices
{
    /// <summary>A fresh set for one launch of the game. No service touches the engine before it is first used.</summary>
    public static ServiceSet Create()
    {
        var gameService = new LocalGameService();
        var store = new LocalStore();
        var analytics = new LocalAnalytics();
        return new ServiceSet()
            .With<IAnalyticsService>(analytics)
            .With<IAttributionService>(analytics)
            .With<ITutorialAnalytics>(analytics)
            .With<ICrashReporter>(new LocalCrashReporter())
            .With<Vornu.IRemoteConfig>(new LocalRemoteConfig())
            .With<IStore>(store)
            .With<IStoreSheet>(store)
            .With<IGameService>(gameService)
            .With<IGameServiceScreens>(gameService);
    }
}
