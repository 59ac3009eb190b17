namespace Corvayne.Content;

/// <summary>The links and tokens by which a build reaches the outside. Any of them may be empty.</summary>
public sealed class ServiceSettings : ICheckedSettings
{
    public required string PrivacyUrl { get; init; }
    public required string SupportUrl { get; init; }
    public required string AttributionToken { get; init; }

    /// <summary>The only events that the attribution service hears of.</summary>
    public required TokenPair[] AttributionEvents { get; init; }

    public static ServiceSettings Read() => SettingsFiles.Read<ServiceSettings>(Assets.Content, "services");

    public IEnumerable<string> FindProblems() =>
        from link in new[] { PrivacyUrl, SupportUrl }
        where link != "" && !Links.IsWebAddress(link)
        select $"\"{link}\" is not an http or https address";
}
