/*
 * Builds terrain from outlines and checks the triangles that reach the draw list: which texture
 * pages appear, how much area each covers, and where shading and texture coordinates fall. The
 * tests share one material whose squares are named after their role, so page names tell fill, top,
 * cap, underside and side apart. Area turns screen triangles back into world units, which ties it
 * to the camera size set here.
 */
namespace Corvayne.Engine.Tests;

public sealed class TerrainTests : IDisposable
{
    /// <summary>
    /// Half the screen's height, 360 pixels, over the camera's OrthographicSize of 10. Change that
    /// size and this must follow.
    /// </summary>
    private const float PixelsPerUnit = 36;

    private readonly Scenario game = Scenario.Empty();
    private readonly Camera camera = World.Add(new SceneObject("camera")).Add(new Camera { OrthographicSize = 10 });
    private readonly TerrainMaterial rock = new()
    {
        Fill = Drawn.Square("fill", tile: true),
        Top = new TerrainEdge(Drawn.Square("top", tile: true), Drawn.Square("cap")),
        Underside = new TerrainEdge(Drawn.Square("underside", tile: true)),
        Side = new TerrainEdge(Drawn.Square("side", tile: true)),
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_overhang_is_filled_exactly_edged_by_facing_and_shaded_in_its_hollows_whichever_way_it_is_drawn(
        bool reversed
    )
    {
        // A letter C, 7 by 7, with a mouth of 4 by 3.
        Vector2[] outline = [new(0, 0), new(7, 0), new(7, 2), new(3, 2), new(3, 5), new(7, 5), new(7, 7), new(0, 7)];
        // Reversing the outline flips its winding, which must not swap inside and outside or turn
        // top into underside.
        Add(0, TerrainSeams.None, reversed ? [.. outline.Reverse()] : outline);

        var frame = Drawn.Frame();
        Assert.Equal("fill side underside top cap", frame.Order());
        // The fill is 49 - 12 = 37. Edges are one unit wide, so their areas equal their lengths:
        // sides 7 + 2 + 2 + 3 = 14, undersides 7 + 4 for the bottom and the mouth's roof, tops 7 +
        // 4 for the roof and the mouth's floor. Two caps on each of the two tops make 4.
        Assert.Equal([37, 14, 11, 11, 4], frame.Order().Split(' ').Select(page => Area(frame, page)));
        // Where the mouth's floor and its roof meet its back wall, and there alone, the fill darkens towards the corner.
        Vector2[] hollows =
        [
            .. new Vector2[] { new(3, 2), new(3, 5) }.Select(at => new Vector2(640, 360) + at * PixelsPerUnit),
        ];
        var shaded = frame.Corners("fill").Where(corner => corner.Color.X < 1).ToList();
        var darkest = shaded.Min(corner => corner.Color.X);
        // Corners are shared by several triangles, hence Distinct. Sorting by Y matches the order
        // of hollows, as (3, 2) lands at (748, 432) and (3, 5) at (748, 540).
        Assert.Equal(
            hollows,
            shaded
                .Where(corner => corner.Color.X == darkest)
                .Select(corner => corner.Position)
                .Distinct()
                .OrderBy(at => at.Y)
        );
        // The shade has to fade out within one and a half units of a hollow.
        Assert.All(
            shaded,
            corner => Assert.Contains(hollows, at => Vector2.Distance(corner.Position, at) < PixelsPerUnit * 1.5f)
        );
    }

    /// <summary>
    /// The first block ends at 8993 + 7.25 = 9000.25, where the second begins, and the camera looks
    /// straight at that spot, so the seam falls on pixel column 640. With both seams set, no side
    /// or cap page turns up there.
    /// </summary>
    [Fact]
    public void Blocks_far_out_share_their_batches_and_their_textures_run_across_the_seam()
    {
        camera.Owner.Position = new Vector2(9000.25f, 0);
        Add(8993, TerrainSeams.Both, [new(0, 0), new(7.25f, 1), new(7.25f, -4), new(0, -4)]);
        Add(9000.25f, TerrainSeams.Both, [new(0, 1), new(6, -1), new(6, -4), new(0, -4)]);

        var frame = Drawn.Frame();
        Assert.Equal("fill underside top", frame.Order());
        var onSeam = frame.Corners("fill").Concat(frame.Corners("top")).Where(corner => corner.Position.X == 640);
        // Texture coordinates follow world x: 9000.25 wraps to 0.25 on both blocks. Coordinates
        // counted from each block's own start would break the pattern at the seam.
        Assert.Equal([0.25f], onSeam.Select(corner => Maths.Wrap(corner.Uv.X, 1)).Distinct());
        Assert.Contains(frame.Corners("top"), corner => corner.Position.X is > 640 and < 642);
    }

    /// <summary>
    /// The open path is 5 + 3 = 8 long and one unit wide, so its area is 8. The repeated point at
    /// the origin has no length and must add nothing or break the strip.
    /// </summary>
    [Fact]
    public void A_vine_follows_its_path_and_takes_a_new_material()
    {
        var vine = new PathTerrain
        {
            Closed = false,
            Material = rock,
            Path = [new(0, 5), new(0, 0), new(0, 0), new(0, -3)],
        };
        World.Add(new SceneObject("vine").With(vine));
        Assert.Equal(8, Area(Drawn.Frame(), "top"));

        vine.Material = new TerrainMaterial { Top = new TerrainEdge(Drawn.Square("torn", tile: true)) };
        // The new material has neither fill nor cap, so any other page here would be left over
        // from the old one.
        Assert.Equal("torn", Drawn.Frame().Order());
    }

    /// <summary>In world units, of the triangles at full light: a hollow's shade lies over fill that is there anyway.</summary>
    private static int Area(DrawList frame, string page) =>
        Maths.Round(
            frame
                .Corners(page)
                .Chunk(3)
                .Where(corners => corners.All(corner => corner.Color.X >= 1))
                .Select(corners => corners.Select(corner => corner.Position / PixelsPerUnit).ToArray())
                .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2)
        );

    private void Add(float x, TerrainSeams seams, Vector2[] outline) =>
        World.Add(
            new SceneObject("block")
                .At(x, 0)
                .With(
                    new PathTerrain
                    {
                        Path = outline,
                        Material = rock,
                        Seams = seams,
                    }
                )
        );
}
