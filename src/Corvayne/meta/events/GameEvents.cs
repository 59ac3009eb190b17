using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>The timed events. Which of them run is settled when first asked, so none ends under the player's feet.</summary>
public sealed class GameEvents
{
    public required EventSettings[] events;

    private EventSettings[]? activeEvents;
    private EventSettings[]? activeEventsByDate;

    /// <summary>The events that run now and whose reward is still to be won.</summary>
    public EventSettings[] GetActiveEvents() => activeEvents ??= Matching(IsActive);

    /// <summary>The events that run now, won or not.</summary>
    public EventSettings[] GetActiveByDateEvents() => activeEventsByDate ??= Matching(IsRunning);

    public EventSettings[] GetInactiveEvents() => Matching((timed, now) => !IsActive(timed, now));

    public int[] GetActiveEventsId() => Array.ConvertAll(GetActiveEvents(), timed => timed.eventId);

    /// <summary>The current event: the first of the active ones.</summary>
    public EventSettings? GetActiveEvent() => GetActiveEvents().FirstOrDefault();

    /// <summary>The current event's id, or -1.</summary>
    public int GetActiveEventId() => GetActiveEvent()?.eventId ?? -1;

    public void ClearActiveEvents() => activeEvents = null;

    /// <summary>The events that pass the test at one moment, read from the clock once.</summary>
    private EventSettings[] Matching(Func<EventSettings, DateTime, bool> test)
    {
        var now = App.Now;
        return Array.FindAll(events, timed => test(timed, now));
    }

    // Both ends are left out: at its very start an event is not yet running.
    private static bool IsRunning(EventSettings timed, DateTime now) =>
        !timed.disabled && timed.startDate < now && now < timed.endDate;

    private static bool IsActive(EventSettings timed, DateTime now) =>
        IsRunning(timed, now) && timed.EventStatus != ProgressStatus.RewardReceived;

    /// <summary>One timed event: its dates in local time, its days and its reward.</summary>
    public sealed class EventSettings
    {
        private const string LOCALIZE_NAME_TAG = "Events/Event{0}_Name";
        private const string LOCALIZE_DESCRIPTION_TAG = "Events/Event{0}_Description";
        private const string EVENT_STATUS_PREF_NAME = "evnt_sts_";

        public required int eventId;
        public Sprite? eventButtonSprite;

        /// <summary>The back layer of the tavern's event button.</summary>
        public Sprite? eventButtonSprite2;

        /// <summary>The scenery behind the reward skin in the event's window.</summary>
        public Sprite? eventBackdrop;
        public required UDateTime startDate;
        public required UDateTime endDate;

        /// <summary>One group for each day.</summary>
        public QuestGroup[] questGroups = [];
        public string rewardSkinName = "";

        /// <summary>The share of the skin's price that is paid in crystals when the skin is already owned.</summary>
        public float RewardCompensation;
        public bool disabled;

        /// <summary>The skin that the dragon wears during the event, or 0.</summary>
        public int dragonSkinIndex;

        [JsonIgnore]
        public ProgressStatus EventStatus
        {
            get => StoredProgress.Read(EVENT_STATUS_PREF_NAME + eventId);
            set => PlayerPrefsHelper.Set(EVENT_STATUS_PREF_NAME + eventId, value);
        }

        public string eventName => Locale.Text(string.Format(LOCALIZE_NAME_TAG, eventId));
        public string eventDescription => Locale.Text(string.Format(LOCALIZE_DESCRIPTION_TAG, eventId));

        public StoreProducts.Skins? RewardSkin =>
            Array.Find(Settings.storeProducts.skins, skin => skin.name == rewardSkinName);

        /// <summary>Day 0 opens with the event, and another every 24 hours.</summary>
        public bool IsDayOpened(int day) => (App.Now - startDate.dateTime).Days >= day;
    }
}
