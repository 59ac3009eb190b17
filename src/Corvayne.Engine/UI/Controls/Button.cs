namespace Corvayne.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    private Tween? punch;

    /// <summary>When set, <see cref="Screens.ButtonClicked"/> reports every click by this name, one frame later.</summary>
    public string? ButtonName { get; set; }

    /// <summary>The name handed to <see cref="Screens.SoundRequested"/> on a click, or none for silence.</summary>
    public string? ClickSound { get; set; }

    /// <summary>The share by which a click squeezes the button; 0 for none.</summary>
    public float Punch { get; set; } = 0.08f;

    /// <summary>Real seconds.</summary>
    public float PunchDuration { get; set; } = 0.25f;

    /// <summary>
    /// Marks the main button of the window that it is in, which Enter presses while that window is in front. Of several
    /// that are switched on in one window, the last usable one is its main button: see <see cref="UiElement.MainButton"/>.
    /// </summary>
    public bool IsDefault { get; set; }

    /// <summary>Escape clicks it while a window that keeps the back key to itself is open, as Enter does the default.</summary>
    public bool IsCancel { get; set; }

    public Listeners Clicked { get; } = new();

    /// <summary>Whatever keeps the pointer from a button, such as a window in front, should keep its keys from it too.</summary>
    public bool IsWithinReach =>
        IsUsable && Pointer.HandlerOf<IClickHandler>(HitTest.At(Box.WorldBounds.Center)) == Owner;

    /// <summary>The buttons on active objects under every canvas, in drawing order.</summary>
    public static List<Button> AllActive() =>
        [.. Canvas.All.Where(canvas => canvas.IsRoot).SelectMany(canvas => canvas.Owner.FindAllInChildren<Button>())];

    internal static void ClickCancel() =>
        AllActive().FindLast(static button => button is { IsCancel: true, IsWithinReach: true })?.Click();

    /// <summary>Does all that the player's click does, whether or not the player could reach the button now.</summary>
    public void Click()
    {
        if (ButtonName == Screens.BackButtonName && !Screens.BackEnabled)
            return;
        Screens.PlaySound(ClickSound);
        Squeeze();
        // Read first: a listener may rename the button for its next use.
        var name = ButtonName;
        Clicked.Tell();
        if (!string.IsNullOrEmpty(name))
            Screens.SendClick(name);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        punch?.Complete();
    }

    private void Squeeze()
    {
        punch?.Complete();
        if (Punch != 0 && IsRunning)
            punch = Owner.PunchScale(Owner.LocalScale * -Punch, PunchDuration).InRealTime();
    }
}
