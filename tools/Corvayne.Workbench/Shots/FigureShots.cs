/*
 * Lines up built rigs in an otherwise empty scene, each with its animator forced into a chosen
 * state, and adds a camera wide enough for the row. The three builders yield their objects to
 * Shot.Of, which also takes the time to wait before the first frame. InState and Lens are shared
 * by all of them.
 */
namespace Corvayne.Workbench;

/// <summary>The knight and the dragon on their own: every skin, and every state through a few moments.</summary>
internal sealed class FigureShots : IShotList
{
    private const int KnightStates = 9;

    private static readonly int State = Animator.Id("State");

    public IEnumerable<Shot> Shots =>
        [
            Shot.Of("figures/knight_skins", KnightSkins, 0.5f),
            Shot.Of("figures/knight_states", Knights, 0.15f) with
            {
                Frames = 4,
                Interval = 0.18f,
            },
            Shot.Of("figures/dragon", Dragons, 0.4f) with
            {
                Frames = 3,
                Interval = 0.25f,
            },
        ];

    private static IEnumerable<SceneObject> KnightSkins()
    {
        var rig = Assets.Get<Rig>("knight");
        yield return Lens(5.6f);
        foreach (var (index, skin) in rig.Skins.Index())
        {
            // Centres a row of six: index 0 lands at -8 and index 5 at 8. Another number of skins
            // would need another offset than 2.5.
            var x = (index - 2.5f) * 3.2f;
            yield return InState(rig.Build(skin), 0).At(x, 1);
            yield return InState(rig.Build(skin), 1).At(x, -4);
        }
    }

    /// <summary>
    /// State 4 stands in the middle, so the nine states run from -15.2 to 15.2. A tenth state needs
    /// both KnightStates and this offset changed.
    /// </summary>
    private static IEnumerable<SceneObject> Knights() =>
        Enumerable
            .Range(0, KnightStates)
            .Select(state => InState(Assets.Get<Rig>("knight").Build(), state).At((state - 4) * 3.8f, -1.4f))
            .Append(Lens(10));

    private static IEnumerable<SceneObject> Dragons()
    {
        var rig = Assets.Get<Rig>("dragon");
        yield return Lens(10);
        foreach (var (index, skin) in rig.Skins.Index())
        {
            // Centres three skins, at -11.2, 0.4 and 12.
            var x = (index - 1) * 11.6f + 0.4f;
            var flying = InState(rig.Build(skin), 1).At(x, 3.5f);
            // In the upper row the first skin attacks, the second grows and any other only holds
            // state 1; the lower row gives each skin the state of its own index.
            flying.Get<Animator>().SetBool(Animator.Id("Attack"), index == 0);
            flying.Get<Animator>().SetBool(Animator.Id("Grow"), index == 1);
            yield return flying;
            yield return InState(rig.Build(skin), index).At(x, -6);
        }
    }

    private static SceneObject InState(SceneObject figure, int state)
    {
        // Changes the figure it was given and returns the same one, so that calls can be chained.
        figure.Get<Animator>().SetInt(State, state);
        return figure;
    }

    private static SceneObject Lens(float halfHeight) =>
        new SceneObject("Camera")
            .At(0, 0, -10)
            .With(new Camera { OrthographicSize = halfHeight, Background = Color.Hex(0x16343A) });
}
