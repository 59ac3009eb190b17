/*
 * Takes the dragon during a chase, attacking, growing, and in the tutorial level, by driving the
 * knight through a scenario up to each moment.
 */
namespace Corvayne.Workbench;

/// <summary>The dragon at work and at rest.</summary>
internal sealed class DragonShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("chase/flight", game => game.Running().Hold(Keys.Left).Wait(0.6f).PlayTo(24))
            {
                Frames = 4,
                Interval = 0.25f,
            },
            new("chase/fire", Caught) { Frames = 6, Interval = 0.2f },
            new("chase/roar", Roar),
            new("chase/asleep", game => game.InLevel(Level.Tutorial).Wait(1.3f)),
        ];

    /// <summary>
    /// Waits for the dragon's own attack flag instead of a fixed time, then 0.45 seconds more, so
    /// the frames start inside the attack.
    /// </summary>
    private static void Caught(Scenario game) =>
        game.Running().Hold(Keys.Left).Until(() => Dragon_Master.Instance!.dragonFollowPath.inAttack).Wait(0.45f);

    private static void Roar(Scenario game)
    {
        game.Running().Hold(Keys.Left).Wait(0.4f);
        // The growth is raised by hand, without flame, so the shot need not wait for play to bring
        // it about.
        Dragon_Master.Instance!.CallEventStartGrowAnimation(needFlame: false);
        game.Release(Keys.Left).Wait(0.9f);
    }
}
