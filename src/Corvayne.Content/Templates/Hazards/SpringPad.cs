using static Corvayne.Content.TrapPieces;
using static Corvayne.Trap_PushTrap;

namespace Corvayne.Content;

/// <summary>The spring pad. The arrow over it points the way it throws, and is red when that is back to the dragon.</summary>
internal static class SpringPad
{
    /// <summary>The height of the spring at rest; it is painted a unit high.</summary>
    private const float Coiled = 0.3f;

    /// <summary>Units between the middles of two pads that the knight can touch together: half of each zone and his width.</summary>
    private const float TouchedTogether = 0.5f + 1.1f + 0.5f;

    public static SceneObject Build(Options options, Site site)
    {
        var launch = options.Launch ?? UsualLaunch(options.Throws);
        var cover = Picture("pad/cover", 3).Named("Cover").At(0, 0.28f);
        var pad = new Trap_PushTrap
        {
            jumpVector = launch,
            pushDirection = options.Throws,
            topSprite = cover.Get<SpriteRenderer>(),
        };
        foreach (var id in options.Near)
            site.Link(id, other => pad.nearlyTraps = [.. pad.nearlyTraps, Neighbour(pad, other, id)]);

        var trap = Trap("Spring pad")
            .Holding(
                Picture("pad/spring").Named("Spring").Scaled(1, Coiled),
                Picture("pad/base", 1),
                Picture("pad/plate", 2).Named("Plate").At(0, Coiled).Holding(cover),
                new SceneObject("Pointer")
                    .At(0, 1)
                    .Turned(launch.Angle() - 90)
                    .Holding(Arrow(options.Throws).At(0, 0.3f)),
                Effect("pad_splinters", out _).At(0, 1.6f)
            )
            .With(Zone(1, 0, 0.6f), new Animator(Clips("spring_pad")), pad, Sounds(Sound("SpringPadLaunch")));
        trap.Get<Trap_Collision>().fireOnce = options.Once;
        return trap;
    }

    private static Trap_PushTrap Neighbour(Trap_PushTrap pad, SceneObject other, string id)
    {
        var neighbour =
            other.FindInChildren<Trap_PushTrap>(includeInactive: true)
            ?? throw new ContentException($"A spring pad is near \"{id}\", which is no spring pad.");
        var apart = Vector2.Abs(neighbour.Owner.Position - pad.Owner.Position);
        return neighbour == pad ? throw new ContentException($"The spring pad \"{id}\" is near itself.")
            : apart.X > TouchedTogether || apart.Y > 1
                ? throw new ContentException(
                    $"A spring pad is near \"{id}\", but they are too far apart to be touched together"
                )
            : neighbour;
    }

    private static Vector2 UsualLaunch(PushDirection direction) =>
        direction switch
        {
            PushDirection.Forward => new(10, 20),
            PushDirection.Up => new(0, 21),
            _ => new(-7, 15),
        };

    private static SceneObject Arrow(PushDirection direction)
    {
        var arrow = Drawing("pad/arrow", -1);
        arrow.Material = Material.Unlit;
        arrow.Color = Hex(direction == PushDirection.Backward ? "#FF5A3C" : "#FFD84A");
        return new SceneObject("Arrow").With(arrow);
    }

    public sealed record Options
    {
        public PushDirection Throws { get; init; } = PushDirection.Forward;

        /// <summary>Units a second.</summary>
        public Vector2? Launch { get; init; }

        /// <summary>It throws only once in each use of its block.</summary>
        public bool Once { get; init; }

        /// <summary>The ids of the pads that the knight may touch together with this one.</summary>
        public IReadOnlyList<string> Near { get; init; } = [];
    }
}
