namespace Corvayne.Content;

/// <summary>The dragon's looks, in the order of the rig's skins, which is the order that events count in.</summary>
public static class DragonSkins
{
    /// <summary>Times the size it is drawn at.</summary>
    public const float Size = 1.15f;

    // Behind the knight and his shadow.
    private const int SortingOrder = KnightSkins.SortingOrder - 5;
    private const string FrostSkin = "dragon_winter";
    private const float RestingAim = -28;

    private static Rig Rig => Assets.Get<Rig>("dragon");

    public static Template[] Templates() => [.. Rig.Skins.Select(skin => new Template(skin, () => Build(skin)))];

    private static SceneObject Build(string skin)
    {
        var (breath, heat) =
            skin == FrostSkin ? ("dragon/frost", Color.Hex(0x70C8FF)) : ("dragon/fire", Color.Hex(0xFF7A28));
        var figure = Rig.Build(skin, SortingLayer.Characters, SortingOrder)
            .Scaled(Size)
            .With(new AnimationEvents(), new Gliding());
        var animator = figure.Get<Animator>();
        // Between the two of them, so that the knight stands out against the fire.
        var fire = new ParticleEmitter(breath)
        {
            PlayOnEnable = false,
            SortingLayer = SortingLayer.Characters,
            SortingOrder = SortingOrder + 1,
        };
        var embers = new ParticleEmitter("dragon/embers") { StartColor = heat, SortingLayer = SortingLayer.Effects };
        return new SceneObject(skin)
            .With(
                new DragonSkin
                {
                    animator = animator,
                    fireParticle = fire,
                    mouth = animator.Piece("mouth"),
                }
            )
            .Holding(
                figure,
                new SceneObject("Fire")
                    .Turned(RestingAim)
                    .With(fire)
                    .Holding(
                        new SceneObject("Blaze")
                            .At(4, 0)
                            .With(
                                new PointLight
                                {
                                    Color = heat,
                                    Intensity = 0,
                                    Radius = 17,
                                },
                                new Blaze { Fire = fire }
                            )
                    ),
                // Its glow creeps over the rock before the dragon itself is in sight.
                new SceneObject("Heat")
                    .At(2.5f, 0)
                    .With(
                        embers,
                        new PointLight
                        {
                            Color = heat,
                            Intensity = 0.22f,
                            Radius = 12,
                        }
                    )
            );
    }
}
