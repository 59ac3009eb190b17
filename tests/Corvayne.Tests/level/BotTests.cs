namespace Corvayne.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 0.25f)]
    public void The_bot_keeps_pace_through_a_whole_level(int pace, float reactionTime)
    {
        using var game = Scenario
            .NewPlayer()
            .OnTerrain(Level.FirstLevel, () => Settings.gameSettings.godMode = true, pace: pace);
        var (start, speed) = (Time.Now, game.Knight.Speed);

        game.PlayTo(
            600,
            new Bot
            {
                ReactionTime = reactionTime,
                Jitter = reactionTime / 4,
                StopsAt = _ => false,
            },
            seconds: 200
        );
        Assert.InRange(600 / (Time.Now - start) / speed, 0.9f, 1.3f);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(16, true)]
    public void It_jumps_a_hazard_and_takes_a_ledge_over_one_that_is_too_wide(float width, bool withLedge)
    {
        var area = new Rect(30, 0, width, 0.6f);
        SceneObject[] Course() => [Hazard(area), .. withLedge ? [Arena.Box(34, 1, 9, 1)] : (SceneObject[])[]];
        using var game = Scenario.NewPlayer().InArena(Course);

        game.Play(new Bot(), until: () => game.Feet.X > 55 || game.Knight.boxCollider.Bounds.Overlaps(area));
        Assert.True(game.Feet.X > 55, $"He touched it at {game.Feet}.");
    }

    [Fact]
    public void It_waits_for_a_hazard_that_it_cannot_jump()
    {
        var wall = Hazard(new Rect(20, 0, 1, 10));
        using var game = Scenario.NewPlayer().InArena(() => [wall]);
        var (bot, start) = (new Bot(), Time.Now);

        game.Play(bot, until: () => Time.Now > start + 3);
        Assert.InRange(game.Feet.X, 14, 19.4f);
        wall.SetActive(false);
        game.PlayTo(25, bot, seconds: 2);
    }

    private static SceneObject Hazard(Rect area) =>
        new SceneObject("Hazard")
            .At(area.Center)
            .OnLayer(Layers.Trap)
            .With(
                new Trap_Master(),
                new Trap_Collision(),
                new Trap_Damage { originDamageAmount = 1 },
                new BoxCollider { IsTrigger = true, Size = area.Size }
            );
}
