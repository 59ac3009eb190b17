/*
 * Casts rays at placed shapes and checks distance, normal, filtering and how fresh the answers
 * are. No test here steps the game, so each query must see the world as it stands at that moment.
 * Expected distances can be worked out from the outlines, as the rays run straight along an axis.
 */
namespace Corvayne.Engine.Tests;

public sealed class RayTests : PhysicsFixture
{
    private static readonly Vector2 Down = -Vector2.UnitY;

    /// <summary>
    /// The ray falls from height 10, one unit beside the shape's centre. The box's top at 1 gives
    /// 9, and the circle's surface at 4 gives 6. The edge and the polygon's notch both lie at 0.75,
    /// hence 9.25; treating the polygon as convex would give 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10_000, 1)]
    [InlineData(10_000, -1)]
    public void EveryShapeReportsItsSurfaceExactly(float x, float mirror)
    {
        (Collider Shape, float Distance, Vector2 Normal)[] cases =
        [
            (Box(4, 2, trigger: true), 9, Vector2.UnitY),
            (new CircleCollider { Radius = 5, Offset = new(4, 0) }, 6, new(-0.6f, 0.8f)),
            (new EdgeCollider { Points = [new(4, 3), new(-4, -3)] }, 9.25f, new(-0.6f, 0.8f)),
            (new PolygonCollider { Points = [new(-4, 3), new(0, 0), new(4, 3), new(0, -5)] }, 9.25f, new(-0.6f, 0.8f)),
        ];
        foreach (var (shape, distance, normal) in cases)
        {
            Place(x, 0, shape).Scaled(mirror, 1);
            Assert.True(Physics.CastRay(new(x + mirror, 10), Down, float.PositiveInfinity, LayerMask.All, out var hit));
            Assert.Equal(distance, hit.Distance, 1e-5f);
            // Mirroring flips the x of the normal along with the shape.
            Assert.Equal(0, Vector2.Distance(normal * new Vector2(mirror, 1), hit.Normal), 1e-5f);
            // Removed at once, or it would stand in the way of the next shape's ray.
            shape.Owner.DestroyNow();
        }
    }

    [Fact]
    public void FindsTheNearestOnItsLayersWithinItsLength()
    {
        var near = Place(0, -2, Box()).OnLayer(8);
        var far = Place(0, -4, Box()).OnLayer(12);
        Assert.Same(near, Physics.CastRay(default, Down, 9, LayerMask.Of(8, 12))?.Object);
        Assert.Same(far, Physics.CastRay(default, Down, 9, LayerMask.Of(12))?.Object);
        // The far box's top is at -3.5, just beyond a ray of 3.4.
        Assert.Null(Physics.CastRay(default, Down, 3.4f, LayerMask.Of(12)));
        Assert.Null(Physics.CastRay(default, -Down, 9, LayerMask.All));
        // Starting inside a box counts as a hit at distance 0, although the ray is too short to
        // reach its side.
        Assert.Equal(0, Physics.CastRay(new(0, -2), Vector2.UnitX, 0.1f, LayerMask.All)?.Distance);
    }

    /// <summary>
    /// The steps build on one another, so their order matters. The box's top moves from -2.5 to -1
    /// as it grows, then to -2 when its parent returns one unit lower. Switching off the body's
    /// simulation hides the box; unparenting keeps its place and frees it from that body, so 2
    /// comes back.
    /// </summary>
    [Fact]
    public void SeesEveryChangeAtOnce()
    {
        var (box, body) = (Box(), Kinematic());
        var block = Place(50, 0, body).Holding(new SceneObject("Ground").At(0, -3).With(box));
        (Action Change, float? Distance)[] steps =
        [
            (() => { }, null),
            (() => block.Position = default, 2.5f),
            (() => box.Size = new(1, 4), 1),
            (() => block.SetActive(false), null),
            (() => block.At(0, -1).SetActive(true), 2),
            (() => body.Simulated = false, null),
            (() => box.Owner.SetParent(null), 2),
            (() => box.Owner.Scaled(0), null),
        ];
        foreach (var (change, distance) in steps)
        {
            change();
            Assert.Equal(distance, Physics.CastRay(default, Down, 9, LayerMask.All)?.Distance);
        }
    }
}
