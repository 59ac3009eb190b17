using static Corvayne.Content.InteractableParts;

namespace Corvayne.Content;

/// <summary>What slides aside. All of it is drawn behind the terrain, and so disappears into the rock.</summary>
public static class Doors
{
    private const float PanelLength = 4;
    private const float PanelThickness = 0.7f;
    private const float GateHeight = 6;
    private const float BoulderSize = 2.2f;

    /// <summary>A hatch whose top is level with the origin, from there to the right.</summary>
    public static SceneObject Trapdoor(SlideOptions options, bool staysSolid = false)
    {
        var panel = Picture("doors/hatch");
        // A long one is several panels end to end, so that none is stretched out of shape.
        var panels = Math.Max(1, Maths.Round(options.Width / PanelLength));
        var length = panels * PanelLength;
        var solid = new BoxCollider
        {
            Size = new(length, PanelThickness),
            Offset = new(length / 2, -PanelThickness / 2),
        };
        var slider = Piece(panel)
            .OnLayer(Layers.Ground)
            .With(solid)
            .Scaled(options.Width / length, 1)
            .Holding(Enumerable.Range(1, panels - 1).Select(i => Piece(Picture("doors/hatch")).At(i * PanelLength, 0)));
        var door = Sliding(panel, options.Left, options.Seconds, options.Delay);
        (door.doorWidth, door.enableColliderAfterOpen) = (options.Width, staysSolid);
        var hub = options.ByHand ? Hub("Trapdoor").UsedBetween(-1, options.Width) : Hub("Trapdoor");
        if (staysSolid)
            slider.At(options.Left ? options.Width : -options.Width, -0.02f);
        return hub.Holding(slider, Cued("dust", out var dust).At(options.Left ^ staysSolid ? 0 : options.Width, 0))
            .With(door, new UseEffects { AtStart = dust });
    }

    /// <summary>A portcullis that sinks into the ground. It always yields to the knight's hand, so it is no dead end.</summary>
    public static SceneObject Gate(float seconds, float delay)
    {
        var panel = Picture("doors/gate");
        var solid = new BoxCollider { Size = new(GateHeight, 1), Offset = new(GateHeight / 2, 0) };
        var upright = new SceneObject("Upright").Turned(90).Holding(Piece(panel).OnLayer(Layers.Obstacle).With(solid));
        return Hub("Gate")
            .UsedBetween(-3, 0)
            .Holding(upright, Piece(Picture("doors/winch", order: 1)).At(-1.3f, 0), Cued("dust", out var dust))
            .Holding(Glow(1, Color.Hex(0xB48CFF), 4))
            .With(Sliding(panel, left: true, seconds, delay), new UseEffects { AtStart = dust });
    }

    /// <summary>A carved block, low enough to jump on.</summary>
    public static SceneObject Boulder(float distance, float seconds, bool byHand)
    {
        var solid = new BoxCollider { Size = new(BoulderSize), Offset = new(0, BoulderSize / 2) };
        var mover = new Interactable_MoveObject
        {
            moveSound = Sound("ObjectMove"),
            moveDistance = MathF.Abs(distance),
            timeToMove = seconds,
            openDirection =
                distance < 0 ? Interactable_MoveObject.DoorDirection.Left : Interactable_MoveObject.DoorDirection.Right,
        };
        var hub = byHand ? Hub("Boulder").UsedBetween(-3, 0) : Hub("Boulder");
        hub.Holding(Piece(Picture("doors/boulder")).OnLayer(Layers.Ground).With(solid), Cued("dust", out var dust))
            .With(mover, new UseEffects { AtStart = dust });
        return new SceneObject("Track").Holding(hub);
    }

    private static Interactable_Trapdoor Sliding(SpriteRenderer panel, bool left, float seconds, float delay) =>
        new()
        {
            openSound = Sound("TrapdoorOpen"),
            doorPanel = panel,
            openDirection = left ? Interactable_Trapdoor.DoorDirection.Left : Interactable_Trapdoor.DoorDirection.Right,
            timeToOpen = seconds,
            activationDelay = delay,
        };

    /// <summary>A block file's keys for a trapdoor or a bridge.</summary>
    public sealed record SlideOptions(
        float Width = PanelLength,
        bool Left = false,
        float Seconds = 0.6f,
        float Delay = 0,
        bool ByHand = false
    );
}
