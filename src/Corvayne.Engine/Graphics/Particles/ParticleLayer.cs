namespace Corvayne.Engine;

/// <summary>One kind of particle in an effect. Lengths are in the emitter's units, angles in degrees, times in seconds.</summary>
public sealed class ParticleLayer
{
    /// <summary>Each particle takes one at random, unless the layer is animated.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Whether each particle runs through the sprites over its life.</summary>
    public bool Animated { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles given off at once, in each round.</summary>
    public int Burst { get; init; }

    /// <summary>How long into each round the layer waits before its burst and its steady flow.</summary>
    public float Delay { get; init; }

    /// <summary>Particles start in a disc of this radius, and then fly away from its centre unless given a direction.</summary>
    public float Radius { get; init; }

    /// <summary>How much of the disc is used, from 0 (only its rim) to 1.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector2 Box { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>The heading: 0 is right and 90 up. Without one, particles fly outwards.</summary>
    public Interval? Direction { get; init; }

    /// <summary>A negative speed flies against the heading.</summary>
    public Interval Speed { get; init; }

    public required Interval Life { get; init; }

    /// <summary>The width of the picture.</summary>
    public required Interval Size { get; init; }

    public Interval Rotation { get; init; }
    public Interval Spin { get; init; }

    /// <summary>Whether the picture's right side points the way it flies.</summary>
    public bool Aligned { get; init; }

    /// <summary>An aligned picture is made longer by the way it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>An acceleration, such as gravity.</summary>
    public Vector2 Force { get; init; }

    /// <summary>The rate at which speed is lost: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of an aimless drift, as of motes and embers.</summary>
    public float Wander { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Like the two below: factors spread evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    public float[] AlphaOverLife { get; init; } = [1];
    public float[] SizeOverLife { get; init; } = [1];

    /// <inheritdoc cref="Material.Glow"/>
    public float Glow { get; init; }

    /// <inheritdoc cref="Material.Lighting"/>
    public float Lighting { get; init; }

    /// <summary>Whether living particles move, turn and scale with the emitter instead of staying behind.</summary>
    public bool Attached { get; init; }

    internal string? FindFault(float duration) =>
        Sprites.Count == 0 ? "it needs a sprite"
        : Rate <= 0 && Burst <= 0 ? "it needs a rate or a burst"
        : Rate < 0 || Burst < 0 || Delay < 0 ? "rate, burst and delay cannot be negative"
        : Delay >= duration ? "its delay outlasts the effect"
        : Life.Least <= 0 ? "life must be above 0"
        : Colors.Count * ColorOverLife.Length * AlphaOverLife.Length * SizeOverLife.Length == 0 ? "a list is empty"
        : null;
}
