/*
 * Plays a clip through a source in a scenario whose clock the code steps by hand, then reads back
 * what is audible, what has been played and how it is mixed. The constructor adds the source to
 * the world after the scenario field has been made, and disposing ends the scenario. Durations are
 * checked from both sides, with one wait ending just before the clip should end and a second just
 * after.
 */
namespace Corvayne.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private static readonly SoundClip Bell = new()
    {
        Name = "Bell",
        Length = 1,
        Path = "",
    };
    private static readonly SoundClip Knock = new()
    {
        Name = "Knock",
        Length = 0.25f,
        Path = "",
    };

    private readonly Scenario game = Scenario.Empty();
    private readonly SoundSource source = new() { Clip = Bell };

    public SoundSourceTests() => World.Add(new SceneObject("Tower").With(source));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.8f, 1.25f)]
    [InlineData(2, 0.5f)]
    public void AClipLastsItsLengthOverItsPitchInRealTimeEvenWhenMuted(float pitch, float seconds)
    {
        // Scaled time stands still, so the clip can only run out on real time. At a pitch of 0.8
        // its one second lasts 1 / 0.8 = 1.25 s.
        Time.Scale = 0;
        source.Play();
        (source.Pitch, source.Mute) = (pitch, true);

        game.Wait(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Assert.Empty(game.Sounds.Audible);
        game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AClipPlayedLateInASlowFrameLastsItsLengthFromWhenItWasPlayed()
    {
        var load = new SlowWork(game.Clock, source);
        World.Add(new SceneObject("Loader").With(load));
        game.Step();

        // Most of a second of work, a scene's load say, and then the bell: the next frame is as long as that work was.
        load.Due = true;
        game.Step();
        game.Step(1, 0.6f);
        // The bell began when the 0.6 s of work was over. Had the long frame been counted against
        // it, 0.6 + 0.95 s would already exceed its one second; counted from the call to Play, it
        // ends between 0.95 and 1.05 s.
        game.Wait(0.95f);
        Assert.True(source.IsPlaying);
        game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopOutlastsOneShotsAndFollowsItsOwnersActivity()
    {
        (source.Loop, source.PlayOnEnable) = (true, true);
        source.Play();
        source.PlayOnce(Knock);
        Assert.Equal(["Bell", "Knock"], game.Step().Sounds.Audible);
        // Five seconds outlast the quarter second of the knock, while the looped bell goes round
        // again.
        Assert.Equal(["Bell"], game.Wait(5).Sounds.Audible);

        source.Owner.SetActive(false);
        source.Play();
        Assert.Empty(game.Step().Sounds.Audible);
        source.Owner.SetActive(true);
        // The second bell comes from PlayOnEnable when the owner is activated again. The call to
        // Play while it was inactive adds no entry to the list.
        Assert.Equal(["Bell", "Knock", "Bell"], game.Step().Sounds.Played);
    }

    [Fact]
    public void PlayingAgainCutsTheLastSoundAndWithoutAClipOnlyStops()
    {
        source.Play();
        game.Step();
        source.Play();
        Assert.Equal(["Bell"], game.Step().Sounds.Audible);

        source.Clip = null;
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Empty(game.Sounds.Audible);
    }

    /// <summary>
    /// The listener is at x = 100 and the source's own volume is 0.5. That is whole at 20 units,
    /// half left at 35 and gone at 60, and the sign of the pan follows the side even in silence.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0)]
    [InlineData(20, 0.5f, 1)]
    [InlineData(-35, 0.25f, -1)]
    [InlineData(60, 0, 1)]
    public void APositionalSoundFadesEvenlyAndComesFromItsSide(float offset, float volume, int side)
    {
        World.Add(new SceneObject("Ears").At(100, 0).With(new SoundListener()));
        (source.Positional, source.Volume) = (true, 0.5f);
        source.Play();
        game.Step();

        source.Owner.Position = new(100 + offset, 0);
        var mix = game.Step().Sounds.MixOf("Bell");
        Assert.Equal(volume, mix.Volume, 0.001f);
        Assert.Equal(side, Math.Sign(mix.Pan));
    }

    /// <summary>Works for 0.6 s of the host's clock in the frame it is due, and then plays its source.</summary>
    private sealed class SlowWork(FakeClock clock, SoundSource bell) : Component
    {
        public bool Due;

        protected override void OnFrame()
        {
            if (!Due)
                return;
            Due = false;
            // Moving the clock inside the frame puts the call to Play late in it, as slow loading
            // would.
            clock.Advance(TimeSpan.FromSeconds(0.6));
            bell.Play();
        }
    }
}
