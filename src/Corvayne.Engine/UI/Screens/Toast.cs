namespace Corvayne.Engine;

/// <summary>
/// The root of a short message that leaves by itself. A <see cref="UiElement"/> beside it may choose its entrance.
/// </summary>
public sealed class Toast : Component
{
    public required Label Message { get; init; }
    public Label? Title { get; init; }
    public Image? Icon { get; init; }

    /// <summary>Shows a copy of the template at the top of the screen, below any that are there.</summary>
    /// <param name="template">Its root carries a <see cref="Toast"/>.</param>
    /// <param name="seconds">Real seconds for which it stays.</param>
    /// <param name="queued">Waits until the queued toasts before it have gone.</param>
    public static void Show(
        Template template,
        string message,
        float seconds,
        string? title = null,
        Sprite? icon = null,
        bool queued = false
    )
    {
        var toast = template.Build().Get<Toast>();
        toast.Fill(message, title, icon);
        ToastTray.Current.Post(toast.Owner, seconds, queued);
    }

    private void Fill(string message, string? title, Sprite? icon)
    {
        Message.Text = message;
        Title?.Text = title;
        Title?.Owner.SetActive(!string.IsNullOrEmpty(title));
        Icon?.Sprite = icon;
        Icon?.Owner.SetActive(icon is not null);
    }
}
