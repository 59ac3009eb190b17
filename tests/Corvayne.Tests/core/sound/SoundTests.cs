/*
 * Checks the sound manager by listening to what a tavern scenario makes audible and by reading its
 * sources and saved preferences. xUnit builds a new instance of the class for each test, so each
 * gets its own scenario, which Dispose ends. The static helpers look the manager and playlist up
 * on each use, so they hold nothing from before a relaunch.
 */
namespace Corvayne.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InTavern();

    private static SoundManager Sound => SoundManager.Instance!;

    private static string[] Playlist => [.. World.Find<SoundManager_LevelMusic>()!.music.Select(tune => tune.Name)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Muted_music_stays_muted_after_a_relaunch_while_sounds_play_on()
    {
        Assert.Contains(game.Sounds.Audible, Playlist.Contains);
        game.Click("Settings").Click("MuteMusic").Step();
        // Two keys describe each channel with opposite values: muted music gives 1 and 0, playing
        // sounds 0 and 1. The default of -1 exposes a key that was not written.
        Assert.Equal(
            [1, 0, 0, 1],
            new[] { "MusicMute", "musicState", "SoundMute", "soundState" }.Select(key => Prefs.GetInt(key, -1))
        );

        game.KillAndRelaunch().Click("Settings");
        Assert.Contains("ButtonClick", game.Sounds.Audible);
        Assert.DoesNotContain(game.Sounds.Audible, Playlist.Contains);
        Assert.Contains(game.Click("MuteMusic").Step().Sounds.Audible, Playlist.Contains);
    }

    [Fact]
    public void A_sound_follows_the_volume_and_the_time_scale_and_a_pause_cuts_it_off()
    {
        Time.Scale = 0.5f;
        var source = Sound.PlaySingle("winner", -70)!;
        Assert.Equal(0.15f, source.Volume, 1e-5f);
        Assert.Equal(0.8f, source.Pitch);
        GameManager_Master.Instance!.CallEventTogglePause();
        Assert.Equal((false, true), (source.IsPlaying, Sound.MusicSource.IsPlaying));
    }

    [Fact]
    public void A_change_of_music_fades_out_for_half_the_time_and_in_for_the_other_half()
    {
        Sound.PlayMusic(Assets.Get<SoundClip>("CellarMusic"), 5);
        // Of the 5 seconds, 2.5 fade the old tune out, so at 2.4 it is still the clip. At 5.1 the
        // new one has reached full volume.
        game.Wait(2.4f);
        Assert.Contains(Sound.MusicSource.Clip!.Name, Playlist);
        game.Wait(2.7f);
        Assert.Equal(("CellarMusic", 0.3f), (Sound.MusicSource.Clip.Name, Sound.MusicSource.Volume));
    }

    [Fact]
    public void Sound_that_is_brought_back_in_mid_fade_is_not_muted_afterwards()
    {
        Sound.DisableSound(1);
        game.Wait(0.5f);
        Sound.EnableSound(1);
        // Two seconds outlast the one-second fade that was interrupted, so a mute left over from
        // it would show.
        Assert.Contains(game.Wait(2).Sounds.Audible, Playlist.Contains);
    }

    [Fact]
    public void A_placed_source_obeys_the_settings_from_the_start_and_is_scaled_only_once()
    {
        Sound.MuteSound = true;
        var placed = World.Add(
            new SceneObject("Hum")
                .With(new SoundSource { Volume = 0.8f }, out var source)
                .With(new SoundVolumeControl())
        );
        placed.SetActive(false);
        placed.SetActive(true);
        // The volume of 0.8 is halved once. Scaling again on the second activation would give 0.2.
        Assert.Equal((true, 0.4f), (source.Mute, source.Volume));
    }
}
