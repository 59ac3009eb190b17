/*
 * Plays the knight and dragon rigs alone in an empty scenario and checks their state changes and
 * the events their clips raise. Place builds a rig, puts it in the world and routes its events
 * into heard. The tests then set animator parameters as game code would, let time pass, and
 * compare the current state or the recorded names with what they expect.
 */
namespace Corvayne.Tests;

/// <summary>What the rules count on from the knight's and the dragon's clips.</summary>
public sealed class CharacterRigTests : IDisposable
{
    private static readonly int State = Animator.Id("State");
    /// <summary>
    /// The position in this array is the value of the State parameter, so 4 is Stun and 7 is Die;
    /// reordering it breaks the state test.
    /// </summary>
    private static readonly string[] KnightStates =
    [
        "Idle",
        "Run",
        "Jump",
        "Fall",
        "Stun",
        "Attack",
        "Interact",
        "Die",
        "Search",
    ];

    private readonly Scenario game = Scenario.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_knight_gets_from_every_state_to_every_other_and_stays_there()
    {
        var knight = Place("knight");
        // All 81 pairs run on one animator, including those where both states are the same, so
        // each pair also starts from wherever the last one ended.
        foreach (var (from, to) in from a in Enumerable.Range(0, 9) from b in Enumerable.Range(0, 9) select (a, b))
        {
            knight.SetInt(State, from);
            game.Wait(0.3f);
            knight.SetInt(State, to);
            game.Wait(1.6f);
            Assert.Equal(KnightStates[to], knight.State);
            // Progress shows that the clip is really playing and has not just been entered.
            Assert.True(knight.Progress > 0.1f);
        }
    }

    [Fact]
    public void A_stun_plays_itself_out_though_it_is_overwritten_at_once()
    {
        var knight = Place("knight");
        knight.SetInt(State, 4);
        // No frame passes between the two writes, so the stun has to be remembered although State
        // already reads 0.
        knight.SetInt(State, 0);
        game.Wait(1);
        Assert.Equal("Stun", knight.State);
    }

    [Fact]
    public void Each_blow_and_the_death_are_announced_once()
    {
        var knight = Place("knight");
        // The single frame of Run makes the second 5 a change of State and thus a second blow.
        foreach (var (state, seconds) in new[] { (5, 2), (1, Scenario.FrameLength), (5, 2), (7, 5) })
        {
            knight.SetInt(State, state);
            game.Wait(seconds);
        }
        Assert.Equal(
            ["PlayerAttack", "PlayerEndAttack", "PlayerAttack", "PlayerEndAttack", "ShowDeathEffect"],
            heard.Where(name => name.Contains("Attack") || name.Contains("Death"))
        );
    }

    [Theory]
    [InlineData("Attack", "Grow", "DragonAttack DragonEndAttack DragonGrow")]
    [InlineData("Grow", "Attack", "DragonGrow DragonAttack DragonEndAttack")]
    public void The_dragons_roar_and_attack_wait_for_each_other(string first, string second, string events)
    {
        var dragon = Place("dragon");
        dragon.EventReached += moment =>
        {
            // The test has to lower the Attack flag itself once the blow ends; Grow stays set, yet
            // its event may come only once.
            if (moment.Name == "DragonEndAttack")
                dragon.SetBool(Animator.Id("Attack"), false);
        };
        dragon.SetInt(State, 1);
        dragon.SetBool(Animator.Id(first), true);
        game.Wait(0.1f);
        // Raised 0.1 s after the first flag, while that move should still be under way, so the
        // order of events shows whether the second one waited.
        dragon.SetBool(Animator.Id(second), true);
        game.Wait(5);
        Assert.Equal(events.Split(' '), heard.Where(name => name.StartsWith("Dragon")));
        Assert.Equal("Fly", dragon.State);
    }

    private Animator Place(string rig)
    {
        var figure = World.Add(Assets.Get<Rig>(rig).Build()).Get<Animator>();
        figure.EventReached += moment => heard.Add(moment.Name);
        return figure;
    }
}
