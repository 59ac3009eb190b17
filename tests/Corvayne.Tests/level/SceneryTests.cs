/*
 * Checks scenery that reacts to the camera or to being switched on: scrolling strips, sectors
 * shown between two markers, loose pieces that are cleared away, lighting, things shown by chance
 * and flying rocks. The constructor puts a camera into an empty world and registers it as the main
 * one; tests move it and step the game before they look at the result. Picture supplies the
 * sprites used for most of the scenery.
 */
namespace Corvayne.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    private readonly SceneObject camera;

    public SceneryTests() =>
        camera = World.Add(
            new SceneObject("Camera")
                .With(new Camera(), out var lens)
                .With(new SceneReferences(), new CamerasRefs { mainCamera = lens })
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tiles are 20 wide, and a tile more than 30 behind the camera jumps ahead by the whole strip
    /// of 60. At camera 31 the tile at 0 goes to 60. With a share of 0.5, camera 62 shifts the
    /// tiles by 31, and the first, now at 31 and 31 behind, goes on to 91.
    /// </summary>
    [Theory]
    [InlineData(0, 30, new[] { 0f, 20, 40 })]
    [InlineData(0, 31, new[] { 60f, 20, 40 })]
    [InlineData(0.5f, 60, new[] { 30f, 50, 70 })]
    [InlineData(0.5f, 62, new[] { 91f, 51, 71 })]
    public void A_strip_goes_along_with_the_camera_and_moves_its_last_tile_to_the_front(
        float share,
        float cameraX,
        float[] expected
    )
    {
        var strip = new ScrollingBackground
        {
            backgroundSize = 20,
            scrolling = true,
            paralax = true,
            paralaxSpeed = share,
        };
        SceneObject[] tiles = [Picture().At(0, 0), Picture().At(20, 0), Picture().At(40, 0)];
        World.Add(new SceneObject("Strip").With(strip).Holding(tiles));
        // The strip takes a step with the camera still at 0, so that the later move counts as
        // travel.
        game.Step();

        camera.At(cameraX, 0);
        game.Step(2);
        Assert.Equal(expected, tiles.Select(tile => tile.Position.X));
    }

    [Fact]
    public void A_sector_is_shown_from_its_first_marker_coming_into_view_until_its_second_has_left()
    {
        var scenery = new SceneObject("Scenery");
        World.Add(
            new SceneObject("Sector").Holding(
                Picture().At(30, 0).With(new SwitchSector { switchOn = true }),
                Picture().At(60, 0).With(new SwitchSector()),
                scenery
            )
        );

        // The view reaches less than 30 to either side, as the marker at 30 is unseen from 0. At
        // 60 the second marker is in view and the scenery stays; at 90 that marker has left.
        foreach (var (x, shown) in ((int, bool)[])[(0, false), (30, true), (60, true), (90, false)])
        {
            camera.At(x, 0);
            game.Step(2);
            Assert.Equal(shown, scenery.IsActive);
        }
    }

    [Fact]
    public void Only_a_loose_piece_is_cleared_away_when_it_leaves_the_view()
    {
        // Without gravity the leaf stays put, so only the camera's move can take it out of view.
        // The component sits on the child picture, but the leaf that holds it is what gets
        // destroyed.
        static SceneObject Leaf(Freeze frozen) =>
            World.Add(
                new SceneObject("Leaf")
                    .With(new Body { Frozen = frozen, GravityScale = 0 })
                    .Holding(Picture().With(new DestroyOnBecameInvisible()))
            );
        var (loose, held) = (Leaf(Freeze.None), Leaf(Freeze.All));
        // The leaves must be seen first, since they are cleared on becoming invisible.
        game.Step(2);

        camera.At(100, 0);
        game.Step(2);
        Assert.Equal((true, false), (loose.IsDestroyed, held.IsDestroyed));
    }

    [Fact]
    public void The_light_switcher_turns_lighting_off_and_on_again()
    {
        var picture = World.Add(Picture().With(new PointLight(), out var light)).Get<SpriteRenderer>();
        var switcher = new LightSwitcher
        {
            material = Material.Lit,
            lightShader = Material.Lit,
            lightTransShader = Material.Lit,
        };
        // A missing default shader is reported by the returned text, which is compared word for
        // word.
        Assert.Equal("Не выбран defShader", switcher.SwitchShaders(false));

        switcher.defShader = switcher.defTransShader = switcher.spriteDefault = Material.Unlit;
        switcher.SwitchShaders(false);
        Assert.Equal((Material.Unlit, false), (picture.Material, light.Enabled));
        switcher.SwitchShaders(true);
        Assert.Equal((Material.Lit, true), (picture.Material, light.Enabled));
    }

    /// <summary>
    /// At 50 percent, 200 uses give 100 on average with a standard deviation of about 7, so 70 to
    /// 130 leaves over four deviations on each side. At 0 the test tolerates up to ten appearances.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 200)]
    [InlineData(50, 70, 130)]
    [InlineData(0, 0, 10)]
    public void A_thing_by_chance_comes_and_goes_whole_at_each_enable(int chance, int least, int most)
    {
        var (part, linked) = (new SceneObject("Part"), World.Add(new SceneObject("Linked")));
        var thing = World.Add(
            Picture()
                .With(new BoxCollider(), new ObjectRandomVisibility { chance = chance, linkedObjects = [linked] })
                .Holding(part)
        );
        var shown = 0;
        for (var use = 0; use < 200; use++)
        {
            thing.SetActive(false);
            thing.SetActive(true);
            var visible = thing.Get<SpriteRenderer>().Enabled;
            // A hidden thing stays active itself and loses only its renderer and collider, while
            // its child and linked object are switched off. All of them must follow the same roll.
            Assert.Equal(
                (visible, visible, visible),
                (thing.Get<BoxCollider>().Enabled, part.IsActive, linked.IsActive)
            );
            shown += visible ? 1 : 0;
        }
        Assert.InRange(shown, least, most);
    }

    /// <summary>
    /// The sprite gives the picture an extent, on which being in or out of view depends.
    /// </summary>
    private static SceneObject Picture() =>
        new SceneObject("Picture").With(new SpriteRenderer { Sprite = Assets.Get<Sprite>("markers/arrow") });

    /// <summary>
    /// Depth 25 still belongs to the nearer band and 25.1 to the one behind it. Equal minimum and
    /// maximum distances make the random depth exact.
    /// </summary>
    [Theory]
    [InlineData(25.1f, -75)]
    [InlineData(25, -65)]
    [InlineData(7, -10)]
    public void A_flying_rock_is_sorted_by_its_depth(float depth, int order)
    {
        var rock = World.Add(
            new SceneObject("Rock").With(
                new SortingGroup(),
                new FlyingRock
                {
                    randomDistance = true,
                    minDistance = depth,
                    maxDistance = depth,
                }
            )
        );

        game.Step();

        Assert.Equal((depth, order), (rock.Z, rock.Get<SortingGroup>().SortingOrder));
    }
}
