/*
 * Turns the provider entries into a dictionary of wrappers keyed by network. The first entry of a
 * network that is not blocked decides its wrapper: Build keeps the previous one or has Create make
 * one, and later entries only pass their settings to its provider. Blocked entries are set aside
 * until the loop has ended. A network that cannot be created still gets a wrapper, which carries
 * the reason as text.
 */
namespace Vornu;

/// <summary>Makes one wrapper for each network that the provider entries name.</summary>
internal static class NetworkBuilder
{
    public const string Blocked = "in black list Remote Setting";

    public static Dictionary<string, NetworkWrapper> Build(
        MediationInfo?[] entries,
        Dictionary<string, NetworkWrapper> previous
    )
    {
        Dictionary<string, NetworkWrapper> networks = [];
        List<MediationInfo> blocked = [];
        foreach (var (index, entry) in entries.Index())
        {
            // The order of the checks matters. With a free entry and then a blocked one for the
            // same network, the second is caught by the lookup and never reaches the black list.
            if (entry is null)
                AdsManager.LogWarning($"Create [index {index}] are empty info");
            else if (networks.TryGetValue(entry.net, out var wrapper))
                Utils.Guard(() => wrapper.provider?.PrepareSettings(entry), Line(entry, "skipped"));
            else if (entry.IsBlocked())
                blocked.Add(entry);
            else
                networks[entry.net] = previous.TryGetValue(entry.net, out var old) ? Keep(old, entry) : Create(entry);
        }

        // A network fails for the black list only if none of its entries is free.
        foreach (var entry in blocked)
        {
            AdsManager.Log(Line(entry, Blocked));
            // TryAdd leaves a wrapper from a free entry alone, and among several blocked entries
            // of one network the first one counts.
            networks.TryAdd(entry.net, new(entry, Blocked));
        }
        return networks;
    }

    private static NetworkWrapper Keep(NetworkWrapper wrapper, MediationInfo entry)
    {
        // Null or empty settings leave those that the kept wrapper already has.
        if (!string.IsNullOrEmpty(entry.settings))
            wrapper.info.settings = entry.settings;
        AdsManager.Log(Line(entry, "already"));
        return wrapper;
    }

    private static NetworkWrapper Create(MediationInfo entry)
    {
        // Only null ends here; an empty string goes on to the factory.
        if (entry.settings is null)
        {
            AdsManager.LogWarning(Line(entry, "are not ready and have settings is Null"));
            return new(entry, "Not ready and have settings is Null");
        }
        if (AdProviders.Find(entry.net) is not { } create)
        {
            AdsManager.Log($"Create [{entry.net}] provider class or method Create() are not found");
            return new(entry, "mediation SDK not found");
        }
        // PrepareSettings is inside the try as well, so a provider that rejects its settings by
        // throwing is dropped and the wrapper holds the message instead.
        try
        {
            if (create() is { } provider)
            {
                provider.PrepareSettings(entry);
                return new(provider, entry);
            }
            AdsManager.LogWarning(Line(entry, "returned null"));
            return new(entry, "Create instance returned NULL");
        }
        catch (Exception error)
        {
            Utils.LogException(error, Line(entry, "canceled"));
            return new(entry, error.Message);
        }
    }

    private static string Line(MediationInfo entry, string news) => $"Create [{entry.identifier}] {news}";
}
