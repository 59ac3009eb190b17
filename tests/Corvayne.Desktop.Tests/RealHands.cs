/*
 * Turns each input snapshot into the pointer, button and key events by which it differs from the
 * last one, and sends them through Desk to the window found at construction. Relay keeps that last
 * snapshot and returns the window's own reading; Dispose relays once more before closing the
 * window.
 */
namespace Corvayne.Desktop.Tests;

/// <summary>Plays a scenario's input on the X display, and hands the game only what its real window then reads.</summary>
internal sealed class RealHands : IDisposable
{
    /// <summary>While the hands rest, software OpenGL draws only one frame in so many.</summary>
    private const int FramesPerPicture = 30;

    private static readonly (Keys Key, string Name)[] KeyNames =
    [
        (Keys.Space, "space"),
        (Keys.Left, "Left"),
        (Keys.Escape, "Escape"),
        (Keys.Enter, "Return"),
    ];

    private readonly GameWindow window = new();
    private readonly DrawList list = new();
    private readonly nint id = Desk.FindWindow();
    private InputSnapshot last;

    public RealHands() => Desk.Do($"windowmove {id} 0 0 windowfocus --sync {id}");

    public InputSnapshot Relay(InputSnapshot hands)
    {
        // Join runs the lazy MovesTo to its end here, while last still holds the earlier snapshot;
        // assigned first, last would hide each change.
        var moves = string.Join(' ', MovesTo(hands));
        last = hands;
        if (moves != "")
            Desk.Do(moves);
        if (moves != "" || Time.Frame % FramesPerPicture == 0)
        {
            Rendering.Draw(list);
            window.Show(list);
        }
        return window.Input;
    }

    public void Dispose()
    {
        // A snapshot with only the pointer kept releases the button and any listed key still down.
        Relay(new InputSnapshot(last.Pointer));
        window.Dispose();
    }

    private IEnumerable<string> MovesTo(InputSnapshot hands)
    {
        // Y is flipped against the screen's height: at height 720, 700 becomes 20.
        if (hands.Pointer != last.Pointer)
            yield return $"mousemove --window {id} {Maths.Round(hands.Pointer.X)} {Maths.Round(Screen.Height - hands.Pointer.Y)}";
        if (hands.PointerHeld != last.PointerHeld)
            yield return hands.PointerHeld ? "mousedown 1" : "mouseup 1";
        // XOR leaves the keys whose state changed.
        foreach (var (key, name) in KeyNames.Where(entry => (hands.Held ^ last.Held).HasFlag(entry.Key)))
            yield return $"{(hands.Held.HasFlag(key) ? "keydown" : "keyup")} {name}";
    }
}
