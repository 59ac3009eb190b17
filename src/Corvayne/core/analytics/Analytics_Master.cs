/*
 * Relays named analytics and revenue events to whatever has subscribed. Nothing is queued, so an
 * event raised before a sink subscribes does not reach that sink.
 */
namespace Corvayne;

/// <summary>The scene's analytics hub: producers raise named events here and the sinks forward them.</summary>
public sealed class Analytics_Master : MasterSingleton<Analytics_Master>
{
    public event Action<string, IReadOnlyDictionary<string, object>?>? EventSendAnalyticsEvent;
    public event Action<string, StoreProduct>? EventSendRevenueEvent;

    public void CallEventSendAnalyticsEvent(
        string customEventName,
        IReadOnlyDictionary<string, object>? parameters = null
    ) => EventSendAnalyticsEvent?.Invoke(customEventName, parameters);

    public void CallEventSendRevenueEvent(string customEventName, StoreProduct product) =>
        EventSendRevenueEvent?.Invoke(customEventName, product);

    /// <summary>
    /// Wraps the single pair in a dictionary and goes through the general overload, so sinks handle
    /// one shape of event.
    /// </summary>
    public void CallEventSendAnalyticsEvent(string customEventName, string paramName, object paramValue) =>
        CallEventSendAnalyticsEvent(customEventName, new Dictionary<string, object> { [paramName] = paramValue });
}
