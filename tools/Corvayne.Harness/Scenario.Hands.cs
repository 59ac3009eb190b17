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

    /// <summary>Moves the pointer to a pixel of the <see cref="Screen"/>, counted from its lower left corner.</summary>
    public Scenario PointAt(Vector2 point) => Set(Hands with { Pointer = point });

    public Scenario HoldPointer() => Set(Hands with { PointerHeld = true });

    public Scenario ReleasePointer() => Set(Hands with { PointerHeld = false });

    public Scenario ClickAt(Vector2 point) => PointAt(point).Step().HoldPointer().Step().ReleasePointer().Step();

    public Scenario LoseFocus() => Set(new InputSnapshot(Hands.Pointer, Unfocused: true)).Step();

    public Scenario RegainFocus() => Set(Hands with { Unfocused = false }).Step();

    private Scenario Set(InputSnapshot hands)
    {
        Hands = hands;
        return this;
    }
}
