using Vornu;

namespace Corvayne.Tests;

/// <summary>The ad library alone, with networks that answer when a test says so.</summary>
internal static class AdLab
{
    public static Scenario On(Device device, Action<ServiceSet>? addServices = null)
    {
        var game = Scenario
            .WithScenes(1, new SceneDefinition("Lab", () => []))
            .WithHost(host =>
            {
                addServices?.Invoke(host.Services);
                host.Services.With(device);
                return host;
            });
        return game.Reopened();
    }

    /// <summary>Starts the engine, for the first time or again on the same data.</summary>
    public static Scenario Reopened(this Scenario game)
    {
        game.Kill().Step();
        NextFrameCall.CheckAgent();
        return game;
    }

    /// <summary>Starts the library on these settings, with one scripted provider for the networks A, B and C.</summary>
    public static ScriptedNetwork Start(this Scenario game, AdsSettingsData settings, ScriptedNetwork? network = null)
    {
        network ??= new();
        foreach (var name in new[] { "A", "B", "C" })
            AdProviders.Register(name, () => network);
        AdsSettings.settings = settings;
        AdsManager.ForceInitialize();
        game.Wait(1.1f);
        return network;
    }

    public static AdsSettingsData Interstitials(params MediationInfo[] entries) =>
        new() { providers = entries, Interstitial = [.. Enumerable.Range(0, entries.Length)] };

    public static void Configure(this Scenario game, string json) =>
        File.WriteAllText(Path.Combine(game.DataFolder, Services.LocalRemoteConfig.FileName), json);
}
