/*
 * Flies a camera past the backdrop of each Look and checks every frame that the picture holds
 * together. Scene builds only a camera and the backdrop, and the test then gathers the sprites of
 * each layer that has a Horizon. In each frame it notes where the pieces are, moves the camera,
 * steps the game and compares. Share, the fraction of the view that a piece covers, serves to find
 * gaps, to tell whether a piece is in sight and to add up how much is drawn.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class BackdropTests
{
    private const int Frames = 3000;
    private const float MostScreens = 3.4f;

    public static TheoryData<string> Looks => [.. Look.Ids(new ContentLibrary(ContentLibrary.DefaultRoot))];

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_backdrop_shows_no_edge_and_no_jump_and_stays_within_its_area(string id)
    {
        SceneObject backdrop = null!;
        // The backdrop is assigned only when the scene is built, so nothing may use it before this
        // step.
        using var game = Scenario.WithScenes(1, new SceneDefinition(id, () => Scene(id, out backdrop))).Step();
        var camera = Camera.Main!;
        var layers = backdrop
            .Children.ToArray()
            .Where(child => child.Find<Horizon>() is not null)
            .Select(PiecesOf)
            .ToArray();
        var pieces = layers.SelectMany(layer => layer).ToArray();
        var screens = 0f;

        for (var frame = 0; frame < Frames; frame++)
        {
            // Taken before the camera moves, because a piece may change its place only if it was
            // out of sight before the step and still is after it.
            var before = pieces.Select(piece => (piece.Owner.LocalPosition, Seen: Share(piece) > 0)).ToArray();
            // A fast run over steep hills, zooming all the while.
            camera.Owner.At(frame * 0.3f, 25 * MathF.Sin(frame / 150f), -9 + 2.5f * MathF.Sin(frame / 70f));
            game.Step();

            // The first layer must fill the view exactly once. Shares of 0.6 and 0.4 pass, while a
            // gap brings the sum below 1 and an overlap above it.
            Assert.Equal(1, layers[0].Sum(Share), 0.001f);
            foreach (
                var (piece, was) in pieces
                    .Zip(before)
                    .Where(pair => pair.First.Owner.LocalPosition != pair.Second.LocalPosition)
            )
                Assert.False(was.Seen || Share(piece) > 0, $"{piece.Sprite} jumped in plain sight.");
            foreach (var piece in pieces.Where(piece => piece.Sprite!.Page.Repeats))
                Assert.True(OverlapsTopOrBottom(piece), $"{piece.Sprite} came away from the edge of the view.");
            // Adds up to the average over all frames: three layers that each fill the view
            // throughout give 3, which is within the limit of 3.4.
            screens += pieces.Sum(Share) / Frames;
        }
        Assert.InRange(screens, 1, MostScreens);
    }

    private static SceneObject[] Scene(string id, out SceneObject backdrop)
    {
        var camera = new Camera { Perspective = true };
        var eye = new SceneObject("Camera")
            .At(0, 0, -9)
            .With(camera, new SceneReferences(), new CamerasRefs { mainCamera = camera });
        return [eye, backdrop = Assets.Get<Look>(id).Backdrop(camera)];
    }

    private static SpriteRenderer[] PiecesOf(SceneObject layer) =>
        [.. layer.Children.ToArray().Select(piece => piece.Get<SpriteRenderer>())];

    private static bool OverlapsTopOrBottom(SpriteRenderer piece)
    {
        // The camera has perspective, so the view has to be measured at the piece's own depth.
        var view = Camera.Main!.View(piece.Owner.Z);
        return piece.Bounds.Max.Y > view.Max.Y || piece.Bounds.Min.Y < view.Min.Y;
    }

    /// <summary>How much of the view the piece is drawn over.</summary>
    private static float Share(SpriteRenderer piece)
    {
        var view = Camera.Main!.View(piece.Owner.Z);
        var drawn = piece.Sprite!.WorldQuad.Transformed(piece.Owner.WorldMatrix);
        if (!piece.IsRunning || !drawn.Overlaps(view))
            return 0;
        // If the view is 10 by 5 and the visible part of the piece 4 by 5, the share is 20 / 50 =
        // 0.4.
        var seen = drawn.Intersection(view);
        return seen.Width * seen.Height / (view.Width * view.Height);
    }
}
