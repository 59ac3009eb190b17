/*
 * Checks how keys, the mouse and forced commands become running, stopping and jumping. The shared
 * game has already run for a second, so each test meets the knight at full pace on flat ground.
 * Tests hold or release input, step the loop and read his feet, animation and controller state;
 * stepping matters because input takes effect only when a frame reads it.
 */
namespace Corvayne.Tests;

public sealed class MovementTests : IDisposable
{
    private static readonly Vector2 LeftHalf = new(300, 330);
    private static readonly Vector2 RightHalf = new(900, 330);

    private readonly Scenario game = Scenario.NewPlayer().InArena().Wait(1);

    private Player_Controller State => game.Knight.playerController;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Keys.Space, Keys.Left)]
    [InlineData(Keys.Up, Keys.Shift)]
    [InlineData(Keys.None, Keys.None)]
    public void Keys_and_mouse_halves_act_in_the_frame_in_which_they_are_read(Keys jump, Keys stop)
    {
        // None stands for the mouse: the pointer is held on the given half of the screen instead
        // of a key.
        Scenario Push(Keys key, Vector2 half) => key == Keys.None ? game.PointAt(half).HoldPointer() : game.Hold(key);
        var x = game.Feet.X;

        // After half a second he has not moved at all from the place noted before the press, so
        // the stop took effect in its first frame.
        Assert.Equal(x, Push(stop, LeftHalf).Wait(0.5f).Feet.X);
        Assert.Equal("Idle", game.Figure().State);

        // Releases both key and pointer, whichever of them this case used.
        game.Release(stop).ReleasePointer().Wait(1);
        Assert.Equal(game.Knight.Speed, State.velocity.X, 0.01);
        Assert.True(Push(jump, RightHalf).Step().Feet.Y > 0.2f);
        Assert.Equal("Jump", game.Figure().State);
    }

    [Theory]
    [InlineData(0.05f, 0, 2.88, 0.8)]
    [InlineData(3, 0, 2.98, 0.95)]
    [InlineData(0.05f, 500, 11.75, 1.6)]
    public void A_jump_lasts_longer_while_held_and_is_not_repeated(
        float held,
        float boost,
        double apex,
        double airborne
    )
    {
        game.Give(new PlayerBuff(BuffTypes.Jump, boost, 0)).Hold(Keys.Space);
        var (highest, seconds) = (0f, 0f);
        for (var time = 0f; time < 2.5f; time += Scenario.FrameLength)
        {
            if (time >= held)
                game.Release(Keys.Space);
            highest = MathF.Max(highest, game.Step().Feet.Y);
            seconds += State.playerInJump ? Scenario.FrameLength : 0;
        }

        Assert.Equal(apex, highest, 0.1);
        Assert.Equal(airborne, seconds, 0.05);
        Assert.Equal("Run", game.Figure().State);
    }

    [Fact]
    public void Stop_holds_a_jump_back_and_brakes_him_in_the_air()
    {
        game.Hold(Keys.Left | Keys.Space).Wait(0.3f);
        Assert.False(State.playerInJump);
        // Space has been down all along, so lifting Left alone lets the waiting jump go.
        Assert.True(game.Release(Keys.Left).Step().Feet.Y > 0);

        game.Release(Keys.Space).Wait(2).Press(Keys.Space).Hold(Keys.Left).Wait(0.6f);
        // In the air the stop slows him without halting him, unlike on the ground.
        Assert.InRange(State.velocity.X, 1, 0.7f * game.Knight.Speed);
    }

    [Fact]
    public void Slick_ground_takes_both_stop_and_jump_from_him()
    {
        PlayerBuff[] slick = [new(BuffTypes.CanNotStop, 0), new(BuffTypes.CanNotJump, 0)];

        game.Give(slick[0]).Give(slick[1]).Press(Keys.Space).Hold(Keys.Left).Wait(0.2f);
        Assert.True(State is { playerInJump: false, velocity.X: > 7 });

        // Left is still held, so the stop works as soon as this buff goes. It must be the same
        // object that was given.
        game.Knight.CallEventRemovePlayerBuff(slick[0]);
        game.Step();
        Assert.Equal(0, State.velocity.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_keeps_input_from_him_and_the_press_that_closes_it_is_no_jump(bool byKey)
    {
        var window = SceneReferences.Require<ConfirmationWindowRefs>().Owner.Get<UiElement>();
        window.Show(instant: true);
        game.Hold(Keys.Left).Wait(0.2f).Release(Keys.Left);
        Assert.True(State.velocity.X > 7);

        (byKey ? game.Hold(Keys.Space) : game.PointAt(new(1200, 330)).HoldPointer()).Step();
        window.Hide(instant: true);
        Assert.Equal(0, game.Wait(0.2f).Feet.Y, 0.001);

        // Only a fresh press after a release makes him jump again.
        Assert.True(game.Release(Keys.Space).ReleasePointer().Step().Press(Keys.Space).Feet.Y > 0);
    }

    [Fact]
    public void The_red_of_a_wound_lets_a_click_through_but_a_button_keeps_it()
    {
        game.Knight.CallEventTakeDamage(10);
        Assert.True(game.ClickAt(RightHalf).Feet.Y > 0);

        var pause = SceneReferences.Require<LevelGUIElementsRefs>().pauseButton;
        // The press starts on the pause button and is dragged to the jump half while held; it
        // still belongs to the button.
        game.Wait(1).PointAt(pause.Box.PixelBounds.Center).HoldPointer().Step(3).PointAt(RightHalf).Step(3);
        Assert.False(State.playerInJump);
    }

    [Fact]
    public void The_slow_motion_key_is_for_developers_only()
    {
        game.Hold(Keys.A).Step();
        Assert.Equal(1, Time.Scale);

        using var developer = Scenario.NewPlayer().WithHost(host => host with { DeveloperMode = true }).InArena();
        developer.Hold(Keys.A).Step(3);
        Assert.Equal(Settings.gameSettings.debugTimeScale, Time.Scale);
        developer.Release(Keys.A).Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_forced_stop_or_jump_acts_once_without_any_input()
    {
        // This local hides the field of the same name. The State property would read the field's
        // knight, so the controller is taken from here.
        using var game = Scenario.NewPlayer().InArena().RunTo(8);
        var state = game.Knight.playerController;

        InputManager.PerformStop();
        game.Step();
        Assert.Equal(0, state.velocity.X);

        InputManager.PerformJump();
        game.Step();
        // The jump also clears the forced stop, and he lands without jumping again.
        Assert.Equal((true, false), (state.playerInJump, state.stopped));
        game.Wait(1.2f);
        Assert.False(state.playerInJump);
    }
}
