namespace Corvayne;

/// <summary>The outside service that counts a few chosen events, each known to it by a token.</summary>
public interface IAttributionService
{
    void Start(string appToken, bool sandbox, bool verbose);
    void Track(AttributionEvent tracked);
}

/// <summary>An event with its callback parameters and, for a purchase, the revenue in an ISO currency.</summary>
public sealed record AttributionEvent(
    string Token,
    IReadOnlyDictionary<string, string> Parameters,
    double? Revenue = null,
    string? Currency = null
);
