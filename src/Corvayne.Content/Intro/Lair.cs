/*
 * Builds the intro's whole scene in the constructor and hands out the moving parts as properties.
 * The property initialisers run first, so the dolly, both cups and the eye exist before the
 * constructor hangs them in place and gathers everything under Root. The held cup starts switched
 * off, the eye squashed flat, the shake disabled, and the breath and the rockfall silent, so
 * whoever directs the scene has to bring each of them in.
 */
namespace Corvayne.Content;

/// <summary>The set of the intro, with its cast: the dragon asleep on the hoard, the cup on its stand, and the knight.</summary>
public sealed class Lair
{
    /// <summary>
    /// Shared by the lens and Framing, which must agree or the view no longer fits the height asked
    /// for. The tangent of half of it, 20 degrees, is about 0.364, so a height of 10 puts the dolly
    /// at z = -5 / 0.364, about -13.7.
    /// </summary>
    private const float FieldOfView = 40;

    public Lair()
    {
        var knightRig = Assets.Get<Rig>("knight");
        // A saved index outside the list gives the default value here instead of an exception.
        var skin = knightRig.Skins.ElementAtOrDefault(GameState.saveData.activeSkin);
        Knight = knightRig
            .Build(skin, SortingLayer.Characters, order: 2, closeUp: true)
            .At(21, 0)
            .Scaled(-1, 1)
            .Get<Animator>();
        Dragon = Assets
            .Get<Rig>("dragon")
            .Build(layer: SortingLayer.Characters, closeUp: true)
            .At(-6.2f, 4)
            .Scaled(1.45f)
            .Get<Animator>();

        // The knight is mirrored, so this offset of 0.8 falls to his left, on the dragon's side.
        Knight.Owner.Holding(Lamp(0xFFB866, 0.45f, 7).At(0.8f, 2.2f));
        Knight.Piece("fist_far").Holding(HeldCup.Turned(-90).SwitchedOff());
        // The place is read from the dragon's own eye piece and reused under the head, which fits
        // only while that piece is a direct child of the head. With no height, the eye stays
        // unseen until its Y scale is raised.
        Dragon.Piece("head").Holding(Eye.At(Dragon.Piece("eye").LocalPosition).Scaled(1, 0));
        Dragon.Piece("mouth").Holding(Effect("intro/breath", out var breath));
        Breath = breath;

        var lens = new SceneObject("Lens").With(
            new Camera
            {
                Perspective = true,
                FieldOfView = FieldOfView,
                Ambient = Color.Hex(0x9C98B8),
            }
        );
        // This moves the lens and not the dolly around it, so a camera move and a shake can run
        // together without overwriting each other's position.
        Shake = new CameraShakeHandler
        {
            shakeTransform = lens,
            duration = 1.6f,
            strength = 0.35f,
            Enabled = false,
        };
        Root = new SceneObject("Lair")
            .Holding(Scenery())
            .Holding(Dragon.Owner, Cup.At(2.2f, 1.5f), Knight.Owner, Dolly.Holding(lens.With(Shake)))
            .Holding(Effect("intro/rockfall", out var rockfall).At(0, 12));
        Rockfall = rockfall;
    }

    public SceneObject Root { get; }
    public Animator Knight { get; }
    public Animator Dragon { get; }
    public CameraShakeHandler Shake { get; }
    public ParticleEmitter Breath { get; }
    public ParticleEmitter Rockfall { get; }

    /// <summary>Carries the camera, which shakes within it.</summary>
    public SceneObject Dolly { get; } = new("Dolly");

    public SceneObject Cup { get; } = CupPicture(order: 1);
    public SceneObject HeldCup { get; } = CupPicture(order: 5);

    /// <summary>An open eye over the sleeping dragon's shut one.</summary>
    public SceneObject Eye { get; } = Picture("dragon_close/eye", SortingLayer.Default, order: 34, Material.Unlit);

    /// <summary>Where the dolly stands to see that much of the height about a point.</summary>
    public static Vector3 Framing(float x, float y, float height) =>
        new(x, y, -height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>
    /// The third coordinate is depth: the cavern at 22 shifts less than the rocks at -3 when the
    /// dolly moves sideways. Range(-2, 6) counts six tiles from -2 to 3, so the floor's pivots run
    /// from x = -24 to 36.
    /// </summary>
    private static IEnumerable<SceneObject> Scenery() =>
        [
            Picture("intro/cavern", SortingLayer.Background, 0, Material.Unlit).At(8, 4, 22).Scaled(3.2f),
            Picture("intro/pillars", SortingLayer.Background, 1, Material.Unlit).At(9, -1, 7).Scaled(2.2f),
            Picture("intro/hoard", SortingLayer.Scenery).At(-5.5f, -0.1f).Scaled(1.15f),
            Picture("intro/stand", SortingLayer.Scenery, 1).At(2.2f, 0),
            .. Enumerable.Range(-2, 6).Select(i => Picture("intro/floor", SortingLayer.Scenery, -1).At(i * 12, 0)),
            Picture("intro/rocks", SortingLayer.Foreground, 0, Material.Unlit).At(11, -1.3f, -3),
            Picture("intro/rocks", SortingLayer.Foreground, 0, Material.Unlit).At(23, -1.3f, -3.5f),
            new SceneObject("Glints")
                .At(-5, 1)
                .With(new ParticleEmitter("intro/glints") { SortingLayer = SortingLayer.Items }),
            new SceneObject("Motes").At(8, 6).With(new ParticleEmitter("common/motes")),
            Lamp(0xFFC060, 0.42f, 11).At(-2, 1),
        ];

    private static SceneObject CupPicture(int order) =>
        Picture("intro/cup", SortingLayer.Characters, order, Material.Unlit);

    /// <summary>
    /// Null stands in for the lit material because a default argument has to be a compile-time
    /// constant.
    /// </summary>
    private static SceneObject Picture(string id, SortingLayer layer, int order = 0, Material? material = null) =>
        new SceneObject(id).With(
            new SpriteRenderer
            {
                Sprite = Assets.Get<Sprite>(id),
                SortingLayer = layer,
                SortingOrder = order,
                Material = material ?? Material.Lit,
            }
        );

    private static SceneObject Effect(string id, out ParticleEmitter emitter) =>
        new SceneObject(id).With(
            new ParticleEmitter(id)
            {
                PlayOnEnable = false,
                SortingLayer = SortingLayer.Effects,
                SortingOrder = 40,
            },
            out emitter
        );

    private static SceneObject Lamp(uint color, float intensity, float radius) =>
        new SceneObject("Light").With(
            new PointLight
            {
                Color = Color.Hex(color),
                Intensity = intensity,
                Radius = radius,
            }
        );
}
