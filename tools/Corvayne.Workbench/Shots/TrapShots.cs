/*
 * Stages each hazard from a short description of its kind and position, and brings the knight to
 * where it shows best. At takes the picture when he reaches a given mile, for hazards that look
 * right from one spot. Watching keeps him at a distance until the trap strikes, for those that
 * depend on timing. InBlock and ChainWorks use real level blocks instead, with positions counted
 * from the block's start. The parade puts many hazards into one view and repeats it for every
 * level.
 */
namespace Corvayne.Workbench;

/// <summary>Every hazard as the knight meets it in its usual place, and a parade of them in each of the four places.</summary>
internal sealed class TrapShots : IShotList
{
    /// <summary>
    /// Ground outlines are lists of x,y points. This one dips to -2.6 at x = 28, where the water is
    /// placed.
    /// </summary>
    private const string Hollow = "22,0 ~24,-2 ~28,-2.6 ~32,-2 34,0";
    /// <summary>
    /// A pit five deep between x = 23 and 35, with nearly upright sides. The platform starts inside
    /// it at 25.2 and travels 7 to the right, to 32.2, and the wrecked floor begins at its left
    /// edge.
    /// </summary>
    private const string Chasm = "23,0 23.3,-5 34.7,-5 35,0";
    /// <summary>
    /// Climbs from 0 at x = 22 to 6 at x = 42. The rolling stone starts at 40, near the top, and
    /// the knight is pictured at 28, low on the slope it comes down.
    /// </summary>
    private const string Hill = "22,0 42,6 46,6 60,0";

    /// <summary>
    /// The hazards lie between x = 17 and 46 and the knight stops near 25, so some are behind him
    /// and the rest ahead. Each entry needs a place of its own; only the hammer and the lava share
    /// one, at 41.
    /// </summary>
    private const string Parade = """
        {'kind':'mud','on':17}, {'kind':'platform','at':[17,6]}, {'kind':'mushroom','on':21}, {'kind':'spikes','on':29},
        {'kind':'stalactite','under':27,'starts':'DragonGrow'}, {'kind':'spike_holes','on':32.5},
        {'kind':'lightning_ball','at':[31,6]}, {'kind':'fire_wall','on':36}, {'kind':'hammer','on':41},
        {'kind':'lava','on':41}, {'kind':'vine','on':46}
        """;

    private static Level Roots => Level.FirstLevel;
    private static Level Halls => new(1, 2);
    private static Level Forge => Level.LastLevel;

    /// <summary>
    /// Watching first waits until the trap is not striking and only then for the strike, so a trap
    /// caught halfway through its cycle does not count and the delay runs from a fresh start. A
    /// rockfall is watched through Trap_Stalactite as well, but must drop below 5 instead of 8. In
    /// remote_zones he stops at 27, past the trigger at 24 and short of the stop at 31, so the saw
    /// named by the trigger has been set off and not yet halted.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            At("spikes", Roots, "{'kind':'spikes','on':28,'width':3}", 26.8f),
            Watching(
                "spike_holes",
                Halls,
                "{'kind':'spike_holes','on':28}, {'kind':'spike_holes','on':32,'delay':0.6}",
                game => game.InBlock<Trap_SpikeHoles>().AreOut,
                0.2f
            ),
            Watching(
                "fire_wall",
                Forge,
                "{'kind':'fire_wall','on':29}, {'kind':'fire_wall','on':33,'delay':0.7}",
                game => game.InBlock<Trap_FireWall>().SecondsToBurn == 0,
                0.4f
            ),
            At(
                "lightning_ball",
                Halls,
                "{'kind':'lightning_ball','at':[28,1.6]}, {'kind':'lightning_ball','at':[35,4]}",
                27.5f
            ),
            At("lava", Forge, "{'kind':'lava','on':28,'width':6}", 26.5f),
            At("mud", Roots, "{'kind':'mud','on':28,'width':6}", 25.6f),
            At("water", Halls, "{'kind':'water','at':[28,0]}", 27, Hollow),
            At("slick", Halls, "{'kind':'slick','on':28}", 25),
            At("mushroom", Roots, "{'kind':'mushroom','on':28}, {'kind':'mushroom','on':33}", 29),
            At(
                "platform",
                Roots,
                "{'kind':'platform','at':[25.2,0],'move':'Right','distance':7,'delay':2.6}",
                26,
                Chasm
            ),
            At("saw", Forge, "{'kind':'saw','at':[30,1.2],'move':'Up','distance':5}, {'kind':'saw','at':[35,4]}", 26),
            Watching(
                "stalactite",
                Roots,
                "{'kind':'stalactite','under':28}, {'kind':'stalactite','under':33,'starts':'DragonGrow'}",
                game => game.InBlock<Trap_Stalactite>().Owner.Position.Y < 8
            ),
            Watching(
                "rockfall",
                Forge,
                "{'kind':'rockfall','under':28}",
                game => game.InBlock<Trap_Stalactite>().Owner.Position.Y < 5
            ),
            At("rolling_stone", Forge, "{'kind':'rolling_stone','on':40}", 28, Hill),
            At("wrecked_floor", Halls, "{'kind':'wrecked_floor','at':[23,0],'count':4}", 30.5f, Chasm),
            At("stone_wall", Halls, "{'kind':'stone_wall','on':29}, {'kind':'stone_wall','on':35,'delay':2}", 25),
            At("hammer", Forge, "{'kind':'hammer','on':30}", 25),
            At(
                "spring_pad",
                Roots,
                "{'kind':'spring_pad','on':27}, {'kind':'spring_pad','on':32,'throws':'Up'}, {'kind':'spring_pad','on':36,'throws':'Backward'}",
                28.3f
            ),
            At(
                "remote_zones",
                Halls,
                "{'kind':'trap_trigger','on':24,'traps':['saw']}, {'kind':'trap_stop','on':31}, {'kind':'saw','id':'saw','at':[36,1.2],'move':'Left','distance':6,'starts':'RemoteActivator'}",
                27
            ),
            new(
                "traps/vine",
                game =>
                    game.Facing("{'kind':'vine','on':28,'durability':30}")
                        .RunTo(25)
                        .Wait(0.5f)
                        .Hold(Keys.Space)
                        .Wait(1.2f)
            ),
            new(
                "traps/shaft_up_pad",
                game =>
                {
                    // Positions count from the block's start: if it lay at 20, he would run to 33.
                    // The picture is taken once his feet rise above 4.5, and the wait for that is
                    // limited to three seconds.
                    var start = InBlock(game, Roots, "roots/shaft");
                    game.RunTo(start + 13).Until(() => game.Feet.Y > 4.5f, seconds: 3);
                }
            ),
            new(
                "traps/shaft_twin_pads",
                game =>
                {
                    // The jump is pressed at an exact spot, 27.85 into the block, and must carry
                    // him on to 36.5 within four seconds. If the block's layout changes, both
                    // numbers have to be found again.
                    var start = InBlock(game, Roots, "roots/shaft");
                    game.RunTo(start + 27.85f).Press(Keys.Space).RunTo(start + 36.5f, seconds: 4).Wait(0.1f);
                }
            ),
            ChainWorks("chain_works_saws", 33),
            ChainWorks("chain_works_saw_down", 41.5f),
            .. Level.All.Select(level => new Shot(
                $"traps/parade_{level.episode}_{level.level}",
                game => game.Facing(Parade, level: level).RunTo(25).Hold(Keys.Left).Wait(1.5f)
            )),
        ];

    /// <summary>He has just set foot on a block of a level, with every spawn point showing its first slot. Gives where it starts.</summary>
    private static float InBlock(Scenario game, Level level, string block)
    {
        // The game has to be launched and the block entered before game.Block can be read. Callers
        // add their own offsets to the returned left edge, so their numbers hold wherever the
        // block is placed.
        game.Launch().OnBlock(level, block).ShowSlots(0);
        return game.Block.LeftHook.X;
    }

    /// <summary>He plays on into the chain works of the forge, in their first use, up to that mile.</summary>
    private static Shot ChainWorks(string name, float x) =>
        new(
            $"traps/{name}",
            game => game.PlayTo(InBlock(game, Forge, "forge/chain_works") + x, new Bot { StopsAt = _ => false }, 20)
        );

    /// <summary>
    /// Here x is where the knight is pictured, not where the trap is: the spikes sit at 28 and he
    /// is taken at 26.8. Choose it just short of the hazard, or past the first of a pair, as with
    /// the mushrooms at 28 and 33 and the knight at 29.
    /// </summary>
    private static Shot At(string name, Level place, string things, float x, string ground = "") =>
        new($"traps/{name}", game => game.Facing(things, ground, place).RunTo(x));

    /// <summary>He stops short of the trap, and the picture is taken so many seconds after it has struck.</summary>
    private static Shot Watching(
        string name,
        Level place,
        string things,
        Func<Scenario, bool> strikes,
        float after = 0
    ) =>
        new(
            $"traps/{name}",
            game =>
                game.Facing(things, level: place)
                    .RunTo(23)
                    .Hold(Keys.Left)
                    .Until(() => !strikes(game))
                    .Until(() => strikes(game))
                    .Wait(after)
        );
}
