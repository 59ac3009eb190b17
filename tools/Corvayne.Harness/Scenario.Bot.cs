namespace Corvayne.Harness;

// Lets a bot take the keys.
public sealed partial class Scenario
{
    /// <summary>One frame with the keys that the bot wants.</summary>
    public Scenario StepWith(Bot bot) => Set(Hands with { Held = bot.Decide() }).Step();

    /// <summary>Lets the bot play until something holds, and fails if that takes longer than <paramref name="seconds"/>.</summary>
    public Scenario Play(
        Bot bot,
        Func<bool> until,
        float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = ""
    )
    {
        for (var frame = 0; !until(); frame++)
        {
            if (frame * FrameLength > seconds)
                throw Failure($"After {seconds} s, with the knight {Whereabouts()}, still not: {what}");
            StepWith(bot);
        }
        return Set(Hands with { Held = Keys.None });
    }

    /// <summary>Lets the bot play until the knight has come so far.</summary>
    public Scenario PlayTo(float miles, Bot? bot = null, float seconds = 120) =>
        Play(bot ?? new Bot(), () => Feet.X >= miles, seconds, $"at mile {miles}");

    private string Whereabouts() =>
        Terrain_Master.Instance?.terrainGenerator is null
            ? $"at {Feet}"
            : $"at {Feet - Block.LeftHook} of {Block.blockNumber}";
}
