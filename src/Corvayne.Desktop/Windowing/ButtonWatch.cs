using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>
/// Notices a click that begins and ends between two polls, as a touchpad's tap does. Raylib keeps only the button's last
/// state, but keeps it twice, as mouse and as touch, and every event writes both. So the touch copy is set to the
/// opposite before a poll: if the two agree afterwards, there has been an event.
/// </summary>
internal sealed class ButtonWatch
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private bool down;

    public void Arm() => SetTouch(!down);

    public (bool Down, bool Pressed) Read()
    {
        // Each of these is true if either copy says so.
        var hadEvent =
            (bool)Raylib.IsMouseButtonDown(MouseButton.Left) != (bool)Raylib.IsMouseButtonUp(MouseButton.Left);
        var wasDown = down;
        SetTouch(false);
        down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var onlyReleased = wasDown && !down;
        return (down, hadEvent && !onlyReleased);
    }

    private static void SetTouch(bool touching) =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = touching ? TouchDownEvent : TouchUpEvent });
}
