/*
 * Runs particle emitters in an empty scenario with a stepped clock and checks how many particles
 * live, where they are drawn and how broken effect files are refused. Layer builds a layer from a
 * few numbers and Add puts an emitter for it into the world on an object of its own. Most counts
 * follow from rate, burst and life, which are chosen so that particles die only where a case wants
 * them to.
 */
namespace Corvayne.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_emits_for_its_duration_and_plays_until_its_last_particle_dies()
    {
        var emitter = Add(Layer(rate: 10, burst: 5, life: 2));
        emitter.Duration = 0.55f;
        game.Wait(1);
        // The burst gives 5 and a rate of 10 gives 5 more before 0.55 s, and with a life of 2 s
        // none has died yet.
        Assert.Equal((10, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        // This reaches 2.6 s, past the end of the last particle, which was born at about 0.5 s and
        // lived for 2.
        game.Wait(1.6f);
        Assert.False(emitter.IsPlaying);

        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        game.Step();
        // Activating the owner again starts the effect afresh, so one step shows just the burst.
        Assert.Equal(5, emitter.Count);
    }

    [Fact]
    public void A_loop_bursts_once_a_round_and_stopping_reaches_children()
    {
        var (parent, child) = (Add(Layer(burst: 1, life: 9), loop: true), Add(Layer(burst: 1, life: 9), loop: true));
        child.Owner.SetParent(parent.Owner);
        game.Wait(2.5f);
        parent.Stop();
        game.Wait(2);
        // A life of 9 s outlasts the whole case, so the count is the number of bursts: three
        // within 2.5 s and none in the 2 s after stopping.
        Assert.Equal((3, 3), (parent.Count, child.Count));
        parent.StopAndClear(withChildren: false);
        Assert.Equal((0, 3), (parent.Count, child.Count));
    }

    [Fact]
    public void A_paused_effect_moves_only_by_hand_and_at_its_own_speed()
    {
        Time.Scale = 0;
        var emitter = Add(Layer(rate: 8, life: 9));
        game.Wait(1);
        Assert.Equal(0, emitter.Count);
        emitter.Speed = 2;
        emitter.Advance(0.25f);
        // The hand-given time is multiplied by the speed: 0.25 s * 2 * a rate of 8 = 4 particles.
        Assert.Equal(4, emitter.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Particles_fly_in_from_the_scaled_rim_and_follow_only_if_attached(bool attached, float x)
    {
        var emitter = Add(Layer(burst: 50, life: 9, radius: 2, attached: attached));
        (emitter.StartSpeed, emitter.Thickness) = (-2, 0);
        emitter.Owner.Scaled(3);
        // With radius 2 and speed -2, particles from the rim reach the centre after one second,
        // and scaling both by 3 does not change that. They are bunched there when the owner moves
        // away.
        game.Wait(1);
        // The camera looks at where the particles should be: at the owner's new place if they are
        // attached, else at the old one.
        World.Add(new SceneObject("camera").At(x, 0)).Add(new Camera());
        emitter.Owner.Position = new Vector2(100, 0);

        var corners = Drawn.Frame().Corners("square");
        // A square is drawn as two triangles, so it has six indices.
        Assert.Equal(50 * 6, corners.Count);
        Assert.All(corners, corner => Assert.InRange(Vector2.Distance(corner.Position, Screen.Size / 2), 0, 2));
    }

    [Theory]
    [InlineData("""  "life": 1, "size": 1  """, "a rate or a burst")]
    [InlineData("""  "rate": 1, "life": [0, 1], "size": 1  """, "life must be above 0")]
    [InlineData("""  "rate": 1, "life": [1, 2, 3], "size": 1  """, "[from, to]")]
    [InlineData("""  "rate": 1, "life": 1, "size": 1, "gravity": 3  """, "gravity")]
    public void A_broken_effect_is_refused_with_its_place(string keys, string reason)
    {
        var file = Path.Combine(game.DataFolder, "broken");
        File.WriteAllText(file + ".json", $$"""{ "layers": [{ "sprites": ["particles/glow"], {{keys}} }] }""");
        // Effects are looked up by an id relative to their content folder, so the temporary file
        // is reached by a relative path, without its extension.
        var id = Path.GetRelativePath(Assets.Content.PathOf("effects"), file);

        var message = Assert.Throws<ContentException>(() => Assets.Get<ParticleEffect>(id)).Message;
        Assert.All(["broken.json", "layers[0]", reason], part => Assert.Contains(part, message));
    }

    private static ParticleLayer Layer(
        float life,
        float rate = 0,
        int burst = 0,
        float radius = 0,
        bool attached = false
    ) =>
        new()
        {
            Sprites = [Drawn.Square()],
            Size = 0.01f,
            Life = life,
            Rate = rate,
            Burst = burst,
            Radius = radius,
            Attached = attached,
        };

    private static ParticleEmitter Add(ParticleLayer layer, bool loop = false) =>
        World
            .Add(new SceneObject("effect"))
            .Add(new ParticleEmitter(new ParticleEffect { Layers = [layer], Loop = loop }));
}
