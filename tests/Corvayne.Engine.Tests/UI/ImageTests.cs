/*
 * Checks the geometry and colours that images send to a draw list. Put and Box come from the
 * fixture and build the interface, then Drawn steps the game once and renders into a fresh list.
 * The expected numbers are screen positions: a centred box of 200 by 100 covers 540 to 740 across
 * and 310 to 410 up.
 */
namespace Corvayne.Engine.Tests;

public sealed class ImageTests : UiFixture
{
    /// <summary>
    /// A fill of 1.5 counts as full. The round fills start at the top and go by angle and not by
    /// area: an eighth clockwise is the triangle between the centre, the top middle and (690, 410),
    /// 50 * 50 / 2 = 1,250, not an eighth of 20,000.
    /// </summary>
    [Theory]
    [InlineData(FillMode.None, 0.25f, 20_000, 540, 310, 740, 410)]
    [InlineData(FillMode.FromLeft, 0.25f, 5_000, 540, 310, 590, 410)]
    [InlineData(FillMode.FromTop, 0.25f, 5_000, 540, 385, 740, 410)]
    [InlineData(FillMode.FromRight, 1.5f, 20_000, 540, 310, 740, 410)]
    [InlineData(FillMode.Clockwise, 0.125f, 1_250, 640, 360, 690, 410)]
    [InlineData(FillMode.Anticlockwise, 0.25f, 5_000, 540, 360, 640, 410)]
    [InlineData(FillMode.Clockwise, 0.75f, 15_000, 540, 310, 740, 410)]
    public void A_fill_covers_its_share_without_a_camera(
        FillMode mode,
        float fill,
        float area,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        Put(Box("bar", 200, 100, new Image { FillMode = mode, Fill = fill }));
        var list = Drawn();
        var points = list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var triangles = list.Indices.ToArray().Select(index => points[index]).Chunk(3);
        Assert.Equal(
            area,
            triangles.Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2),
            1f
        );
        Assert.Equal(
            new Rect(new(left, bottom), new(right, top)),
            new Rect(Vector2.Round(points.Aggregate(Vector2.Min)), Vector2.Round(points.Aggregate(Vector2.Max)))
        );
    }

    [Fact]
    public void A_lifted_image_is_drawn_once_and_last_outside_its_clip_but_still_faded_by_its_group()
    {
        World.Add(new SceneObject("camera").With(new Camera()));
        // Its own canvas lifts it out of the panel's clip, although at 300 it lies far outside.
        // The box named "clipped" stands at the same offset without a canvas and must not be
        // drawn.
        var lifted = Box("lifted", 10, 10, new Image { Color = Color.Red }, new Canvas { Order = 1 }).At(300, 0);
        Put(
            Box("panel", 100, 100, new UiGroup { Alpha = 0.5f }, new Clip())
                .Holding(lifted, Box("clipped", 10, 10, new Image()).At(300, 0))
        );
        Put(Box("later", 10, 10, new Image { Color = Color.Green }));
        var colours = Drawn().Vertices.ToArray().Select(vertex => vertex.Color).Chunk(4).Select(quad => quad[0]);
        // Green comes first and the lifted red last. The red is multiplied by its alpha of 0.5,
        // which comes from the group.
        Assert.Equal([new Vector4(0, 1, 0, 1), new Vector4(0.5f, 0, 0, 0.5f)], colours);
    }

    /// <summary>
    /// The borders are 10 on the left and 30 on the right. A width of 20 can't hold 40, so both are
    /// halved to 5 and 15, the middle vanishes and only three edges remain.
    /// </summary>
    [Theory]
    [InlineData(200, new float[] { 540, 550, 710, 740 })]
    [InlineData(20, new float[] { 630, 635, 650 })]
    public void Slice_borders_keep_their_width_until_the_box_is_too_small_for_them(float width, float[] edges)
    {
        var frame = new Sprite
        {
            Id = "frame",
            Page = new TexturePage
            {
                File = "",
                Width = 64,
                Height = 64,
            },
            Size = new(64),
            Pivot = default,
            Quad = new Rect(0, 0, 64, 64),
            Uv = new Rect(0, 1, 1, -1),
            Slice = new Slice(10, 0, 30, 0),
        };
        Put(Box("panel", width, 100, new Image { Sprite = frame }));
        Assert.Equal(
            edges,
            Drawn().Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order()
        );
    }

    private DrawList Drawn()
    {
        // The step lets the layout settle before the picture is taken.
        Game.Step();
        var list = new DrawList();
        Rendering.Draw(list);
        return list;
    }
}
