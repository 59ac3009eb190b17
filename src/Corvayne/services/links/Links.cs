namespace Corvayne;

/// <summary>Opens web pages, and nothing else that an address could name.</summary>
public static class Links
{
    public static bool IsWebAddress(string? link) => Parse(link) is not null;

    /// <summary>Tells whether the browser took the link.</summary>
    public static bool Open(string? link) =>
        Parse(link) is { } address && App.Services.Find<IBrowser>()?.Open(address) == true;

    private static Uri? Parse(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
