/*
 * Builds two traps that strike from above, a wall that drops and a hammer that swings. Each method
 * puts together the moving part first, because the trap's own component needs a reference to it,
 * then wraps it in an object with the activator, damage and sounds, and passes that to Place. The
 * site gives the height of the roof, from which the chains get their length.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>The stone wall and the spiked hammer, which stand on the floor's line and hang from the ceiling.</summary>
internal static class Crushers
{
    private const float WallWidth = 2.5f;
    private const float WallHeight = 3.9f;

    private const float HingeHeight = 7.3f;
    /// <summary>
    /// At the bottom of its swing the head is 7.3 - 5.6 = 1.7 above the trap's base.
    /// </summary>
    private const float ShaftLength = 5.6f;

    /// <summary>Degrees to either side.</summary>
    private const float Swing = 62;

    public static SceneObject StoneWall(WallOptions options, Site site)
    {
        // The trap's origin is raised by this much, so the collider and the slam effect take it
        // off again. With the block down, the collider reaches from the base, 0, up to 3.9.
        const float lift = Trap_StoneWall.OriginHeight;
        var block = new SceneObject("Block").OnLayer(Layers.Obstacle).At(0, options.Raised ? options.Rise : 0);
        // Made before the eyes, whose Omen reads IsFalling from it. The distance is the same Rise
        // at which a raised block starts.
        var wall = new Trap_StoneWall
        {
            moveDistance = options.Rise,
            topSpeed = 5,
            downSpeed = 14,
            wallSprites = block,
        };
        // Its eyes open while it hangs at the top, about to drop.
        var eyes = Picture("wall/eyes", 2)
            .With(
                new PointLight
                {
                    Color = FireLight,
                    Radius = 6,
                    Intensity = 0.8f,
                },
                new Omen(() => wall.IsFalling ? 1 : 0)
            );
        eyes.Get<SpriteRenderer>().Material = Material.Unlit;
        block
            .Holding(Picture("wall/block", 1), eyes, Chain(site.RoofAt() - WallHeight).At(0, WallHeight - 0.4f))
            .With(
                new BoxCollider { Size = new(WallWidth, WallHeight), Offset = new(0, WallHeight / 2 - lift) },
                new Trap_Collision()
            );
        var trap = new SceneObject("Stone wall")
            .At(0, lift)
            .Holding(block, Effect("slam", out _).At(0, -lift))
            .With(
                new Trap_Master(),
                options.Activator(),
                wall,
                Damage(25),
                NearSounds(Loop("StoneWallRise"), Sound("StoneWallLand"))
            );
        return Place(trap, Picture("wall/sill", 2));
    }

    public static SceneObject Hammer(TrapOptions options, Site site)
    {
        // The body is static at first, so the arm rests at -62 degrees until its kind is changed.
        // The hinge's limit of 134 covers the 124 from one side to the other, with 10 to spare.
        var hammer = new SceneObject("Arm")
            .OnLayer(Layers.Trap)
            .Turned(-Swing)
            .Holding(
                Picture("hammer/shaft"),
                Picture("hammer/head", 1).At(0, -ShaftLength),
                Effect("sparks", out var sparks).At(0, -ShaftLength).Scaled(1.6f)
            )
            .With(
                new Body
                {
                    Kind = BodyKind.Static,
                    GravityScale = 1.6f,
                    Mass = 50,
                    SpinDrag = 0,
                },
                out var body
            )
            .With(
                // A solid head would have been stopped by the knight before its speed could be read.
                Zone(2.8f, -ShaftLength - 0.65f, -ShaftLength + 0.65f),
                new Hinge { Limited = true, LowerLimit = 2 * Swing + 10 },
                new Trap_Collision()
            );
        // One longer than the gap to the roof, because the chains lean 16 degrees and lose about
        // 4% of their height: for a gap of 4, a chain of 5 reaches 4.8 up.
        var chain = site.RoofAt() - HingeHeight + 1;
        return Place(
            new SceneObject("Hammer")
                .At(0, HingeHeight)
                .Holding(Picture("anchor", 2).Scaled(1.3f), hammer, Chain(chain).Turned(16), Chain(chain).Turned(-16))
                .With(
                    new Trap_Master(),
                    options.Activator(),
                    new Trap_SpikeHummer { hummerRigidbody2d = body },
                    Damage(20),
                    NearSounds(Sound("HammerRelease"), Sound("HammerSwing"), Sound("HammerHit")),
                    new Cue(Cue.Moment.KnightHurt) { Effect = sparks }
                )
        );
    }

    /// <summary>How high it rises, and whether it starts up there.</summary>
    public sealed record WallOptions(float Rise = 5, bool Raised = false) : TrapOptions;
}
