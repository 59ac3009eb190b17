namespace Corvayne;

/// <summary>The contents of one confirmation dialog. Texts are shown as given; opaque black keeps a button's own tint.</summary>
public sealed class DialogSettings
{
    public string? titleText;
    public string? dialogText;

    /// <summary>Without a text the left button is hidden.</summary>
    public string? leftButtonText;
    public Color leftButtonColor = Colors.green;
    public Action? leftButtonCallBack;

    public string? rightButtonText;
    public Color button2Color = Colors.green;
    public Action? rightButtonCallBack;
}
