using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Corvayne.Engine;

/// <summary>A snapshot of a collider in the frame of a solver body, which cannot be scaled or mirrored.</summary>
internal sealed class SolverShape
{
    /// <summary>A collider must change by more than this before its snapshot is taken again.</summary>
    private const float Slack = 0.01f;

    /// <summary>Slivers below this area would upset the solver.</summary>
    private const float SmallestArea = 1e-4f;

    private readonly Collider collider;
    private readonly int layer;
    private readonly float radius;
    private readonly Vector2[] points;

    public SolverShape(Collider collider, Vector2 position, float degrees)
    {
        this.collider = collider;
        (layer, radius, IsTrigger) = (collider.Owner.Layer, collider.Outline.Radius, collider.IsTrigger);
        points = new Vector2[collider.Outline.Points.Length];
        var frame = Frame(position, degrees);
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(collider.Outline.Points[i], frame);
    }

    public bool IsTrigger { get; }

    public bool Matches(Collider other, Vector2 position, float degrees)
    {
        var outline = other.Outline;
        var same =
            ReferenceEquals(other, collider)
            && (other.IsTrigger, other.Owner.Layer, outline.Points.Length) == (IsTrigger, layer, points.Length)
            && MathF.Abs(outline.Radius - radius) <= Slack;
        var frame = Frame(position, degrees);
        for (var i = 0; same && i < points.Length; i++)
            same = Vector2.Distance(Vector2.Transform(outline.Points[i], frame), points[i]) <= Slack;
        return same;
    }

    /// <summary>Ground becomes a loop of edges, which has no seams to trip over; a moving body needs convex pieces.</summary>
    public IEnumerable<Shape> Pieces(bool dynamic)
    {
        if (collider.Outline.IsEmpty)
            return [];
        if (radius > 0)
            return [new CircleShape(radius, 1) { Position = points[0].ToSolver() }];

        var corners = new Vertices(points.Distinct().Select(Solver.ToSolver));
        if (!collider.Outline.IsClosed)
            return [new ChainShape(new Vertices(points.Select(Solver.ToSolver)), false)];
        if (corners.Count < 3 || corners.GetArea() < SmallestArea)
            return [];

        corners.ForceCounterClockWise();
        if (corners.Count <= Settings.MaxPolygonVertices && corners.IsConvex())
            return [new PolygonShape(corners, 1)];
        if (!dynamic)
            return [new ChainShape(corners, true)];
        return Triangulate
            .ConvexPartition(corners, TriangulationAlgorithm.Bayazit)
            .Where(piece => piece.GetArea() >= SmallestArea)
            .Select(piece => new PolygonShape(piece, 1));
    }

    private Matrix3x2 Frame(Vector2 position, float degrees) =>
        Matrix3x2.CreateTranslation(collider.Outline.Origin - position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
}
