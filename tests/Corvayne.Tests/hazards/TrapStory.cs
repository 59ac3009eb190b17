namespace Corvayne.Tests;

/// <summary>What the stories about traps ask of the knight.</summary>
internal static class TrapStory
{
    public const string Chasm = "23,0 23.3,-8 34.7,-8 35,0";
    public const string Hill = "22,0 42,6 46,6 60,0";

    /// <summary>Every blow that is aimed at him from now on.</summary>
    public static List<int> Blows(this Scenario game)
    {
        List<int> blows = [];
        game.Knight.EventTakeDamage += blows.Add;
        return blows;
    }

    /// <summary>Puts his soles there and keeps him from running.</summary>
    public static Scenario StandAt(this Scenario game, float x, float y = 0)
    {
        game.Hold(Keys.Left).Step();
        game.Knight.Owner.Position = new Vector2(x, y + 1.02f);
        return game.Step(2);
    }

    /// <summary>The kinds of all his modifiers and buffs, in the order of their names.</summary>
    public static string Burdens(this Scenario game) =>
        string.Join(
            ' ',
            game.Knight.Modifiers.Concat(game.Knight.Bonuses)
                .Select(buff => $"{buff.buffType}{buff.value:+0;-0;''}")
                .Order()
        );

    public static void AssertUnburdened(this Scenario game)
    {
        Assert.Equal("", game.Burdens());
        Assert.False(game.Knight.playerController.stunned);
        Assert.True(game.Knight.Owner.IsActive);
        Assert.Null(game.Knight.Owner.FindInParents<Trap_Master>());
    }
}
