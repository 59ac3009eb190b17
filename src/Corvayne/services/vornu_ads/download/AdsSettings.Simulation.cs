/*
 * Builds the settings record for developer mode from a stored mode number. SimulatedEntries
 * supplies the providers, CreateForEditor puts them in order and then fills in from the real
 * settings, which are read but not replaced.
 */
namespace Vornu;

// In developer mode the entries are simulated, as a preference chooses.
public static partial class AdsSettings
{
    private const string SimulationKey = "useadineditormode";

    public static AdsSettingsData CreateForEditor()
    {
        var mode = GetEditorPrefs.Int(SimulationKey, 0);
        var record = new AdsSettingsData { providers = SimulatedEntries(mode) }.SetEmptyForOverwrite();
        if (record.providers is { } entries)
        {
            // The order is simply the entries' own, so mode 2 with its three entries gets 0, 1, 2.
            record.SetOrders([.. Enumerable.Range(0, entries.Length)]);
            if (settings.providers is not { Length: > 0 })
                AdsManager.LogError(
                    "AdsSettings have no providers. Perhaps an error has occurred and you need to activate "
                        + "the Ad types in Window/AdsSettings."
                );
        }
        AdsManager.Log($"AdsRemoteSettings loaded for Editor with mode {mode}");
        record.Overwrite(settings, overwriteOrderIfEmpty: true);
        return record;
    }

    /// <summary>
    /// Mode 1 spreads its entries by index: entry 17 gets the network suffix 17 % 3 + 1 = 3 and the
    /// level 17 / 10 = 1. An unknown mode gives null, which skips the ordering.
    /// </summary>
    private static MediationInfo?[]? SimulatedEntries(int mode) =>
        mode switch
        {
            0 => [new(AdNetwork.Dummy)],
            1 => [.. Enumerable.Range(0, 30).Select(CrowdEntry)],
            2 =>
            [
                new(AdNetwork.VornuTarget, MediationInfo.Demo, MediationInfo.Demo),
                MediationInfo.CreateVornuTargetLow(),
                new(AdNetwork.Dummy),
            ],
            _ => null,
        };

    /// <summary>One of thirty entries over three networks and three levels.</summary>
    private static MediationInfo CrowdEntry(int index) =>
        new($"{AdNetwork.Dummy}{index % 3 + 1}", $"{index}", lvl: index / 10)
        {
            load_mode = LoadingNetMode.SingleRequest,
        };
}
