/*
 * Brings the knight up to one interactable at a time and stops the scenario while it is at rest or
 * in use. Most shots go through Using, which sets the piece in a bare arena by way of Approach,
 * holds the left key and waits as long as that piece needs. Crossings, the trapdoor and the bridge
 * need ground, keys or links of their own, and the ward is taken on its real block, so these have
 * their own methods.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>Each interactable, at rest and in use.</summary>
internal sealed class InteractableShots : IShotList
{
    /// <summary>
    /// Where the piece stands in the arena. The approach, the crossing and the trapdoor are all
    /// measured from it, so it can be moved in one place.
    /// </summary>
    private const float Place = 14;

    public IEnumerable<Shot> Shots =>
        [
            Using("chest", () => Chests.Chest(), seconds: 1.1f),
            new("interactables/chest_find", FindHerb),
            Using("obelisk", () => Shrines.Obelisk(barrier: true), seconds: 0.7f),
            Using("obelisk_awake", () => Shrines.Obelisk(), seconds: 1.4f),
            Using("life_stone", Shrines.LifeStone, seconds: 1.7f),
            Using("gate", () => Doors.Gate(seconds: 0.8f, delay: 0), seconds: 0.3f),
            Using("movable", () => Doors.Boulder(distance: 4, seconds: 1, byHand: true), seconds: 0.5f),
            new("interactables/ward", game => Ward(game, rideFor: 0)),
            new("interactables/ward_raft", game => Ward(game, rideFor: 0.3f)),
            new("interactables/trapdoor", OpenTrapdoor),
            new("interactables/bridge", CrossBridge),
            Using("fog", () => Veils.Fog(width: 15, seconds: 1, byHand: false), seconds: 0),
            Using("mask", () => Veils.Mask(width: 12, height: 7, byHand: false), seconds: 0),
            Crossing("crossing_locked", new Level(1, 3), keys: 4),
            Crossing("crossing_open", Level.FirstLevel, keys: 3),
            new(
                "interactables/achievement",
                game =>
                {
                    game.InArena();
                    Achievements_Master.Instance!.CallEventEarnAchievement("Invulnerable perfectionist");
                    game.Wait(1);
                }
            ),
        ];

    /// <summary>
    /// The build function runs only when the shot is played, so every shot gets a fresh piece. The
    /// key is still held when the wait ends, which leaves the piece in mid-use.
    /// </summary>
    private static Shot Using(string name, Func<SceneObject> build, float seconds) =>
        new($"interactables/{name}", game => Approach(game, build, new Level(1, 2)).Hold(Keys.Left).Wait(seconds));

    private static Shot Crossing(string name, Level level, int keys) =>
        new(
            $"interactables/{name}",
            game =>
            {
                // A crossing stands twice as far off, at 28, and the knight runs to 22 before he
                // uses it.
                game.InArena(() => [Crossings.Crossing().At(2 * Place, 0)], level: level);
                var key = Inventory_Master.Instance!.AddItemToInventory(Interactable_Crossing.KeyId, keys);
                // Adding the keys to the inventory does not go through the pickup event here, so
                // it is raised separately with the item that was added.
                LevelManager_Master.Instance!.CallEventItemPickedUp(key);
                game.RunTo(2 * Place - 6).Hold(Keys.Left).Wait(0.5f);
            }
        );

    private static void FindHerb(Scenario game)
    {
        Approach(game, () => Chests.Chest(), Level.FirstLevel);
        var herbs = Settings.spawnSettings.TreasureSpawnSettings.herbSpawnSettings;
        // Base and ceiling are both set to 100, so that the find does not hang on luck. This comes
        // after the arena is up and before the key is held, thus before the chest is opened.
        herbs.baseChance = herbs.maxChance = 100;
        game.Hold(Keys.Left).Wait(2.6f);
    }

    /// <summary>He wakes the obelisk, and the bridge runs out over the gap for him.</summary>
    private static void CrossBridge(Scenario game) =>
        game.Facing(
                "{'kind':'obelisk','on':19,'opens':['bridge']}, {'kind':'bridge','id':'bridge','at':[25,0],'width':10,'seconds':0.5}",
                "25,0 25.3,-5 34.7,-5 35,0",
                new Level(1, 2)
            )
            .RunTo(17.6f)
            .Hold(Keys.Left)
            .Wait(1.6f)
            .Release(Keys.Left)
            .RunTo(27.5f);

    /// <summary>He wakes the obelisk at the ward of the drowned halls, then rides the raft that it sets going.</summary>
    private static void Ward(Scenario game, float rideFor)
    {
        game.Launch().OnBlock(new Level(1, 2), "halls/ward");
        var (start, raft) = (game.Block.LeftHook.X, game.Block.Owner.FindInChildren<Trap_Platform>()!.Owner);
        // With no ride the shot ends at the ward itself, 14 units into the block, while the
        // obelisk is being used.
        if (rideFor == 0)
        {
            game.RunTo(start + 14).Hold(Keys.Left).Wait(0.6f);
            return;
        }
        // The bot plays until the knight is a child of the raft, which is how standing on it is
        // recognised, for 10 seconds at most.
        var bot = new Bot();
        game.Play(bot, () => game.Knight.Owner.Parent == raft, seconds: 10);
        // The end is fixed once, on boarding, and each step by the bot moves the clock towards it;
        // the same bot goes on, so its play is not broken off.
        for (var end = Time.Now + rideFor; Time.Now < end; )
            game.StepWith(bot);
    }

    /// <summary>
    /// The arena's ground is replaced by one with a pit 5 deep between 14 and 18, and the trapdoor
    /// lies at its left edge. The knight stops 1 unit short of it.
    /// </summary>
    private static void OpenTrapdoor(Scenario game) =>
        game.InArena(
                () => [Doors.Trapdoor(new(ByHand: true)).At(Place, 0)],
                () =>
                    [
                        Arena.Ground(
                            new(-30, 0),
                            new(Place, 0),
                            new(Place, -5),
                            new(Place + 4, -5),
                            new(Place + 4, 0),
                            new(60, 0)
                        ),
                    ]
            )
            .RunTo(Place - 1)
            .Hold(Keys.Left)
            .Wait(0.2f);

    /// <summary>
    /// Stops at 12.1, which is 1.9 short of the piece. The piece hangs under a holder, so that its
    /// own position stays as it was built.
    /// </summary>
    private static Scenario Approach(Scenario game, Func<SceneObject> build, Level level) =>
        game.InArena(() => [new SceneObject("Place").At(Place, 0).Holding(build())], level: level).RunTo(Place - 1.9f);
}
