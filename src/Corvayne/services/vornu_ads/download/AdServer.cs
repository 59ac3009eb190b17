namespace Vornu;

/// <summary>Where the promotion server is, and the other values that belong to a build rather than to the code.</summary>
public sealed record AdServer
{
    public const string FilePath = "data/ads/server.json";

    /// <summary>The host's, if its services hold one; otherwise that of the content.</summary>
    public static AdServer Current => field ??= App.Services.Find<AdServer>() ?? Assets.Read<AdServer>(FilePath);

    /// <summary>While it is empty, nothing is ever requested.</summary>
    public string Host { get; init; } = "";

    /// <summary>Shared with the server, and never logged.</summary>
    public string Salt { get; init; } = "";
    public float TimeoutSeconds { get; init; } = 20;
    public string DemoAppIdAndroid { get; init; } = "";
    public string DemoAppIdIOS { get; init; } = "";

    public override string ToString() => Host;
}
