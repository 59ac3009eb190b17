using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>What the stories about interactables share: a block of their own, and the knight's stop at it.</summary>
internal static class InteractableStory
{
    /// <summary>Where the thing that he uses stands.</summary>
    public const float Spot = 10;

    private const string Flat = "0,0 90,0";

    /// <param name="things">As in a block file, but with single quotes.</param>
    public static Scenario InBlock(
        this Scenario game,
        string things,
        string ground = Flat,
        Level? level = null,
        Action<SaveData>? prepare = null
    )
    {
        var file = $"{{'ground': '{ground}', 'ceiling': '0,13 90,13', 'things': [{things}]}}".Replace('\'', '"');
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "blocks"));
        File.WriteAllText(Path.Combine(game.DataFolder, "blocks", "trial.json"), file);
        return game.InArena(
            ground: () => [BlockBuilder.Build(new ContentLibrary(game.DataFolder).Get<BlockPlan>("trial"), "roots")],
            level: level,
            prepare: prepare
        );
    }

    /// <summary>Runs up to the thing and holds stop there, without letting go.</summary>
    public static Scenario StopAtIt(this Scenario game, float seconds) =>
        game.RunTo(Spot - 1.5f).Hold(Keys.Left).Wait(seconds);

    /// <summary>Places the block a second time, with the knight at its start.</summary>
    public static Scenario ComeAgain(this Scenario game)
    {
        var block = Block;
        block.SetActive(false);
        game.Release(Keys.Left).Knight.Owner.Position = Vector2.One;
        block.SetActive(true);
        return game.Step();
    }

    public static T Placed<T>()
        where T : class => Block.FindInChildren<T>(includeInactive: true)!;

    private static SceneObject Block => World.Roots.ToArray().Single(root => root.Name == "trial");
}
