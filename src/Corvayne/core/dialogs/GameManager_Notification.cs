/*
 * Listens to the hub's two notification events and hands the requests on to Toast.Show. Terms
 * become texts through Locale here, so callers pass keys and not translated words. The listening
 * lasts from OnEnable to OnDisable and needs the hub that OnWake found.
 */
namespace Corvayne;

/// <summary>Shows toasts: short coloured messages, asked for by their terms, that leave by themselves.</summary>
public sealed class GameManager_Notification : Component
{
    public required Template notificationPrefab;

    private GameManager_Master game = null!;

    public void ShowNotification(string notificationTerm, Color color, float lifeTime) =>
        Toast.Show(notificationPrefab, Coloured(notificationTerm, color), lifeTime);

    public void ShowNotificationWithTitle(string titleTerm, string notificationTerm, Color color, float lifeTime) =>
        Toast.Show(notificationPrefab, Coloured(notificationTerm, color), lifeTime, title: Locale.Text(titleTerm));

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable()
    {
        game.EventShowNotification += ShowNotification;
        game.EventShowNotificationWithTitle += ShowNotificationWithTitle;
    }

    protected override void OnDisable()
    {
        game.EventShowNotification -= ShowNotification;
        game.EventShowNotificationWithTitle -= ShowNotificationWithTitle;
    }

    /// <summary>
    /// The colour travels inside the string as a rich-text tag around the translated message. A
    /// title is passed separately and stays outside the tag.
    /// </summary>
    private static string Coloured(string term, Color color) => $"<color={color.ToHex()}>{Locale.Text(term)}</color>";
}
