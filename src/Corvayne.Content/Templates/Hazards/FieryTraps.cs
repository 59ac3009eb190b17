/*
 * Assembles the fire wall and the lightning ball from shared trap pieces and hands them to Place.
 * Both methods create the object that an Omen watches before the Omen itself, because its closure
 * goes on reading that object frame after frame to set a light and a scale. Only the ball can
 * travel, through the components that its options' Mover returns.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>The fire wall and the lightning ball.</summary>
internal static class FieryTraps
{
    private const float MawHeight = 0.6f;
    private const float FlameHeight = 5;

    /// <summary>Seconds for which the pilot flame swells before a burn.</summary>
    private const float Warning = 0.8f;

    /// <summary>
    /// The pilot flame's threat is 1 minus the seconds to the burn over 0.8. With 2 seconds left
    /// that is below zero, which Omen clamps to a scale of 0.6; with 0.4 left it is 0.5, a scale of
    /// 1.15; at the burn it reaches 1.7.
    /// </summary>
    public static SceneObject FireWall(FireWallOptions options, Site site)
    {
        // A height of 5 with an offset of half that makes the active zone span 0 to 5, so size and
        // offset must change together.
        var wall = new Trap_FireWall
        {
            idlePeriod = options.Rests,
            activatiedTime = options.Burns,
            activeColliderSizeY = FlameHeight,
            activeColliderOffsetY = FlameHeight / 2,
            activationDuration = 0.25f,
        };
        var trap = Trap("Fire wall")
            .Holding(Picture("fire_wall/maw"), Effect("fire_wall", out var flames).At(0, MawHeight))
            .With(Zone(1.1f, 0, MawHeight), options.Activator(), wall, Damage(18), NearSounds(Loop("FireWallBurn")));

        // Beside the trap, which would put out every effect below it. Both flames rise from behind the teeth.
        var pilot = Aura("pilot_flame")
            .At(0, MawHeight)
            .With(
                new PointLight { Color = FireLight, Radius = 8 },
                new Omen(() => 1 - wall.SecondsToBurn / Warning) { Size = (0.6f, 1.7f) }
            );
        foreach (var fire in new[] { flames, pilot.Get<ParticleEmitter>() })
            (fire.SortingLayer, fire.SortingOrder) = (Standing, -1);
        return Place(trap, pilot);
    }

    public static SceneObject LightningBall(MovingOptions options, Site site)
    {
        // Held in a variable before it is filled, since the light's Omen reads this object's own
        // scale: at scale 0.5 the light has half of its 0.7 intensity, and above 1 it grows no
        // brighter.
        var ball = Trap("Lightning ball");
        ball.Holding(
                Clips("lightning_ball").Build(layer: Standing),
                Aura("lightning"),
                Effect("lightning_burst", out var burst)
            )
            .Holding(
                new SceneObject("Light").With(
                    new PointLight
                    {
                        Color = Hex("#FFD070"),
                        Radius = 6,
                        Intensity = 0.7f,
                    },
                    new Omen(() => ball.LocalScale.X)
                )
            )
            .With(
                new CircleCollider { IsTrigger = true, Radius = 0.65f },
                options.Activator(),
                new Trap_LightningBall(),
                Damage(15),
                NearSounds(Loop("LightningHum"), Sound("LightningBurst"))
            )
            .With(options.Mover())
            .With(new Cue(Cue.Moment.KnightHurt) { Effect = burst });
        ball.Get<Trap_Collision>().fireOnce = true;
        return Place(ball);
    }

    /// <summary>Seconds of each burn and of each rest; without a rest it burns for good.</summary>
    public sealed record FireWallOptions(float Burns = 1.2f, float Rests = 1.8f) : TrapOptions;
}
