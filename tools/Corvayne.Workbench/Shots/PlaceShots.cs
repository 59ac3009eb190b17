/*
 * Builds a corridor for every look in the content library and travels along it, outside the game
 * itself. Corridor hangs the camera, the knight and a torch on one moving Traveller and lays
 * copies of Sample end to end. Between frames the Traveller covers exactly one sample, so the rock
 * looks the same in each frame while Row deals out a different third of the props.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>Each place's look on a sample of corridor, with the knight for scale and every prop in turn.</summary>
internal sealed class PlaceShots : IShotList
{
    private const float Speed = 8;
    /// <summary>
    /// Equals the width of the outlines in Sample, from -18 to 18, so neighbours meet without a gap
    /// or an overlap; change both together.
    /// </summary>
    private const float Stretch = 36;
    /// <summary>
    /// Serves both as the number of frames and as the number of groups the props are split into, so
    /// each group gets its frame.
    /// </summary>
    private const int Stretches = 3;
    private const float Ceiling = 8;
    private const float Floor = -5;

    /// <summary>
    /// A frame every 36 / 8 = 4.5 seconds moves the view on by one sample.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        from id in Look.Ids(new ContentLibrary(ContentLibrary.DefaultRoot))
        select Shot.Of($"places/{id}", () => Corridor(Assets.Get<Look>(id)), 0.05f) with
        {
            Frames = Stretches,
            Interval = Stretch / Speed,
        };

    private static IEnumerable<SceneObject> Corridor(Look look)
    {
        // One camera instance is shared by CamerasRefs, the Camera object and the backdrop, so it
        // has to exist before the first of them is yielded.
        var camera = new Camera { Perspective = true };
        var knight = Assets.Get<Rig>("knight").Build().At(-8, Floor);
        knight.Get<Animator>().SetInt(Animator.Id("State"), 1);
        yield return new SceneObject("Traveller")
            .With(new Travelling(), new SceneReferences(), new CamerasRefs { mainCamera = camera })
            .Holding(
                new SceneObject("Camera").At(0, 0, -10).With(camera),
                knight.With(new SortingGroup { SortingLayer = SortingLayer.Characters }),
                new SceneObject("Torch")
                    .At(-7, Floor + 2.5f)
                    .With(
                        new PointLight
                        {
                            Color = Color.Hex(0xFFB060),
                            Radius = 12,
                            Intensity = 0.5f,
                        }
                    )
            );
        yield return look.Backdrop(camera);
        // Runs one past the last frame, so that ground still lies ahead in the third picture. That
        // fourth sample has no props, since no index leaves a remainder of 3 when divided by 3.
        for (var i = 0; i <= Stretches; i++)
            yield return Sample(look, i).At(i * Stretch, 0);
    }

    /// <summary>
    /// Outlines that reach x = -18 or 18 do so at Floor or Ceiling height, which lets one sample's
    /// rock continue into the next. The seams name the sides that join: left and right for the two
    /// banks of the pit, both for the ceiling, none for the free ledge.
    /// </summary>
    private static SceneObject Sample(Look look, int index) =>
        new SceneObject("Sample")
            .Holding(
                Rock(look.Ground, [new(-18, Floor), new(3, Floor), new(3, -14), new(-18, -14)], TerrainSeams.Left),
                Rock(
                    look.Ground,
                    [new(7, Floor + 1.5f), new(13, Floor + 1.5f), new(18, Floor), new(18, -14), new(7.6f, -14)],
                    TerrainSeams.Right
                ),
                Rock(
                    look.Ground,
                    [
                        new(-18, Ceiling),
                        new(6, Ceiling),
                        new(11, Ceiling + 1.2f),
                        new(18, Ceiling),
                        new(18, 14),
                        new(-18, 14),
                    ],
                    TerrainSeams.Both
                ),
                Rock(
                    look.Ledge,
                    [new(5, 1), new(13, 1), new(12.8f, 0.4f), new(11, -0.3f), new(7, -0.3f), new(5.2f, 0.4f)],
                    TerrainSeams.None
                )
            )
            .Holding(Row(look.FloorProps, index, Floor))
            .Holding(Row(look.CeilingProps, index, Ceiling));

    /// <summary>
    /// Takes every third prop and sets them out from right to left, 5.2 apart. Index 1 picks props
    /// 1, 4 and 7 and puts them at 0.5, -4.7 and -9.9.
    /// </summary>
    private static IEnumerable<SceneObject> Row(IEnumerable<Prop> props, int index, float y) =>
        props.Where((_, i) => i % Stretches == index).Select((prop, i) => prop.Build().At(0.5f - i * 5.2f, y));

    private static SceneObject Rock(TerrainMaterial material, Vector2[] outline, TerrainSeams seams) =>
        new SceneObject("Rock").With(
            new PathTerrain
            {
                Path = outline,
                Material = material,
                Seams = seams,
                SortingLayer = SortingLayer.Terrain,
            }
        );

    private sealed class Travelling : Component
    {
        protected override void OnFrame() => Owner.Position += new Vector2(Speed * Time.Delta, 0);
    }
}
