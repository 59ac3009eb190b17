namespace Corvayne.Harness;

// What a player can do with mouse and keys.
public sealed partial class Scenario
{
    /// <summary>What the game will read in the next frames.</summary>
    public InputSnapshot Hands { get; set; }

    /// <summary>Sends the hands' input a longer way, through a real window for one, and gives back what arrives.</summary>
    public Func<InputSnapshot, InputSnapshot>? Relay { get; set; }

    /// <summary>Puts keys down, from the next step until they are released.</summary>
    public Scenario Hold(Keys keys) => Set(Hands with { Held = Hands.Held | keys });

    public Scenario Release(Keys keys) => Set(Hands with { Held = Hands.Held & ~keys });

    /// <summary>One frame down and one frame up.</summary>
    public Scenario Press(Keys keys) => Hold(keys).Step().Release(keys).Step();

    public Scenario Back() => Press(Keys.Escape);

    /// <summary>Presses Enter as a player who looks first: once the window in front is still and a click could land.</summary>
    public Scenario Enter() =>
        Settle()
            .Until(static () => Screens.FrontWindow()?.MainButton is not { } main || Pointer.WouldKeyClick(main.Owner))
            .Press(Keys.Enter);

    /// <summary>Moves the pointer to a pixel of the <see cref="Screen"/>, counted from its lower left corner.</summary>
    public Scenario PointAt(Vector2 point) => Set(Hands with { Pointer = point });

    public Scenario HoldPointer() => Set(Hands with { PointerHeld = true });

    public Scenario ReleasePointer() => Set(Hands with { PointerHeld = false });

    public Scenario ClickAt(Vector2 point) => PointAt(point).Step().HoldPointer().Step().ReleasePointer().Step();

    /// <summary>
    /// Clicks at one spot so many times, a press every <paramref name="interval"/> seconds, each held one frame. The
    /// pointer is read once a frame, so nothing is quicker than one frame down and one up.
    /// </summary>
    public Scenario ClickRapidly(Vector2 point, int times, float interval)
    {
        var frames = Math.Max(2, (int)MathF.Round(interval / FrameLength));
        PointAt(point).Step();
        for (var click = 0; click < times; click++)
            HoldPointer().Step().ReleasePointer().Step(frames - 1);
        return this;
    }

    /// <summary>Taps keys so many times, a press every <paramref name="interval"/> seconds, each held one frame.</summary>
    public Scenario PressRapidly(Keys keys, int times, float interval)
    {
        var frames = Math.Max(2, (int)MathF.Round(interval / FrameLength));
        for (var press = 0; press < times; press++)
            Hold(keys).Step().Release(keys).Step(frames - 1);
        return this;
    }

    public Scenario LoseFocus() => Set(new InputSnapshot(Hands.Pointer, Unfocused: true)).Step();

    public Scenario RegainFocus() => Set(Hands with { Unfocused = false }).Step();

    private Scenario Set(InputSnapshot hands)
    {
        Hands = hands;
        return this;
    }
}
