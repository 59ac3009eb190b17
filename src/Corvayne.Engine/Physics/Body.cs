using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Falls, rolls and bumps into solids.</summary>
    Dynamic,

    /// <summary>Is moved by its transform, and has contacts with everything it touches.</summary>
    Kinematic,

    /// <summary>Behaves like colliders without a body.</summary>
    Static,
}

/// <summary>The ways in which a dynamic body is held still.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}

/// <summary>Makes one rigid thing of the colliders on its object and below it. Setting the transform teleports it.</summary>
public sealed class Body : Component
{
    private static List<Body> running = [];

    public override WakeTier Tier => WakeTier.Engine;

    /// <summary>A body that stops being dynamic loses its speed, as does one that is deactivated.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value != BodyKind.Dynamic)
                Halt();
        }
    }

    /// <summary>While false the body keeps its speed but stays put, and its colliders are not there for anyone.</summary>
    public bool Simulated { get; set; } = true;

    public Freeze Frozen
    {
        get;
        set
        {
            field = value;
            if (value == Freeze.All)
                Halt();
        }
    }

    public float GravityScale { get; set; } = 1;

    public float Mass
    {
        get;
        set =>
            field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
    } = 1;

    /// <summary>Roughly the share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }
    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>Units a second, of the centre of mass.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    internal static ReadOnlySpan<Body> Running => CollectionsMarshal.AsSpan(running);

    internal List<Collider> Colliders { get; } = [];
    internal BodyMotion? Motion { get; set; }
    internal bool TakesPart => IsRunning && Simulated;
    internal bool SeeksContacts => TakesPart && Kind != BodyKind.Static;
    internal bool IsFree => TakesPart && Kind == BodyKind.Dynamic && Frozen != Freeze.All;

    protected override void OnWake() => RegroupColliders();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Halt();
    }

    protected override void OnDestroy() => RegroupColliders();

    private void Halt()
    {
        (Velocity, Spin) = (Vector2.Zero, 0);
        Motion?.Forget();
    }

    private void RegroupColliders() => Owner.FindAllInChildren<Collider>().ForEach(ColliderIndex.Note);
}
