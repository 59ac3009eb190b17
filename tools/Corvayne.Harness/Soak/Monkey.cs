using Corvayne.Content;

namespace Corvayne.Harness;

/// <summary>A player who does anything at any time. Each gesture is the input of a few frames.</summary>
internal sealed class Monkey(Random dice)
{
    private static readonly IReadOnlyList<Keys> AnyKey = Enum.GetValues<Keys>();

    /// <summary>Frames of a leaving player's pause between gestures: half a second.</summary>
    private const int HomeRest = 30;

    private Vector2 pointer;

    private InputSnapshot Resting => new(pointer);

    public IEnumerable<InputSnapshot> NextGesture() =>
        dice.Next(100) switch
        {
            < 20 => Click(AnyControl(IsMainAction), times: 1),
            < 45 => Click(AnyControl(), times: 1),
            < 55 => Click(AnyControl(), times: 2),
            < 62 => Click(AnyPoint(), times: 1),
            < 68 => Drag(AnyControl(), dice.Next(2) == 0 ? AnyControl() : AnyPoint(), interrupted: dice.Next(5) == 0),
            < 76 => Hold(Resting with { Held = Keys.Escape }, 1),
            < 83 => Hold(Resting with { Held = dice.Pick(AnyKey) | dice.Pick(AnyKey) }, dice.Next(1, 40)),
            < 86 => Hold(Resting with { Wheel = dice.Next(-3, 4) }, 2),
            < 88 => Hold(Resting with { Unfocused = true }, dice.Next(1, 30)),
            < 90 => Hold(Resting, dice.Next(240, 480)),
            _ => Hold(Resting, dice.Next(1, 60)),
        };

    /// <summary>
    /// A gesture of a player who wants to leave, by turns: Back, a click on what closes a window, a click on what
    /// leads on. Each ends with a rest, so that the windows come still and take the next click.
    /// </summary>
    public IEnumerable<InputSnapshot> HeadHome(int turn) =>
        (
            (turn % 3) switch
            {
                0 => Hold(Resting with { Held = Keys.Escape }, 1),
                1 => Click(AnyControl(IsWayOut), times: 1),
                _ => Click(AnyControl(IsMainAction), times: 1),
            }
        ).Concat(Enumerable.Repeat(Resting, HomeRest));

    /// <summary>Lets the bot run, or waits for the dragon, so that the monkey gets far into a level and dies in it.</summary>
    public IEnumerable<InputSnapshot> RunFor(int frames, Func<bool> mayGoOn)
    {
        var bot = Bot.Human(dice.Next());
        var dawdles = dice.Next(3) == 0;
        for (var frame = 0; frame < frames && mayGoOn(); frame++)
            yield return Resting with
            {
                Held = dawdles ? Keys.Shift : bot.Decide(),
            };
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private Vector2 AnyControl() => AnyControl(_ => true);

    private Vector2 AnyControl(Func<SceneObject, bool> kind) =>
        Sight.ClickableSpots(kind).ToList() is [_, ..] spots ? dice.Pick(spots) : AnyPoint();

    private static bool IsWayOut(SceneObject control) =>
        control.Find<Button>()?.ButtonName == Screens.BackButtonName || control.Name == "Close ad";

    // The orange button leads on, so favouring it gets the monkey deep into the game.
    private static bool IsMainAction(SceneObject control) => control.Find<Image>()?.Color == Palette.Of(Tone.Primary);

    private IEnumerable<InputSnapshot> Hold(InputSnapshot input, int frames) =>
        Enumerable.Repeat(input, frames).Concat(Enumerable.Repeat(Resting, dice.Next(1, 25)));

    private IEnumerable<InputSnapshot> Click(Vector2 at, int times)
    {
        pointer = at;
        var pressed = Resting with { PointerHeld = true };
        InputSnapshot[] before =
            times == 1 ? [Resting] : [Resting, pressed, .. Enumerable.Repeat(Resting, dice.Next(1, 10))];
        return before.Concat(Hold(pressed, 1));
    }

    private IEnumerable<InputSnapshot> Drag(Vector2 from, Vector2 to, bool interrupted)
    {
        const int Frames = 10;
        pointer = to;
        return Enumerable
            .Range(0, Frames + 1)
            .Select(frame => new InputSnapshot(
                Vector2.Lerp(from, to, (float)frame / Frames),
                PointerHeld: true,
                Held: interrupted && frame == Frames / 2 ? Keys.Escape : Keys.None
            ))
            .Concat(Hold(Resting, 1));
    }
}
