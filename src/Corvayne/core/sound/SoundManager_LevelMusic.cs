namespace Corvayne;

/// <summary>A scene's playlist, which never plays a track twice in a row if it has another.</summary>
public sealed class SoundManager_LevelMusic : Component
{
    public required SoundClip[] music;
    public float musicMixDuration = 5;
    public float musicStartDuration = 5;

    private SoundClip? lastMusicTrack;

    protected override void OnEnable() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(int sceneIndex) => PlayNextTrack();

    private void PlayNextTrack()
    {
        if (music is [] || SoundManager.Instance is not { } sound)
            return;
        var track = music is [var only]
            ? only
            : Rng.Cosmetic.Pick(Array.FindAll(music, other => other != lastMusicTrack));
        var mixTime = sound.MusicSource.IsPlaying ? musicMixDuration : musicStartDuration;
        lastMusicTrack = track;
        sound.PlayMusic(track, mixTime);
        // On the sound's clock, as the track is: a slow frame must not stretch the breath after it.
        After(Wait.SoundSeconds(track.Length + mixTime), PlayNextTrack);
    }
}
