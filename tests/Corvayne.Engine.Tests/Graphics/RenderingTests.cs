/*
 * Builds small scenes in an empty game, draws them into a DrawList and checks batch order,
 * visibility, camera mapping, lighting and allocation. Most tests go through Add, which gives an
 * object and its sprite the same name, so the string from Order() can be read as the names of the
 * objects drawn. The scenario and a camera at z -10 are shared by the tests' setup, and Dispose
 * ends the scenario after each case.
 */
namespace Corvayne.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the empty game exists before the next one adds
    /// the camera to its world.
    /// </summary>
    private readonly Scenario game = Scenario.Empty();
    private readonly Camera camera = World.Add(new SceneObject("camera").At(0, 0, -10)).Add(new Camera());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each sprite would land elsewhere if a weaker rule won. "layer" comes last despite order -9,
    /// and "order" comes after the group because 3 beats 1, although it lies farther away. Inside
    /// the group the sequence is 50, 60, 99. The -99 of "inner" counts only within its own nested
    /// group, which stands at 60.
    /// </summary>
    [Fact]
    public void The_order_is_layer_then_order_then_depth_then_age_and_a_group_sorts_as_one()
    {
        Add("layer", layer: SortingLayer.Foreground, order: -9);
        Add("order", order: 3).Owner.Z = 5;
        Add("near").Owner.Z = -0.001f;
        var older = Add("older");
        Add("younger");
        var group = World.Add(new SceneObject("group").With(new SortingGroup { SortingOrder = 1 }));
        var inner = new SceneObject("inner").With(new SortingGroup { SortingOrder = 60 });
        inner.Holding(Add("inner", order: -99).Owner);
        group.Holding(Add("high", order: 99).Owner, inner, Add("low", order: 50).Owner);
        // Switching off and on must not make this sprite the younger one; it keeps its place
        // before "younger".
        older.Owner.SetActive(false);
        older.Owner.SetActive(true);

        Assert.Equal("older younger near low inner high order layer", Drawn.Frame().Order());
    }

    /// <summary>
    /// The cells stand two units apart, so an icon can be drawn ahead of another cell's label
    /// without changing the picture. That gives one run of icons and one of labels, even with Lit
    /// and Additive alternating.
    /// </summary>
    [Fact]
    public void Shapes_share_a_batch_unless_something_between_them_is_in_the_way()
    {
        var (icon, label) = (Drawn.Square("icon"), Drawn.Square("label"));
        for (var i = 0; i < 4; i++)
        {
            var material = i % 2 == 0 ? Material.Lit : Material.Additive;
            World
                .Add(new SceneObject("cell").At(i * 2, 0))
                .With(new SpriteRenderer { Sprite = icon, Material = material }, new SpriteRenderer { Sprite = label });
        }
        Assert.Equal("icon label", Drawn.Frame().Order());

        // The cover lies on the first cell and is younger, so it must be drawn over that cell's
        // label. It can't join the first run of icons and opens a third batch.
        World.Add(new SceneObject("cover").With(new SpriteRenderer { Sprite = icon }));
        Assert.Equal("icon label icon", Drawn.Frame().Order());
    }

    [Fact]
    public void Cameras_draw_their_own_layers_in_order_of_depth_and_without_one_the_screen_is_black()
    {
        (camera.LayerMask, camera.Background) = (1, Color.Red);
        // Depth 1 puts this camera after the main one, so "above" follows "world" despite its
        // order of -1. The frame keeps the red background of the first camera. Layer 6 is in
        // neither mask.
        var overlay = World.Add(new SceneObject("overlay")).Add(new Camera { Depth = 1, LayerMask = 1 << 5 });
        Add("above", order: -1).Owner.Layer = 5;
        Add("world");
        Add("unseen").Owner.Layer = 6;
        Assert.Equal(("world above", Color.Red), (Drawn.Frame().Order(), Drawn.Frame().Background));

        camera.Enabled = overlay.Enabled = false;
        Assert.Equal(("", Color.Black), (Drawn.Frame().Order(), Drawn.Frame().Background));
    }

    /// <summary>
    /// The orthographic view is 5 high from its middle at whatever z. In perspective half the
    /// height equals the distance from the camera at z -10: 10 at z 0 and 40 at z 30. The
    /// viewport's third value is that distance, z + 10.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 5)]
    [InlineData(true, 0, 10)]
    [InlineData(true, 30, 40)]
    public void The_top_of_the_view_maps_to_the_viewport_and_back(bool perspective, float z, float halfHeight)
    {
        (camera.Perspective, camera.Owner.Position) = (perspective, new Vector2(9000, 0));
        Assert.Equal(new Vector3(0.5f, 1, z + 10), camera.WorldToViewport(new Vector2(9000, halfHeight), z));
        Assert.Equal(new Vector2(9000, halfHeight), camera.ScreenToWorld(new Vector2(0.5f, 1) * Screen.Size, z));
    }

    [Fact]
    public void Coming_into_view_is_told_once_and_again_after_reuse()
    {
        var told = "";
        var sprite = Add("sprite");
        sprite.BecameVisible += () => told += "+";
        sprite.BecameInvisible += () => told += "-";
        game.Step(2);
        // The view ends at 5 above its middle, so 5.6 puts the sprite just outside it, while at
        // 5.4 its lower edge is back in.
        sprite.Owner.Position = new Vector2(0, 5.6f);
        game.Step(2);
        Assert.Equal("", Drawn.Frame().Order());
        sprite.Owner.Position = new Vector2(0, 5.4f);
        game.Step();
        // Reuse forgets that the sprite was visible: no "-" is told for switching off, but the
        // next step tells a second "+" in a row.
        sprite.Owner.SetActive(false);
        sprite.Owner.SetActive(true);
        game.Step();
        (camera.Perspective, sprite.Owner.Z) = (true, -11);
        // The sprite at z -11 is now behind the camera at z -10, which gives the last "-".
        game.Step();
        Assert.Equal("+-++-", told);
    }

    /// <summary>
    /// The wall's own corners are about 7 units from a lamp that reaches 3, so they stay at the
    /// ambient 0.5. A value above 1.3 can appear only if the wall gets extra vertices near its
    /// middle.
    /// </summary>
    [Fact]
    public void A_light_shows_in_the_middle_of_a_large_sprite_and_spares_unlit_ones()
    {
        camera.Ambient = Color.Gray;
        World.Add(new SceneObject("lamp")).Add(new PointLight { Radius = 3 });
        Add("wall").Owner.Scaled(10);
        Add("sign").Material = Material.Unlit;

        var frame = Drawn.Frame();
        Assert.Equal(0.5f, frame.Corners("wall").Min(corner => corner.Color.X));
        Assert.InRange(frame.Corners("wall").Max(corner => corner.Color.X), 1.3f, 1.5f);
        Assert.All(frame.Corners("sign"), corner => Assert.Equal(Vector4.One, corner.Color));
    }

    /// <summary>
    /// Draws the same quad twice into one list, first with AddCard and then as a polygon with
    /// corners worked out by hand, and compares vertices 0 to 3 with 4 to 7.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_card_is_drawn_as_the_polygon_of_its_corners(bool lit, bool masked)
    {
        var (card, mask) = (Drawn.Square("card"), Drawn.Square("mask"));
        var list = new DrawList();
        list.Begin(Color.Black);
        // This light is 50 from the card's centre and reaches 80, so it falls unevenly on the
        // corners; the next one is far out of reach.
        list.Lighting.Add(new Vector2(600, 320), 80, Vector3.One);
        list.Lighting.Add(new Vector2(100, 100), 30, Vector3.One);
        var (center, across, up) = (new Vector2(640, 350), new Vector2(0.6f, 0.3f), new Vector2(-0.2f, 0.5f));
        var color = new Color(0.9f, 0.5f, 0.2f, 0.8f);
        Vertex Corner(float x, float y, Vector2 uv) => new(center + across * x + up * y, uv, color);
        var (min, max) = (card.Quad.Min, card.Quad.Max);

        for (var i = 0; i < 2; i++)
        {
            list.Place(Matrix3x2.Identity);
            list.Material = lit ? Material.Lit : Material.Unlit;
            if (masked)
                list.MaskWith(mask, Matrix3x2.CreateTranslation(640, 360), 0);
            if (i == 0)
                list.AddCard(card, center, across, up, color);
            else
                list.AddPolygon(
                    card.Page,
                    Corner(min.X, min.Y, card.Uv.Min),
                    Corner(max.X, min.Y, new Vector2(card.Uv.Max.X, card.Uv.Min.Y)),
                    Corner(max.X, max.Y, card.Uv.Max),
                    Corner(min.X, max.Y, new Vector2(card.Uv.Min.X, card.Uv.Max.Y))
                );
        }
        list.Finish();

        var corners = list.Vertices.ToArray();
        Assert.Equal(8, corners.Length);
        // The second quad's indices must be the first's moved on by its four vertices, so both are
        // split into the same triangles.
        Assert.Equal(list.Indices[..6].ToArray().Select(i => i + 4), list.Indices[6..].ToArray());
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[i + 4]);
            Assert.True(Vector2.Distance(a.Position, b.Position) < 1e-3f, $"corner {i}");
            Assert.Equal(b.Uv, a.Uv);
            Assert.True(Vector4.Distance(a.Color, b.Color) < 1e-5f, $"colour of corner {i}");
            Assert.True(Vector2.Distance(a.Detail, b.Detail) < 1e-5f, $"detail of corner {i}");
        }
        // Guards against a hollow pass: without light on the card both ways would agree trivially.
        if (lit)
            Assert.NotEqual(corners[0].Color, corners[2].Color);
    }

    [Fact]
    public void A_crowded_idle_scene_allocates_nothing()
    {
        using var idle = IdleScene.Start();
        var list = new DrawList();
        // The first 200 frames let buffers grow and code warm up, so that the next 200 measure the
        // steady state. The list is kept between frames, since a new one would itself allocate.
        Play(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that the zero was not earned by drawing next to nothing.
        Assert.True(list.Indices.Length >= IdleScene.AnimatedSprites * 5);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                idle.Step();
                Rendering.Draw(list);
            }
        }
    }

    private static SpriteRenderer Add(string name, SortingLayer layer = default, int order = 0) =>
        World
            .Add(new SceneObject(name))
            .Add(
                new SpriteRenderer
                {
                    Sprite = Drawn.Square(name),
                    SortingLayer = layer,
                    SortingOrder = order,
                }
            );
}
