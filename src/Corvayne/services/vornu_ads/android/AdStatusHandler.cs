/*
 * Presents one parsed status entry as an IAdStatus, with the name serving as both identifier and
 * network, and a bridge attached after parsing for calls back into the SDK.
 */
namespace Vornu;

/// <summary>The status of one of the SDK's entries, as its JSON has it.</summary>
internal sealed record AdStatusHandler(
    AdType type,
    string name = "",
    AdStatus state = AdStatus.Pending,
    int ready = 0,
    string? error = "",
    string? version = ""
) : IAdStatus
{
    AdStatus IAdStatus.status => state;

    internal IJavaObject? bridge { get; set; }

    public AdType GetAdType() => type;

    public string GetIdentifier() => name;

    public string GetNetwork() => name;

    public string GetMediationInfo() => version ?? "";

    public string? GetError() => error;

    public bool IsReady() => ready == 1;

    /// <summary>
    /// Does nothing on an entry that has no bridge.
    /// </summary>
    public void ToggleIgnoreMode() => bridge?.Call("toggleIgnoreModeFor", (int)type, name);

    public string GetLoadingMode() => "";
}
