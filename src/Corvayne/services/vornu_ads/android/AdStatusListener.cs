/*
 * Parses each status report from JSON, ties it to the bridge and hands it to AdsManager, but only
 * while someone subscribes to statuses.
 */
namespace Vornu;

/// <summary>Passes the SDK's status reports on, without leaving the SDK's thread.</summary>
internal sealed class AdStatusListener(IJavaObject bridge)
    : JavaProxy("com.zellara.ads.platforms.ZellaraBridgeStatusListener")
{
    public override void Invoke(string method, params object?[] arguments)
    {
        if (method == nameof(onAdStatusChanged) && AdsManager.HasStatusSubscribers)
            Utils.Guard(() => onAdStatusChanged(arguments.FirstOrDefault() as string), "");
    }

    private void onAdStatusChanged(string? statusData)
    {
        if (string.IsNullOrEmpty(statusData) || AdsJson.Read<AdStatusHandler>(statusData) is not { } status)
            return;
        // Attached before the status is passed on, because ToggleIgnoreMode needs it.
        status.bridge = bridge;
        AdsManager.ChangeAdStatus(status);
    }
}
