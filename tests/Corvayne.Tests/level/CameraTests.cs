/*
 * Checks the cameras by running the game and reading where they stand. The in-game follower is
 * judged frame by frame on a level, then in an arena with an edge removed, at game over, and in
 * fixed steps against frame steps. The orthographic follower and the menu camera are built by hand
 * in small scenes, with settings that make the expected size and position easy to work out.
 */
namespace Corvayne.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_view_shows_the_knight_at_a_seventh_with_room_ahead_and_behind_and_never_jerks(int pace)
    {
        using var game = Scenario.NewPlayer().OnTerrain(Level.FirstLevel, pace: pace).PlayTo(10);
        var (bot, camera, last, climb) = (
            new Bot { StopsAt = _ => false },
            Camera.Main!,
            Camera.Main!.Owner.Position,
            0f
        );
        while (game.Feet.X < 600 && !game.Knight.AlmostDead)
        {
            game.StepWith(bot);
            var view = camera.View();
            // Allows a view between 16.8 and 23.24 high, which is 6 and 8.3 times 2.8.
            Assert.InRange(view.Height / 2.8f, 6, 8.3f);
            // A mushroom may hurry him beyond the pace that the view is made for.
            if (!game.Knight.Bonuses.Exists(buff => buff.buffType == BuffTypes.Speed))
                Assert.True(view.Max.X - game.Feet.X > 1.1f * game.Knight.Speed, $"Too little ahead at {game.Feet}.");
            // The room ahead grows with his speed, 1.1 seconds of running, while the room behind
            // is a fixed 8.
            Assert.True(game.Feet.X - view.Min.X > 8, $"Too little behind at {game.Feet}.");

            // Only at a fork's mouth does it have to swing to another corridor.
            var jolt = game.Block.Owner.FindInChildren<ForkHook>() is null ? 0.15f : 0.6f;
            // Compares this frame's climb with the last one, so a steady pan passes at any speed
            // and only a sudden change fails. A climb of 0.1 followed by one of 0.3 differs by
            // 0.2, which is too much outside a fork.
            Assert.InRange(view.Center.Y - last.Y - climb, -jolt, jolt);
            (last, climb) = (view.Center, view.Center.Y - last.Y);
        }
    }

    [Fact]
    public void A_missing_edge_keeps_the_corridor_and_the_end_of_the_run_stops_the_camera()
    {
        using var game = Scenario.NewPlayer().InArena().RunTo(30);
        var camera = Camera.Main!.Owner;
        var framing = (camera.Position.Y, camera.Z);

        // Single also proves that exactly one top edge was active, so none is left once it is
        // switched off.
        World.ActiveObjects().Single(edge => edge.Layer == Layers.CameraEdgeTop).SetActive(false);
        game.RunTo(60);
        Assert.Equal(framing, (camera.Position.Y, camera.Z));

        GameManager_Master.Instance!.gameOver = true;
        var stopped = camera.Position;
        game.Wait(1);
        Assert.Equal(stopped, camera.Position);
    }

    [Fact]
    public void Played_in_fixed_steps_a_run_goes_as_it_does_frame_by_frame()
    {
        // A frame of the harness lasts exactly one fixed step, so the two ways must agree: a press that the fixed
        // step missed, or a camera left behind, would show.
        static (Vector2 Knight, Vector3 Camera, bool Rose) Run(bool fixedSteps)
        {
            using var game = Scenario
                .NewPlayer()
                .InArena(() =>
                {
                    // Set while the arena is being built, before the run starts. The empty list
                    // means that no objects are added to the arena.
                    Settings.gameSettings.useFixedUpdate = fixedSteps;
                    return [];
                })
                .RunTo(20);
            game.Press(Keys.Space).Wait(0.3f);
            // Must be read in mid-jump, 0.3 seconds after the press. After the next wait he may
            // have landed, and a lost jump would look the same.
            var rose = game.Feet.Y > 1;
            game.Wait(2);
            var camera = Camera.Main!.Owner;
            // The depth goes in as the third coordinate, so that a difference in zoom counts
            // towards the distance too.
            return (game.Feet, new(camera.Position, camera.Z), rose);
        }

        var (byFrame, byStep) = (Run(false), Run(true));
        Assert.True(byStep.Rose, "The jump was lost in fixed steps.");
        Assert.Equal(byFrame.Knight.X, byStep.Knight.X, tolerance: 0.05f);
        Assert.InRange(Vector3.Distance(byFrame.Camera, byStep.Camera), 0, 0.05f);
    }

    [Fact]
    public void The_orthographic_follower_fits_its_cameras_to_the_corridor()
    {
        var lens = new Camera { Depth = 5 };
        var follower = new SmoothFollowOrto { minZValue = -5, cameraOffset = new(3, 0) };
        using var game = Scenario
            .NewPlayer()
            .InArena(() => [new SceneObject("Rig").With(lens, follower)])
            .RunTo(20)
            .Hold(Keys.Left)
            .Wait(5);

        // The edges are at 13 and -0.5, and the margins 1 and 0.2.
        Assert.Equal(7.15f, lens.OrthographicSize, tolerance: 0.01f);
        // With the margins the corridor runs from -0.5 + 0.2 = -0.3 up to 13 + 1 = 14. Half of
        // that height of 14.3 is the size, 7.15, and its middle is 6.85. The 3 comes from
        // cameraOffset and the -5 from minZValue.
        Assert.InRange(
            Vector3.Distance(new(game.Feet.X + 3, 6.85f, -5), new(lens.Owner.Position, lens.Owner.Z)),
            0,
            0.02f
        );
    }

    [Fact]
    public void The_menu_camera_swings_to_both_sides_and_breathes()
    {
        using var game = Scenario.Empty();
        var lens = new Camera { OrthographicSize = 6 };
        World.Add(
            new SceneObject("Camera")
                .At(5, 0)
                .With(lens, new StartMenuCamera { maxMoveDistance = 2, scaleDuration = 2 })
        );

        // After 2 seconds the camera is at its furthest right, 5 + 2, and its size has gone from 6
        // to 5. Four seconds later it is at the other end, 5 - 2.
        game.Wait(2);
        Assert.Equal(7, lens.Owner.Position.X, tolerance: 0.02f);
        Assert.Equal(5, lens.OrthographicSize, tolerance: 0.02f);
        game.Wait(4);
        Assert.Equal(3, lens.Owner.Position.X, tolerance: 0.02f);
    }
}
