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
            1000,
            new Bot
            {
                ReactionTime = reactionTime,
                Jitter = reactionTime / 4,
                StopsAt = _ => false,
            },
            seconds: 200
        );
        Assert.InRange(1000 / (Time.Now - start) / speed, 0.9f, 1.3f);
    }
}
