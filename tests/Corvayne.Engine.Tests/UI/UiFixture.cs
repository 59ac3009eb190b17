namespace Corvayne.Engine.Tests;

/// <summary>An empty scene with a canvas, and short ways to put things on it.</summary>
public abstract class UiFixture : IDisposable
{
    protected Scenario Game { get; } = Scenario.Empty();
    protected SceneObject Sheet { get; } = World.Add(Canvas.Create("Canvas"));
    protected List<string> Heard { get; } = [];

    public void Dispose() => Game.Dispose();

    protected static SceneObject Box(string name, float width, float height, params Component[] components) =>
        new SceneObject(name).With(UiRect.Sized(width, height)).With(components);

    /// <summary>A box whose anchors and pivot are the same point, a corner of its parent for example.</summary>
    internal static UiRect Pinned(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = new UiRect { Size = size };
        rect.Pin(anchor, offset);
        return rect;
    }

    /// <summary>Checks a box on the screen, given by its lower left corner and its size.</summary>
    protected static void AssertAt(SceneObject obj, float x, float y, float width, float height)
    {
        var box = obj.Get<UiRect>().PixelBounds;
        Assert.Equal(
            [x, y, width, height],
            new[] { box.Min.X, box.Min.Y, box.Width, box.Height }.Select(value => MathF.Round(value, 1))
        );
    }

    protected SceneObject Put(SceneObject obj)
    {
        Sheet.Holding(obj);
        return obj;
    }

    protected Action Note(string what) => () => Heard.Add(what);

    protected SceneObject NotingButton(string name, float width = 100, float height = 50)
    {
        var button = new Button();
        button.Clicked.Add(Note(name));
        return Box(name, width, height, button);
    }
}
