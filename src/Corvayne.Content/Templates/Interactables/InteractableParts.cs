namespace Corvayne.Content;

/// <summary>The pieces that the interactables are put together from.</summary>
internal static class InteractableParts
{
    private const float CircleSize = 1.9f;

    /// <summary>They take only part of a place's tint, and so stand out from its scenery.</summary>
    private static readonly Material Inviting = Material.Lit with { Lighting = 0.45f };

    /// <summary>Pooled: the circle that times a use.</summary>
    public static SceneObject ProgressCircle()
    {
        var icon = Dial("Icon", null, order: 0);
        var circle = Dial("Circle", Art("progress/ring"), order: 1);
        circle.FillMode = FillMode.Clockwise;
        var refs = new ProgressCircleRefs
        {
            originColor = Color.Hex(0xFFE08A),
            ProgressCircle = circle,
            ProgressIcon = icon,
        };
        return new SceneObject("InteractableProgress")
            .With(refs)
            .Holding(new SceneObject("Dial").At(1, 1.3f).Holding(icon.Owner, circle.Owner));
    }

    public static SceneObject Hub(string name) =>
        new SceneObject(name).With(new Interactable_Master(), new Interactable_Name { interactableName = name });

    /// <summary>Lets the knight use the object from the ground between two points. Comes before the kind's component.</summary>
    public static SceneObject UsedBetween(this SceneObject hub, float left, float right) =>
        hub.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(right - left, 2),
                Offset = new((left + right) / 2, 1),
            },
            new Interactable_Collision()
        );

    public static Interactable_Progress Timed(string icon, float ahead = 1) =>
        new() { progressIcon = Art($"progress/{icon}"), progressOffset = new(ahead, 2, -0.2f) };

    public static Sprite Art(string name) => Assets.Get<Sprite>($"interactables/{name}");

    public static SoundClip Sound(string name) => Assets.Get<SoundClip>(name);

    /// <summary>Behind the terrain, whose edge covers its foot.</summary>
    public static SpriteRenderer Picture(string name, int order = 0) =>
        new()
        {
            Sprite = Art(name),
            Material = Inviting,
            SortingOrder = order,
        };

    public static SpriteRenderer Shining(string name, int order)
    {
        var picture = Picture(name, order);
        picture.Material = Material.Unlit with { Glow = 0.35f };
        return picture;
    }

    public static SceneObject Piece(Renderer picture) => new SceneObject("Piece").With(picture);

    public static SceneObject Glow(float height, Color color, float size) =>
        new Halo(new(0, height), color, size).Build();

    /// <summary>An effect that is always on.</summary>
    public static SceneObject Effect(string name, int order = 9) =>
        Piece(new ParticleEmitter($"interactables/{name}") { SortingOrder = order });

    /// <summary>An effect that waits to be played.</summary>
    public static SceneObject Cued(string name, out ParticleEmitter emitter) =>
        Piece(emitter = new($"interactables/{name}") { PlayOnEnable = false, SortingLayer = SortingLayer.Effects });

    private static Image Dial(string name, Sprite? sprite, int order)
    {
        var image = new Image
        {
            Sprite = sprite,
            BlocksPointer = false,
            SortingLayer = SortingLayer.Interface,
            SortingOrder = order,
        };
        new SceneObject(name).With(UiRect.Sized(CircleSize, CircleSize), image);
        return image;
    }
}
