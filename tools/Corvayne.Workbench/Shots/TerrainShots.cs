/*
 * Lets the bot play real terrain up to a given mile and takes the picture there. OnTerrain gives a
 * whole level, while OnBlock with ShowSlots(0) gives a single block with its first slots, for
 * ground that must look the same each time. The developer shots switch the host's mode before
 * entering the level and then open the debug views.
 */
namespace Corvayne.Workbench;

/// <summary>The bot's run through each level, its forks and its markers.</summary>
internal sealed class TerrainShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            .. Level.All.Select(level => new Shot(
                $"terrain/level_{level.episode}_{level.level}",
                game => game.OnTerrain(level).PlayTo(205)
            )),
            new("terrain/gaps", game => game.OnBlock(Level.FirstLevel, "roots/gaps").ShowSlots(0).PlayTo(50)),
            new("terrain/fork", game => Fork(game, Branch.Upper, 25)),
            new("terrain/fork_upper_end", game => Fork(game, Branch.Upper, 84)),
            new("terrain/fork_lower_end", game => Fork(game, Branch.Lower, 84)),
            new("terrain/markers", Markers),
            new("terrain/top_speed", TopSpeed) { Frames = 6, Interval = 0.3f },
            new("terrain/overlay", Overlay),
            new("terrain/debug_panel", game => AsDeveloper(game).Press(Keys.F1).Settle()),
            new(
                "terrain/as_painted",
                game => AsDeveloper(game).Press(Keys.F1).Settle().Click("ShowArtAsPainted").Back().Wait(1)
            ),
        ];

    private static Scenario AsDeveloper(Scenario game) =>
        game.WithHost(host => host with { DeveloperMode = true }).OnTerrain(Level.FirstLevel).PlayTo(60);

    /// <summary>
    /// The branch is handed to the bot, which makes the choice at the fork; the same 84 miles
    /// therefore show the upper or the lower end.
    /// </summary>
    private static void Fork(Scenario game, Branch branch, float miles) =>
        game.OnBlock(Level.FirstLevel, "roots/fork").ShowSlots(0).PlayTo(miles, new Bot { Branch = branch });

    /// <summary>
    /// Hurts him at double pace and heals him 0.2 seconds later, so the strip of 1.5 seconds opens
    /// with both effects under way.
    /// </summary>
    private static void TopSpeed(Scenario game)
    {
        game.OnTerrain(Level.FirstLevel, pace: 2).PlayTo(70).Knight.CallEventTakeDamage(20);
        game.Wait(0.2f).Knight.CallEventHealthIncrease(15);
    }

    private static void Overlay(Scenario game)
    {
        game.WithHost(host => host with { DeveloperMode = true }).OnTerrain(Level.FirstLevel);
        // Set after the level is entered but before the bot moves, so the whole run of 205 miles
        // is made with the overlay on.
        Settings.gameSettings.showDebugTerrainInfo = true;
        game.PlayTo(205);
    }

    private static void Markers(Scenario game)
    {
        // The best of 76 miles is still 14 ahead when the picture is taken at 62, so its marker
        // has not been passed.
        game.OnTerrain(Level.FirstLevel, prepare: save => save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 76))
            .PlayTo(50);
        // The chest is a bare object, added and announced by hand, since a marker needs only
        // something to point at. The bot then plays on from 50 to 62 to give the marker time to
        // appear.
        LevelManager_Master.Instance!.CallEventInteractableSpawned(World.Add(new SceneObject("Chest").At(130, 0)));
        game.PlayTo(62);
    }
}
