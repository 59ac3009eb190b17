namespace Corvayne;

/// <summary>A reminder for the system to show the player later.</summary>
public sealed class Notification
{
    public int id = 1;

    /// <summary>Milliseconds until it fires.</summary>
    public long delay = 5000;
    public string? title;
    public string? text;
    public Color color = StaticFunctions.GetColorFromHex("#FF4444FF");
    public bool sound = true;
    public bool vibrate = true;
    public bool lights = true;
    public string bigIconName = "app_icon";
    public string soundName = "notification_sound";
    public bool repeating;
    public long timeOut;
    public string channel = "default";
}
