namespace Corvayne;

public sealed partial class SoundManager
{
    /// <summary>The fade that ends the present track; the latest request for music replaces it.</summary>
    private Tween? musicFade;

    /// <summary>When, on the sound's clock, the music source last began a track, and how many it has begun.</summary>
    public (double At, int Count) MusicBegan { get; private set; }

    public SoundSource MusicSource => field ??= Owner.Add(new SoundSource());

    public float MusicVolume
    {
        get;
        set => MusicSource.Volume = field = value;
    } = 0.3f;

    /// <summary>On until a scene has read the player's choice.</summary>
    public bool MuteMusic
    {
        get;
        set => MusicSource.Mute = field = value;
    } = true;

    /// <summary>Fades the present track out and the new one in, half of the time for each. Music does not loop.</summary>
    public void PlayMusic(SoundClip clip, float mixDuration)
    {
        var source = MusicSource;
        if (!MuteMusic && source is { Clip: not null, Volume: > 0 } && mixDuration > 0)
        {
            FadeMusic(0, mixDuration / 2).OnComplete(() => PlayMusic(clip, mixDuration));
            return;
        }
        (source.Clip, source.Volume, source.Mute) = (clip, 0, MuteMusic);
        // Before it plays, so that the track rises from its first sample.
        FadeMusic(MusicVolume, mixDuration / 2);
        source.Play();
        MusicBegan = (Time.SoundNow + Time.SoundIntoFrame, MusicBegan.Count + 1);
    }

    public void StopPlayMusic(float fadeDuration) =>
        FadeMusic(0, fadeDuration)
            .OnComplete(() =>
            {
                MusicSource.Stop();
                MusicSource.Volume = MusicVolume;
            });

    // Its target is the manager, so that silencing the source for a while does not cancel a change of track. The output
    // runs the fade itself, so that a slow frame, a level's load, cannot shorten it; on the game's side it keeps the
    // sound's clock, as the playlist's wait does, so that slow frames do not lengthen the breath between tracks.
    private Tween FadeMusic(float volume, float seconds)
    {
        musicFade?.Kill();
        return musicFade = MusicSource.Fade(this, volume, seconds).InSoundTime();
    }
}
