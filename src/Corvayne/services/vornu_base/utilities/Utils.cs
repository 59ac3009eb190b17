using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vornu;

/// <summary>Small helpers that the libraries share.</summary>
public static class Utils
{
    /// <summary>Above this alpha a layer counts as opaque.</summary>
    internal const float Opaque = 0.99f;

    /// <summary>Below this alpha a layer counts as gone.</summary>
    internal const float Clear = 0.01f;

    public static bool isEditor => App.DeveloperMode;

    public static Platform GetTargetPlatform() => Device.Current.Platform;

    public static void LogException(Exception e, string prefix) =>
        Log.Error("Caught:", new CatchedException(prefix, e));

    /// <summary>Calls foreign code; if it throws, logs the failure behind the prefix and gives false.</summary>
    public static bool Guard(Action? action, string prefix)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            LogException(error, prefix);
            return false;
        }
    }

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Stamps the time in the binary form of a local date: its UTC ticks with the top bit set.</summary>
    public static void SetCurrentTimeToPref(string prefKey)
    {
        Prefs.SetString(prefKey, (App.UtcNow.Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    /// <param name="defVal">The answer when there is no readable stamp.</param>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal)
    {
        const long tickBits = (1L << 62) - 1;
        return
            long.TryParse(Prefs.GetString(prefKey), CultureInfo.InvariantCulture, out var stamp)
            && (stamp & tickBits) <= DateTime.MaxValue.Ticks
            ? App.UtcNow.Ticks > (stamp & tickBits) + delay.Ticks
            : defVal;
    }

    public static float CalcMultiplier(float current, float target, float duration) =>
        MathF.Abs(target - current) / duration;

    /// <summary>The steps of an even fade in real time.</summary>
    /// <param name="toggle_object">Switches the object on for a fade to opaque, and off after a fade to clear.</param>
    public static IEnumerator<Wait> FadeAction(
        UiGroup group,
        float target,
        float duration,
        Action? callback,
        bool toggle_object
    )
    {
        target = Maths.Clamp01(target);
        if (toggle_object && target > Opaque)
            group.Owner.SetActive(true);
        if (duration <= 0)
            group.Alpha = target;
        for (var rate = CalcMultiplier(group.Alpha, target, duration); group.Alpha != target; )
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, target, Time.RealDelta * rate);
            yield return Wait.NextFrame;
        }
        if (toggle_object && target < Clear)
            group.Owner.SetActive(false);
        callback?.Invoke();
    }

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];
}
