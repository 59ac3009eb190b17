namespace Corvayne.Engine;

/// <summary>A shape that rays hit and other shapes touch. Disabling it ends its contacts without an exit.</summary>
/// <remarks>
/// Two colliders have contacts when at least one belongs to a kinematic or dynamic <see cref="Engine.Body"/>: give a
/// kinematic one to whatever is moved by its transform and must notice what it meets.
/// </remarks>
public abstract class Collider : Component
{
    private readonly Outline outline = new();
    private readonly Action onMoved;
    private int? tracedVersion;

    private protected Collider() => onMoved = () => ColliderIndex.Note(this);

    public override WakeTier Tier => WakeTier.Engine;

    /// <summary>Shifts the shape in the object's space.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger reports contacts but blocks nothing. A change ends each contact and begins it anew.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it rebounds.</summary>
    public float Bounce { get; init; }

    /// <summary>The box around it in the world, always up to date.</summary>
    public Rect Bounds => Outline.Bounds;

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => Owner.FindInParents<Body>();

    /// <summary>The body as of the last update of the index.</summary>
    internal Body? Carrier { get; private set; }

    internal int IndexEntry { get; set; } = ColliderIndex.NoEntry;
    internal bool AwaitsIndexing { get; set; }

    /// <summary>Counts the times it was disabled; a contact lives only as long as this stays the same.</summary>
    internal int Spell { get; private set; }

    /// <summary>Its stand-in for falling bodies to bump into, made when the first one comes near.</summary>
    internal SolverBody? Obstacle { get; set; }

    internal bool TakesPart => IsRunning && Carrier is null or { TakesPart: true };

    internal Outline Outline
    {
        get
        {
            if (tracedVersion != Owner.TransformVersion)
            {
                tracedVersion = Owner.TransformVersion;
                Trace(outline, Owner.WorldMatrix);
            }
            return outline;
        }
    }

    internal void JoinBody()
    {
        var body = IsRunning ? Body : null;
        if (ReferenceEquals(body, Carrier))
            return;
        Carrier?.Colliders.Remove(this);
        Carrier = body;
        Carrier?.Colliders.Add(this);
    }

    protected sealed override void OnWake() => Owner.Moved += onMoved;

    protected sealed override void OnEnable() => ColliderIndex.Note(this);

    protected sealed override void OnDisable()
    {
        Spell++;
        ColliderIndex.Note(this);
    }

    protected sealed override void OnDestroy() => Owner.Moved -= onMoved;

    private protected abstract void Trace(Outline target, in Matrix3x2 matrix);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        tracedVersion = null;
        if (IsRunning)
            ColliderIndex.Note(this);
    }
}
