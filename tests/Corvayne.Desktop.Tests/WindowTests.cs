/*
 * Drives a GameWindow from outside with pointer, key and window commands, then checks the input it
 * reports and the pixels it puts on the desktop. Frame shows the shared draw list and returns the
 * input read right after; Trace runs one command and samples three such frames. What happened
 * between two frames is thus judged by how it spreads over the next ones.
 */
namespace Corvayne.Desktop.Tests;

public sealed class WindowTests
{
    private readonly DrawList list = new();

    [DisplayFact]
    public void Presses_between_two_frames_all_arrive_and_so_does_the_loss_of_focus()
    {
        using var window = new GameWindow();
        var id = Desk.FindWindow();
        Desk.Do($"windowfocus --sync {id} mousemove --window {id} 320 180");
        // Input has y pointing up in a space 720 high, while the desktop counts down: 720 - 180 =
        // 540.
        Assert.Equal(new InputSnapshot(new Vector2(320, 540)), Frame(window));

        Assert.Equal("#..", Trace(window, "click 1", input => input.PointerHeld));
        Assert.Equal("...", Trace(window, "click 3", input => input.PointerHeld));
        Assert.Equal("###", Trace(window, "mousedown 1", input => input.PointerHeld));
        // A release and a press in one gap must not cancel out: the first frame shows the release,
        // the second the new press.
        Assert.Equal(".##", Trace(window, "mouseup 1 mousedown 1", input => input.PointerHeld));
        Assert.Equal("...", Trace(window, "mouseup 1", input => input.PointerHeld));
        Assert.Equal("#..", Trace(window, "click 4", input => input.Wheel == 1));
        Assert.Equal("#..", Trace(window, "key Escape 6", input => input.Held == (Keys.Escape | Keys.Digit6)));
        Assert.Equal("###", Trace(window, "keydown space", input => input.Held == Keys.Space));
        Assert.Equal("...", Trace(window, "keyup space", input => input.Held != Keys.None));
        Assert.False(window.CloseRequested);
        Assert.Equal("###", Trace(window, $"windowunmap --sync {id}", input => input.Unfocused));
    }

    [DisplayFact]
    public void The_picture_is_sharp_and_letterboxed_at_any_size_and_the_pointer_follows_it()
    {
        using var window = new GameWindow();
        var id = Desk.FindWindow();
        list.Begin(Color.Green);
        list.PushClip(new Rect(0, 0, 640, 360));
        // The clip leaves red only in the lower left quarter, so three pixels around the centre
        // reveal an edge that is off by one.
        list.AddQuad(null, Screen.Bounds, default, Color.Red);
        list.Finish();

        foreach (var (width, height, bar) in new[] { (1280, 720, 0), (1920, 1080, 0), (1600, 720, 160) })
        {
            var (x, y) = (width / 2, height / 2);
            // At 1600 by 720 the picture is 1280 wide, leaving bars of (1600 - 1280) / 2 = 160;
            // the pointer ends on the picture's left edge.
            Desk.Do($"windowmove {id} 0 0 windowsize {id} {width} {height} mousemove {x} {y} mousemove {bar} {y}");
            Frame(window);
            Frame(window);
            Assert.Equal(new Vector2(0, 360), Frame(window).Pointer);
            int[] seen = [Desk.ColorAt(id, x - 1, y), Desk.ColorAt(id, x, y), Desk.ColorAt(id, x - 1, y - 1)];
            Assert.Equal([0xFF0000, 0x00FF00, 0x00FF00], seen);
            Assert.Equal(bar > 0 ? 0 : 0x00FF00, Desk.ColorAt(id, width - 1, 0));
        }
    }

    private InputSnapshot Frame(GameWindow window)
    {
        window.Show(list);
        return window.Input;
    }

    /// <summary>Does something between two frames and marks those of the next three in which the condition holds.</summary>
    private string Trace(GameWindow window, string action, Func<InputSnapshot, bool> holds)
    {
        Desk.Do(action);
        return string.Concat(Enumerable.Range(0, 3).Select(_ => holds(Frame(window)) ? '#' : '.'));
    }
}
