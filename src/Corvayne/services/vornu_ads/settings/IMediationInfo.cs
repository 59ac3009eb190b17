namespace Vornu;

/// <summary>One configured entry of a network.</summary>
public interface IMediationInfo
{
    string network { get; }
    string? label { get; }
    string? arguments { get; }
    string identifier { get; }
    int lvl { get; }

    void SetLoadingModeDefault(LoadingNetMode mode);

    bool IsDemo();

    T? ParseArgs<T>();
}

/// <summary>How many of a network's entries may be busy at once.</summary>
public enum LoadingNetMode
{
    Unknown = 0,
    Default = 1,

    /// <summary>One request at a time.</summary>
    SingleRequest = 2,

    /// <summary>One request or cached ad at a time.</summary>
    SingleCache = 3,
}
