/*
 * Checks that restarting a level does not pile up memory: ten restarts let the use settle, then a
 * hundred more may add at most a megabyte.
 */
namespace Corvayne.Tests;

public sealed class RestartMemoryTests
{
    private const long Megabyte = 1 << 20;

    [Fact]
    public void A_hundred_restarts_of_a_level_leave_nothing_behind()
    {
        using var game = Scenario
            .NewPlayer()
            .Running(Level.LastLevel, _ => PlayerPrefsHelper.Set(GamePrefs.CourageCount, 200));
        var settled = MemoryAfterRestarts(game, 10);
        // There is no lower limit, since ending with less memory is fine.
        Assert.InRange(MemoryAfterRestarts(game, 100) - settled, long.MinValue, Megabyte);
    }

    private static long MemoryAfterRestarts(Scenario game, int restarts)
    {
        for (var i = 0; i < restarts; i++)
        {
            // Leaving the scene is awaited first, because a restart returns to the same scene and
            // the old one would pass for the new.
            game.PlayTo(25).Back().Click("RestartLevel").Until(() => game.Scene != ScenesEnum.Episode1);
            game.ArriveIn(ScenesEnum.Episode1).StartRun();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
