/*
 * Films the knight in short strips, each set off by one action. Strip gives them a common opening,
 * an arena with a vine in it and two seconds to settle, and then runs the strip's own action, so
 * the first frame shows the moment right after it.
 */
namespace Corvayne.Workbench;

/// <summary>Film strips of the knight in play.</summary>
internal sealed class KnightShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Strip("run", 6, 0.085f, _ => { }),
            Strip("jump", 12, 0.085f, game => game.Press(Keys.Space)),
            Strip("attack", 6, 0.1f, game => game.Wait(2).Press(Keys.Space)),
            Strip("stun", 6, 0.2f, game => game.Knight.CallEventStun(2)),
            Strip("death", 6, 0.4f, game => game.Knight.CallEventTakeDamage(100)),
            Strip("resurrection", 6, 0.6f, Resurrect),
            Strip("buffs", 6, 0.3f, Drink),
        ];

    private static Shot Strip(string name, int frames, float interval, Action<Scenario> play) =>
        new($"knight/{name}", game => play(game.InArena(Vine).Wait(2))) { Frames = frames, Interval = interval };

    private static IEnumerable<SceneObject> Vine() =>
        [Arena.Box(33, 0, 1, 9, Layers.Destructable).With(new Trap_Master())];

    /// <summary>Takes the offer of another life, so that the strip shows him rising rather than the offer.</summary>
    private static void Resurrect(Scenario game)
    {
        // With rewarded ads off and 100 crystals granted before he dies, the offer is ready to be
        // taken by the plain click on Resurrect.
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        Inventory_Master.Instance!.CallEventIncreaseCrystals(100);
        game.Die().Click("Resurrect").Wait(0.5f);
    }

    private static void Drink(Scenario game)
    {
        game.Knight.CallEventAddPlayerBuff(
            new PlayerBuff(BuffTypes.Stink, 5) { effectPrefab = PrefabNames.StinkyCloud }
        );
        // Six frames 0.3 seconds apart span 1.5 seconds, so both five-second buffs are still
        // running in the last one.
        game.Wait(0.2f)
            .Knight.CallEventAddPlayerBuff(
                new PlayerBuff(BuffTypes.Speed, 5) { effectPrefab = PrefabNames.SpeedPotionTrail }
            );
    }
}
