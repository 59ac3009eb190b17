namespace Corvayne;

/// <summary>Takes the requests for reminders. The game schedules none: it does not call on a player who has closed it.</summary>
public sealed class GameManager_LocalNotifications : Component
{
    private GameManager_Master game = null!;

    public static void SendNotification(Notification notification) =>
        Log.Info($"Reminder {notification.id}, due in {notification.delay} ms, is not scheduled.");

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventSendLocalNotification += SendNotification;

    protected override void OnDisable() => game.EventSendLocalNotification -= SendNotification;
}
