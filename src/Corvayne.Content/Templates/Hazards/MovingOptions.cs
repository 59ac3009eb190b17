namespace Corvayne.Content;

/// <summary>The keys of a hazard that may travel back and forth.</summary>
public record MovingOptions : TrapOptions
{
    /// <summary>The way of its first leg; it stays put without one.</summary>
    public MoveDirection Move { get; init; }
    public float Distance { get; init; } = 4;
    public float Speed { get; init; } = 3;

    /// <summary>How many legs it goes; zero is endless.</summary>
    public int Legs { get; init; }

    /// <summary>How far it strays to either side of its way, at most.</summary>
    public float Wobble { get; init; }

    /// <summary>With a body, so that a zone notices it.</summary>
    public Component[] Mover() =>
        Legs < 0 || Wobble < 0 ? throw new ContentException("\"legs\" and \"wobble\" cannot be below zero")
        : Move == MoveDirection.None
            ? Legs == 0 && Wobble == 0 ? []
                : throw new ContentException("\"legs\" and \"wobble\" need a \"move\"")
        :
        [
            new Body { Kind = BodyKind.Kinematic },
            new Trap_Move
            {
                direction = Move,
                moveDistance = Distance,
                moveSpeed = Speed,
                movesCount = Legs,
                amplitudeDistanceMin = Wobble / 2,
                amplitudeDistanceMax = Wobble,
            },
        ];
}
