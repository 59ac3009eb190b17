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
        var begun = sound.MusicBegan.Count;
        sound.PlayMusic(track, mixTime);
        // From the track's own start, which a fade of the track before may put off, and on the sound's clock, as the
        // track is: the next begins after a breath of the start's length, half of it here and half in the silent fade
        // that it starts with, however the track began and however slow the frames were.
        var breath = musicStartDuration / 2;
        After(
            Wait.Until(() =>
                sound.MusicBegan is var began
                && began.Count > begun
                && Time.SoundNow >= began.At + track.Length + breath
            ),
            PlayNextTrack
        );
    }
}
