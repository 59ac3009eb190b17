namespace Corvayne.Engine;

/// <summary>
/// A sheet of interface that covers the screen and draws what is below it in hierarchy order, over whatever the cameras
/// drew. One unit inside it is a pixel of the <see cref="Screen"/>; in the world it is centred on the origin and ten
/// units high. Added to an object that is already on a canvas, it lifts that object out to an order of its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size of an orthographic camera at the origin that sees exactly what a canvas covers.</summary>
    public const float HalfHeight = 5;

    public const float UnitsPerPixel = 2 * HalfHeight / Screen.Height;

    private static List<Canvas> running = [];

    /// <summary>The running canvases from back to front.</summary>
    public static IReadOnlyList<Canvas> All => running;

    /// <summary>The scene's own canvas: the one marked so, or else the hindmost. It is made if there is none.</summary>
    public static Canvas Master =>
        running.Find(static canvas => canvas.IsMaster)
        ?? running.Find(static canvas => canvas is { IsRoot: true, Overlay: false })
        ?? World.Add(Create("Canvas")).Get<Canvas>();

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (running.Remove(this))
                TakePlace();
        }
    }

    /// <summary>Lies above every canvas that is no overlay, whatever their orders: for fades, ads and system sheets.</summary>
    public bool Overlay { get; init; }

    public bool IsMaster { get; init; }

    public override WakeTier Tier => WakeTier.Engine;

    public bool IsRoot => Owner.Parent?.FindInParents<Canvas>() is null;

    private (bool Overlay, int Order) Rank =>
        (Overlay || Owner.Parent?.FindInParents<Canvas>()?.Rank.Overlay == true, Order);

    /// <summary>An object that is a canvas, ready to hold the interface.</summary>
    public static SceneObject Create(string name, int order = 0, bool overlay = false, bool master = false) =>
        new SceneObject(name)
            .Scaled(UnitsPerPixel)
            .With(
                UiRect.Sized(Screen.Width, Screen.Height),
                new Canvas
                {
                    Order = order,
                    Overlay = overlay,
                    IsMaster = master,
                }
            );

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - Screen.Size / 2) * UnitsPerPixel;

    public static Vector2 ToPixel(Vector2 world) => world / UnitsPerPixel + Screen.Size / 2;

    /// <summary>The position to give an object on a canvas for it to lie over a point that the camera sees.</summary>
    public static Vector2 Over(Camera camera, Vector2 worldPoint, float z = 0) =>
        ToWorld(camera.WorldToScreen(worldPoint, z));

    internal static bool Holds(SceneObject? obj)
    {
        while (obj is { Canvas: null })
            obj = obj.Parent;
        return obj is not null;
    }

    internal static void DrawAll(DrawList list)
    {
        list.Look(new Projection(Vector3.Zero, HalfHeight, Perspective: false), Color.White);
        foreach (var canvas in running)
        {
            list.Opacity = Veil.Above(canvas.Owner).Alpha;
            Draw(canvas.Owner, list);
        }
        list.ResetState();
    }

    protected override void OnEnable()
    {
        Owner.Canvas = this;
        TakePlace();
    }

    protected override void OnDisable()
    {
        Owner.Canvas = null;
        running.Remove(this);
    }

    private static void Draw(SceneObject obj, DrawList list)
    {
        var outerOpacity = list.Opacity;
        var clips = false;
        foreach (var component in obj.Components)
        {
            if (component is IVeil veil && component.Enabled)
                list.Opacity *= veil.Alpha;
            clips |= component is Clip { Enabled: true };
        }
        if (list.Opacity > 0)
            DrawVisible(obj, list, clips);
        list.Opacity = outerOpacity;
    }

    private static void DrawVisible(SceneObject obj, DrawList list, bool clips)
    {
        foreach (var component in obj.Components)
            if (component is Renderer { IsRunning: true } renderer)
                Log.Guard(static job => job.renderer.Draw(job.list), (renderer, list), "Drawing the interface");

        if (clips)
        {
            list.Place(obj.WorldMatrix);
            list.PushClip(obj.RequireBox().Bounds);
        }
        foreach (var child in obj.Children)
            if (child is { IsActive: true, Canvas: null })
                Draw(child, list);
        if (clips)
            list.PopClip();
    }

    private void TakePlace() =>
        running.Insert(running.FindLastIndex(other => other.Rank.CompareTo(Rank) <= 0) + 1, this);
}
