/*
 * Converts density-independent pixels and reads the system version, asking Java through the IJava
 * service on Android and using Device.Current or a fixed answer elsewhere.
 */
using System.Globalization;

namespace Vornu;

/// <summary>What only the operating system can answer.</summary>
public static class NativeUtils
{
    public static float ConvertDpToPixel(float dp)
    {
        // Off Android the scale is the density over 160: at 320 dpi, 10 dp give 20 pixels.
        if (Utils.GetTargetPlatform() != Platform.Android)
            return Device.Current.Dpi / Device.BaseDpi * dp;
        using var plugin = App.Services.Get<IJava>().Class("com.vornuplugins.utility.Utils");
        return plugin.Call<float>("convertDpToPixel", dp);
    }

    /// <summary>Android's SDK level or iOS's major.minor; -1 elsewhere.</summary>
    public static float GetSystemVersion() =>
        Utils.GetTargetPlatform() switch
        {
            Platform.Android => AndroidLevel(),
            Platform.IOS => MajorAndMinor(Device.Current.SystemVersion),
            _ => -1,
        };

    private static int AndroidLevel()
    {
        using var version = App.Services.Get<IJava>().Class("android.os.Build$VERSION");
        return version.Get<int>("SDK_INT");
    }

    private static float MajorAndMinor(string text)
    {
        // Only the first two parts are kept, because float.Parse rejects text such as "17.4.1";
        // "17" has no second part and is parsed as it stands.
        if (text.Split('.', StringSplitOptions.RemoveEmptyEntries) is [var major, var minor, ..])
            text = $"{major}.{minor}";
        var version = -1f;
        // Guard logs a failed parse, and the -1 set above remains the answer.
        Utils.Guard(() => version = float.Parse(text, CultureInfo.InvariantCulture), "iOS.Device.systemVersion:");
        return version;
    }
}
