/*
 * Forwards hub events to the attribution service, but only those named in tokenDict. OnWake finds
 * the hub on the same owner, and OnEnable subscribes to its plain and revenue events. Both
 * handlers look the name up through TokenOf, drop the event if it has no token, and otherwise pass
 * on an AttributionEvent.
 */
using System.Globalization;

namespace Corvayne;

/// <summary>Sends the events that its table has a token for to the attribution service.</summary>
public sealed class Analytics_Adjust : Component
{
    public required string ADJUST_TOKEN;
    public required TokenPair[] tokenDict;

    /// <summary>Whether this sink starts the service.</summary>
    public bool startManually;

    private Analytics_Master hub = null!;

    /// <summary>Listens before the producers wake.</summary>
    public override WakeTier Tier => WakeTier.Hubs;

    private static IAttributionService? Service => App.Services.Find<IAttributionService>();

    public void SendAnalyticsEvent(string customEventName, IReadOnlyDictionary<string, object>? parameters)
    {
        if (TokenOf(customEventName) is not { } token)
            return;

        // The service takes text only. The invariant culture keeps 1.5 as "1.5" on a device that
        // writes decimals with a comma, and a null value becomes empty text.
        var texts = parameters?.ToDictionary(
            parameter => parameter.Key,
            parameter => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? ""
        );
        // An event without parameters goes out with an empty dictionary, as Parameters may not be
        // null.
        Service?.Track(new AttributionEvent(token, texts ?? []));
    }

    public void SendRevenueEvent(string customEventName, StoreProduct product)
    {
        if (TokenOf(customEventName) is not { } token)
            return;

        // The product id travels as a callback parameter, price and currency as the event's
        // revenue.
        var parameters = new Dictionary<string, string> { ["SKU"] = product.Id };
        Service?.Track(new AttributionEvent(token, parameters, (double)product.Price, product.CurrencyCode));
    }

    protected override void OnWake()
    {
        hub = Owner.Get<Analytics_Master>();
        if (startManually)
            Service?.Start(ADJUST_TOKEN, sandbox: true, verbose: true);
    }

    protected override void OnEnable()
    {
        hub.EventSendAnalyticsEvent += SendAnalyticsEvent;
        hub.EventSendRevenueEvent += SendRevenueEvent;
    }

    protected override void OnDisable()
    {
        hub.EventSendAnalyticsEvent -= SendAnalyticsEvent;
        hub.EventSendRevenueEvent -= SendRevenueEvent;
    }

    /// <summary>
    /// Compares names exactly, case included; with duplicate rows the first wins, and no match
    /// gives null.
    /// </summary>
    private string? TokenOf(string eventName) => Array.Find(tokenDict, row => row.eventName == eventName)?.token;
}

/// <summary>An analytics event and the token by which the attribution service knows it.</summary>
public sealed class TokenPair
{
    public required string eventName;
    public required string token;
}
