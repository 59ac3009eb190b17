namespace Corvayne.Content;

/// <summary>A scene's interface: its canvas, the camera that sees what the canvas covers, and its layers from back to front.</summary>
public sealed class SceneCanvas
{
    private const int CameraDepth = 100;

    public SceneCanvas()
    {
        // The canvas draws itself; this camera is there to convert between the screen and the canvas.
        Camera = new Camera
        {
            Depth = CameraDepth,
            LayerMask = 0,
            OrthographicSize = Canvas.HalfHeight,
        };
        Root = new SceneObject("Interface").Holding(
            new SceneObject("Interface camera").At(0, 0, -10).With(Camera),
            Canvas.Create("Canvas", master: true).Holding(Hud, Windows, Counters, Dialogs, Tutorial, Toasts, Overlay)
        );
    }

    /// <summary>To be given to the scene once the layers hold their pieces.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    public SceneObject Hud { get; } = Layer(nameof(Hud), 100);

    /// <summary>Of two open windows on one layer, the later is in front.</summary>
    public SceneObject Windows { get; } = Layer(nameof(Windows), 200);

    /// <summary>What stays in sight over the windows: gold, crystals, courage.</summary>
    public SceneObject Counters { get; } = Layer(nameof(Counters), 300);

    public SceneObject Dialogs { get; } = Layer(nameof(Dialogs), 400);
    public SceneObject Tutorial { get; } = Layer(nameof(Tutorial), 1000);
    public SceneObject Toasts { get; } = Layer(nameof(Toasts), 2000);

    /// <summary>The fade between scenes, and whatever else must cover everything.</summary>
    public SceneObject Overlay { get; } = Layer(nameof(Overlay), 3000);

    private static SceneObject Layer(string name, int order) =>
        new SceneObject(name).With(UiRect.Filling(), new Canvas { Order = order });
}
