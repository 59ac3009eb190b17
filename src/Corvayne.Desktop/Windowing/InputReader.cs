/*
 * Joins the buttons' state now with the presses since the last poll, through one latch for the
 * keys and one for the pointer. Watch and Read enclose Raylib's polling, which GameWindow.Show
 * triggers with EndDrawing. The latches carry presses over to the next Read, so it is called once
 * a frame.
 */
using System.Collections.Immutable;
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>Turns Raylib's input into snapshots without losing a press, however short.</summary>
internal sealed class InputReader
{
    /// <summary>
    /// Two physical keys may share a flag, held while either is down. The digits need consecutive
    /// bits: with i = 2, key 3 gives Digit1 shifted left by two.
    /// </summary>
    private static readonly ImmutableArray<(KeyboardKey Physical, Keys Key)> Bindings =
    [
        (KeyboardKey.Space, Keys.Space),
        (KeyboardKey.Up, Keys.Up),
        (KeyboardKey.Down, Keys.Down),
        (KeyboardKey.Left, Keys.Left),
        (KeyboardKey.Right, Keys.Right),
        (KeyboardKey.LeftShift, Keys.Shift),
        (KeyboardKey.RightShift, Keys.Shift),
        (KeyboardKey.Escape, Keys.Escape),
        (KeyboardKey.Enter, Keys.Enter),
        (KeyboardKey.KpEnter, Keys.Enter),
        (KeyboardKey.A, Keys.A),
        (KeyboardKey.K, Keys.K),
        (KeyboardKey.F1, Keys.F1),
        .. Enumerable.Range(0, 6).Select(i => (KeyboardKey.One + i, (Keys)((int)Keys.Digit1 << i))),
        .. Enumerable.Range(0, 6).Select(i => (KeyboardKey.Kp1 + i, (Keys)((int)Keys.Digit1 << i))),
    ];

    private readonly ButtonWatch button = new();
    /// <summary>
    /// Not readonly, since the latches are structs and Next would then change only a copy.
    /// </summary>
    private PressLatch keys;
    private PressLatch pointer;

    public bool FullScreenPressed { get; private set; }

    /// <summary>Must come right before Raylib polls its events.</summary>
    public void Watch() => button.Arm();

    /// <summary>Must come right after Raylib has polled its events.</summary>
    public InputSnapshot Read()
    {
        var (buttonDown, buttonPressed) = button.Read();
        var box = Letterbox.Within(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        // Raylib counts y from the top, but ToScreen is given it from the bottom: in a window 720
        // high, 20 becomes 700.
        return new InputSnapshot(
            box.ToScreen(new Vector2(mouse.X, Raylib.GetScreenHeight() - mouse.Y)),
            PointerHeld: pointer.Next(buttonDown ? 1 : 0, buttonPressed ? 1 : 0) != 0,
            Held: (Keys)keys.Next((int)KeysDown(), (int)KeysPressed()),
            Wheel: Raylib.GetMouseWheelMoveV().Y,
            Unfocused: !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized()
        );
    }

    private static Keys KeysDown()
    {
        var down = Keys.None;
        foreach (var (physical, key) in Bindings)
            if (Raylib.IsKeyDown(physical))
                down |= key;
        return down;
    }

    private Keys KeysPressed()
    {
        var pressed = Keys.None;
        FullScreenPressed = false;
        // Each call takes one key off Raylib's queue, and 0 means it is empty, so several presses
        // in one frame all count.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            FullScreenPressed |= (KeyboardKey)code == KeyboardKey.F11;
            foreach (var (physical, key) in Bindings)
                if (physical == (KeyboardKey)code)
                    pressed |= key;
        }
        return pressed;
    }
}
