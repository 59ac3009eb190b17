namespace Vornu;

/// <summary>A provider entry of the settings. Entries with the same network and label are equal.</summary>
public sealed class MediationInfo : IMediationInfo, IEquatable<MediationInfo>
{
    internal const string Demo = "DEMO";

    public string net = "";
    public string? label;

    /// <summary>The provider's own settings as JSON. Null means that the entry is not ready; "" is fine.</summary>
    public string? settings;

    /// <summary>Higher levels are tried first.</summary>
    public int lvl;
    public LoadingNetMode load_mode;

    /// <summary>System versions on which the entry is blocked, such as "&lt;21, 7, &gt;13.5".</summary>
    public string? blacklist_os;

    public MediationInfo() { }

    public MediationInfo(string net, string label = "", string? settings = "", int lvl = 0) =>
        (this.net, this.label, this.settings, this.lvl) = (net, label, settings, lvl);

    public string identifier => string.IsNullOrEmpty(label) ? net : $"{net}_{label}";

    string IMediationInfo.network => net;
    string? IMediationInfo.label => label;
    string? IMediationInfo.arguments => settings;
    int IMediationInfo.lvl => lvl;

    /// <summary>The house ads that never run out.</summary>
    public static MediationInfo CreateVornuTargetLow() => new(AdNetwork.VornuTarget, "Endless");

    public bool IsDemo() => settings == Demo;

    public T? ParseArgs<T>() => string.IsNullOrEmpty(settings) ? default : AdsJson.Read<T>(settings);

    public void SetLoadingModeDefault(LoadingNetMode mode)
    {
        if (load_mode == LoadingNetMode.Unknown)
            load_mode = mode;
    }

    public bool IsBlocked() => BlackLists.BlockEntry(identifier) || BlackLists.BlockThisSystem(blacklist_os);

    public bool Equals(MediationInfo? other) =>
        other is not null && net == other.net && (label ?? "") == (other.label ?? "");

    public override bool Equals(object? obj) => Equals(obj as MediationInfo);

    public override int GetHashCode() => identifier.GetHashCode();

    public override string ToString() =>
        string.IsNullOrEmpty(settings) ? identifier + " with no settings" : $"{identifier} with {settings}";
}
