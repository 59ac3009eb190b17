/*
 * Assembles the knight as one object. Build makes the collider and the death emitter first, adds
 * the component groups that Attributes, Movement, Health and Presentation return, and hangs the
 * shadow, glow, auras and soul below him. Parts needed in two places are made once and handed on,
 * so that both hold the same instance. Heights count from his position, which is FeetDepth above
 * his soles, and KnightSkins lowers the figure by the same constant.
 */
namespace Corvayne.Content;

/// <summary>The knight: his body, his rules, his sounds and the skins he can wear.</summary>
public static class KnightTemplate
{
    /// <summary>How far his soles are below his position.</summary>
    public const float FeetDepth = 1;

    private static readonly Vector2 BodySize = new(1.1f, 2.5f);

    /// <summary>
    /// Shared by the controller and the shadow, so that the ground he meets and the ground his
    /// shadow looks for stay the same. Destructable is in this mask and also alone in the
    /// controller's destructableMask.
    /// </summary>
    private static LayerMask Solid =>
        LayerMask.Of(Layers.Ground, Layers.Obstacle, Layers.Platform, Layers.Destructable);

    public static SceneObject Build()
    {
        // The offset puts the box's lower edge at his soles whatever its height: 2.5 / 2 - 1 =
        // 0.25, so the box runs from -1 to 1.5 about his position. Change BodySize.Y and the feet
        // stay where they are.
        var body = new BoxCollider { Size = BodySize, Offset = new Vector2(0, BodySize.Y / 2 - FeetDepth) };
        // Kept silent on enable, or his death effect would play as soon as he appears. The emitter
        // sits on the Soul child, while Player_Die holds a reference to it.
        var soul = KnightEffects.Emitter("knight/death", playOnEnable: false);
        return new SceneObject("Knight")
            .Tagged(Tags.Player)
            .OnLayer(Layers.Player)
            .With(new Player_Master(), new Body { Kind = BodyKind.Kinematic }, body)
            .With(Attributes())
            .With(Movement())
            .With(Health(body, soul))
            .With(Presentation())
            .Holding(
                Shadow(),
                Glow(),
                BuffAuras.Build(),
                new SceneObject("Soul").At(0.5f, 0.3f - FeetDepth).With(soul)
            );
    }

    private static Component[] Attributes() =>
        [
            new Player_Attributes(),
            new Player_ItemFeatures(),
            new Player_Buffs(),
            new Player_Modifiers(),
            new Player_Speed(),
        ];

    private static Component[] Movement() =>
        [
            new Controller2D { collisionMask = Solid, destructableMask = LayerMask.Of(Layers.Destructable) },
            new Player_Input(),
            // The run clip leans by itself, and he turns about his soles: any more would sink his front foot.
            new Player_Controller { tiltAngle = 4, rockingAngle = 1 },
            new Player_Jump { sounds = SoundClip.Variants("KnightJump") },
            new Player_Attack
            {
                sounds = SoundClip.Variants("KnightSwing"),
                strikeSounds = SoundClip.Variants("SwordStrike"),
            },
            new Player_Interactive(),
            new Player_Path(),
        ];

    /// <summary>
    /// Takes the collider and emitter that Build puts into the knight. New ones made here would
    /// leave Player_Die working on parts that are not in the scene.
    /// </summary>
    private static Component[] Health(BoxCollider body, ParticleEmitter soul) =>
        [
            new Player_Health(),
            new Player_TakeDamage { sounds = SoundClip.Variants("KnightHit") },
            new Player_Stun { sound = Assets.Get<SoundClip>("KnightStun") },
            new Player_Die
            {
                boxCollider2D = body,
                sounds = SoundClip.Variants("KnightDeath"),
                dieParticle = soul,
            },
            new Player_Resurrect
            {
                ressurectionEffectPrefab = new Template(
                    nameof(PrefabNames.ResurrectionGlow),
                    KnightEffects.ResurrectionGlow
                ),
                sound = Assets.Get<SoundClip>("KnightResurrect"),
            },
            new Player_Disable(),
        ];

    private static Component[] Presentation() =>
        [
            new Player_Skin { skins = KnightSkins.Templates() },
            new Player_Animation(),
            new Player_Sounds
            {
                stepSounds = SoundClip.Variants("KnightStep"),
                landingSounds = SoundClip.Variants("KnightLand"),
            },
            new Player_Torch(),
            new Player_UpdateUI(),
            new Player_ActionBar(),
            new Player_BattleText { spawnOffset = new Vector2(0.6f, 2.9f) },
        ];

    // Its ray starts under his heel; the offset brings it back under his middle.
    private static SceneObject Shadow() =>
        new SceneObject("Shadow").With(
            new SpriteRenderer
            {
                Sprite = Assets.Get<Sprite>("knight_shadow/shadow"),
                Material = Material.Unlit,
                SortingLayer = SortingLayer.Characters,
                SortingOrder = KnightSkins.SortingOrder - 2,
            },
            new PlayerShadow { collisionMask = Solid, shadowOffset = new Vector2(0.3f, 0) }
        );

    // So that he is not left in the dark when he puts the torch away.
    private static SceneObject Glow() =>
        new SceneObject("Glow")
            .At(0, 0.5f)
            .With(
                new PointLight
                {
                    Color = Color.Hex(0xFFE2C0),
                    Intensity = 0.1f,
                    Radius = 7,
                }
            );
}
