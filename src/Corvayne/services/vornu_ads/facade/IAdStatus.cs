namespace Vornu;

/// <summary>How one entry of a kind's order is doing.</summary>
public interface IAdStatus
{
    AdStatus status { get; }

    AdType GetAdType();

    string GetIdentifier();

    string GetNetwork();

    string GetMediationInfo();

    string? GetError();

    bool IsReady();

    /// <summary>Takes the entry out of the order, or puts it back; for debugging.</summary>
    void ToggleIgnoreMode();

    string GetLoadingMode();
}

/// <summary>The state of an entry or of a network. The numbers are those of the Android SDK.</summary>
public enum AdStatus : byte
{
    /// <summary>No request is running; an ad may be cached.</summary>
    Idle = 0,
    Loading = 1,
    Timeout = 2,
    Error = 3,

    /// <summary>Not started.</summary>
    Pending = 4,
    InitFailed = 5,
    NotSupportedType = 6,
    Ignored = 7,
    Skiped = 8,
    FirstStart = 9,
    Cached = 10,
}
