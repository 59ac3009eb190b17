namespace Corvayne.Desktop;

/// <summary>
/// Makes every press of a set of buttons show in their held state. A press shorter than a frame is held for one; a
/// button that was let go and pressed again between two frames is up for one frame and down in the next.
/// </summary>
internal struct PressLatch
{
    private int reported;
    private int owed;

    /// <param name="down">One bit for each button that is down now.</param>
    /// <param name="pressed">One bit for each button that went down since the last call.</param>
    public int Next(int down, int pressed)
    {
        var pressedAgain = pressed & reported;
        reported = (down | pressed | owed) & ~pressedAgain;
        owed = pressedAgain;
        return reported;
    }
}
