namespace Corvayne;

/// <summary>Sends every event to the analytics service, holding events back until it is ready and the boot is over.</summary>
public sealed class Analytics_Firebase : Component
{
    private const int MAX_SENT_TRY_COUNT = 15;
    private const float SENT_TRY_INTERVAL = 1;

    // Every scene has a sink of its own, which takes over what the last one was holding.
    private static List<HeldEvent> held = [];

    /// <summary>By event name, the attempts that have found the service not ready.</summary>
    private static Dictionary<string, int> eventsQueue = [];

    private Analytics_Master hub = null!;
    private Routine? retrying;

    /// <summary>Listens before the producers wake.</summary>
    public override WakeTier Tier => WakeTier.Hubs;

    private static bool IsBooting => SceneLoader.CurrentIndex == (int)ScenesEnum.Boot;

    public static bool CanSendMessage() => IntegrationManager_Master.FirebaseInitialized && !IsBooting;

    /// <summary>Keeps the numbers and the texts; the service knows no other kind of value.</summary>
    public static Dictionary<string, object> ConvertToFirebaseParameters(
        IReadOnlyDictionary<string, object>? parameters
    )
    {
        Dictionary<string, object> converted = [];
        foreach (var (name, value) in parameters ?? converted.AsReadOnly())
        {
            if (value is int or long)
                converted[name] = Convert.ToInt64(value);
            else if (value is float or double or decimal)
                converted[name] = Convert.ToDouble(value);
            else if (value is string)
                converted[name] = value;
        }
        return converted;
    }

    public static void SendAnalyticsEvent(string customEventName, IReadOnlyDictionary<string, object>? parameters)
    {
        if (CanSendMessage())
        {
            SendHeldEvents();
            SendFirebaseAnalyticsEvent(customEventName, parameters);
        }
        else if (UpdateQueue(customEventName))
            held.Add(new HeldEvent(customEventName, parameters, Time.Now + SENT_TRY_INTERVAL));
    }

    protected override void OnWake() => hub = Owner.Get<Analytics_Master>();

    protected override void OnEnable()
    {
        hub.EventSendAnalyticsEvent += SendAnalyticsEvent;
        retrying = Run(WaitForFirebaseInitialized(RetryDueEvents));
    }

    protected override void OnDisable()
    {
        hub.EventSendAnalyticsEvent -= SendAnalyticsEvent;
        retrying?.Stop();
    }

    /// <summary>Calls back whenever the oldest held event is due for another attempt.</summary>
    private static IEnumerator<Wait> WaitForFirebaseInitialized(Action callback)
    {
        while (true)
        {
            yield return Wait.Until(IsOldestDue);
            callback();
        }
    }

    private static bool IsOldestDue() => held is [var oldest, ..] && oldest.RetryTime <= Time.Now;

    private static void RetryDueEvents()
    {
        while (held is [var oldest, ..] && oldest.RetryTime <= Time.Now)
        {
            if (CanSendMessage())
                SendHeldEvents();
            else
            {
                held.RemoveAt(0);
                SendAnalyticsEvent(oldest.Name, oldest.Parameters);
            }
        }
    }

    /// <summary>Counts a failed attempt, and tells whether the event gets another.</summary>
    private static bool UpdateQueue(string eventName) =>
        // A new player may read the consent screen for as long as he likes.
        IsBooting || (eventsQueue[eventName] = eventsQueue.GetValueOrDefault(eventName) + 1) < MAX_SENT_TRY_COUNT;

    private static void SendHeldEvents()
    {
        foreach (var waiting in held)
            SendFirebaseAnalyticsEvent(waiting.Name, waiting.Parameters);
        held.Clear();
    }

    private static void SendFirebaseAnalyticsEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        eventsQueue.Remove(eventName);
        App.Services.Find<ICrashReporter>()?.Note(eventName);
        App.Services.Get<IAnalyticsService>().LogEvent(eventName, ConvertToFirebaseParameters(parameters));
    }

    private readonly record struct HeldEvent(
        string Name,
        IReadOnlyDictionary<string, object>? Parameters,
        float RetryTime
    );
}
