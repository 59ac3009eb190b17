namespace Corvayne.Content;

/// <summary>The dragon: its body, its rules and its sounds.</summary>
public static class DragonTemplate
{
    /// <summary>How far its claws are below its position.</summary>
    public const float FeetDepth = 2 * DragonSkins.Size;

    // The fire is aimed only from within 8 units of the centre, which at the range of an attack leaves 2.9 for the
    // head. The figure's own is further out, so the figure sits back.
    private const float HeadReach = 2.5f;
    private const float FigureSetBack = 1.7f;

    public static SceneObject Build(bool sleeping = false)
    {
        var skins = DragonSkins.Templates();
        var placed = skins[0].Build().At(-FigureSetBack, 0).Get<DragonSkin>();
        var snoring = Snoring();
        placed.mouth.Holding(snoring);
        return new SceneObject("Dragon")
            .Tagged(Tags.Dragon)
            .With(
                new Dragon_Master(),
                new Body { Kind = BodyKind.Kinematic },
                new BoxCollider { IsTrigger = true, Size = new Vector2(2 * HeadReach, 2 * FeetDepth) },
                new Dragon_FollowPath(),
                new Dragon_Attack { damageDelay = 0.2f },
                new Dragon_Flame(),
                new Dragon_Grow { growInterval = 20, growIntervalRange = 25 },
                new Dragon_Skin { skins = skins, currentSkin = placed },
                new Dragon_Animation { dragonAnimator = placed.animator },
                new Dragon_Sounds
                {
                    dragonSounds = [Sound("DragonWind"), Sound("DragonRoar"), Sound("DragonFire")],
                    stepSounds = SoundClip.Variants("DragonStep"),
                },
                new Dragon_Disable(),
                new Dragon_Sleep { sleeping = sleeping, snoring = snoring },
                // The other way to fly, idle until it is switched on.
                new FlyController2D { collisionMask = LayerMask.Of(Layers.Ground, Layers.Platform) },
                new Dragon_FlyController { minPlayerDistance = 1.2f }
            )
            .Holding(new SceneObject("Head").At(HeadReach, 0), placed.Owner);
    }

    /// <summary>A dragon that flies straight at the knight instead of along his path, and runs on the runway layers.</summary>
    public static SceneObject BuildFreeFlying(LayerMask runways)
    {
        var dragon = Build();
        dragon.Get<FlyController2D>().runawayCollisionMask = runways;
        DebugOptions.FlyFreely(dragon, true);
        return dragon;
    }

    private static SceneObject Snoring() =>
        new SceneObject("Snoring")
            .With(
                new ParticleEmitter("dragon/snore") { SortingOrder = 100 },
                new SoundSource
                {
                    Clip = Sound("DragonSnore"),
                    Loop = true,
                    PlayOnEnable = true,
                    Positional = true,
                    NearDistance = 14,
                    FarDistance = 34,
                },
                new SoundVolumeControl()
            )
            .SwitchedOff();

    private static SoundClip Sound(string name) => Assets.Get<SoundClip>(name);
}
