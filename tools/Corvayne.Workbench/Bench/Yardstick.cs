using System.Diagnostics;

namespace Corvayne.Workbench;

/// <summary>
/// A fixed piece of work much like a frame's drawing, timed right after each measured frame. A shared machine's speed
/// drifts by the second, and the near and the far stretch are a minute apart; over this, both are measured alike.
/// </summary>
internal sealed class Yardstick
{
    private const int Cards = 400;

    private readonly DrawList list = new();
    private readonly Sprite card = new()
    {
        Id = "yardstick",
        Page = new TexturePage
        {
            File = "yardstick",
            Width = 64,
            Height = 64,
        },
        Size = new Vector2(64),
        Pivot = new Vector2(32),
        Quad = new Rect(-32, -32, 64, 64),
        Uv = new Rect(Vector2.UnitY, Vector2.UnitX),
    };

    /// <summary>The seconds that the work took.</summary>
    public double Measure()
    {
        var start = Stopwatch.GetTimestamp();
        list.Begin(Color.Black);
        list.Material = Material.Lit;
        for (var i = 0; i < Cards; i++)
        {
            var heading = Vector2.UnitX.Rotated(i * 37);
            var center = new Vector2(i * 97 % Screen.Width, i * 53 % Screen.Height);
            list.AddCard(card, center, heading * 0.8f, new Vector2(-heading.Y, heading.X) * 0.8f, Color.White);
        }
        list.Finish();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
