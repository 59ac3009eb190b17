/*
 * Answers MediationInfo.IsBlocked, which the waterfall asks before it creates an agent for an
 * entry. One check matches the entry's identifier against a remote list, the other its version
 * rules against the running system. What may fail is read under Utils.Guard into a variable that
 * already holds the harmless answer.
 */
using System.Globalization;

namespace Vornu;

/// <summary>The two ways in which a provider entry is blocked.</summary>
internal static class BlackLists
{
    /// <summary>By the remote configuration, whose items are identifiers, or their beginnings and a star.</summary>
    /// <remarks>A list that cannot be matched blocks nothing.</remarks>
    public static bool BlockEntry(string identifier)
    {
        var blocked = false;
        // The item "net_*" blocks "net_a" but not "net", and a lone star blocks every identifier.
        // Case matters.
        Utils.Guard(
            () =>
                blocked = AdsSettings
                    .Remote.networksBlacklist.Select(item => item.Trim(' '))
                    .Any(item =>
                        item.EndsWith('*')
                            ? identifier.StartsWith(item[..^1], StringComparison.Ordinal)
                            : identifier == item
                    ),
            $"{AdsSettings.LogTag}blacklist net"
        );
        return blocked;
    }

    public static bool BlockThisSystem(string? versions)
    {
        if (string.IsNullOrEmpty(versions))
            return false;
        // A negative version means unknown and blocks nothing.
        var version = -1f;
        Utils.Guard(() => version = NativeUtils.GetSystemVersion(), $"{AdsSettings.LogTag}blacklist OS");
        return version >= 0
            && versions
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Any(rule => Covers(rule, version));
    }

    /// <summary>
    /// Needs a rule that is not empty, which the split ensures. Limits are exclusive: "&gt;13.5"
    /// covers 14 but not 13.5. A bare "7" is compared as "7.0", so it leaves 7.1 alone.
    /// </summary>
    private static bool Covers(string rule, float version)
    {
        if (rule[0] is not ('<' or '>'))
            return version.ToString("0.0", CultureInfo.InvariantCulture) == (rule.Contains('.') ? rule : $"{rule}.0");
        if (float.TryParse(rule[1..], NumberStyles.Float, CultureInfo.InvariantCulture, out var limit))
            return rule[0] == '<' ? version < limit : version > limit;
        if (Utils.isEditor)
            AdsManager.LogWarning($"Parse {rule}");
        return false;
    }
}
