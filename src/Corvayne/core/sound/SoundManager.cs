namespace Corvayne;

/// <summary>Plays the game's one-shots, loops and music, and holds their volumes and mute switches.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const float minPitch = 0.8f;

    private readonly List<SoundSource> audioSources = [];

    /// <summary>Raised when the volume or the mute switch of the sounds changes.</summary>
    public event Action? EventSoundVolumeChanged;

    public float SoundVolume
    {
        get;
        set
        {
            field = value;
            ApplySoundSettings();
        }
    } = 0.5f;

    /// <summary>On until a scene has read the player's choice.</summary>
    public bool MuteSound
    {
        get;
        set
        {
            field = value;
            ApplySoundSettings();
        }
    } = true;

    /// <summary>Sounds slow down with the game, but only so far.</summary>
    public static float GetPitch() => MathF.Max(Time.Scale, minPitch);

    public static SoundClip? GetClipByName(string? clipName) =>
        string.IsNullOrEmpty(clipName) ? null : Settings.soundLibrary.GetSxfAudioClip(clipName);

    /// <summary>Plays a clip once and gives its source; while sound is muted, neither.</summary>
    /// <param name="additionalVolumeProc">Percent above the sound volume: -40 plays at 60 % of it.</param>
    public SoundSource? PlaySingle(SoundClip? clip, int additionalVolumeProc = 0) =>
        MuteSound ? null : Play(clip, additionalVolumeProc, loop: false);

    public SoundSource? PlaySingle(string? clipName, int additionalVolume = 0) =>
        PlaySingle(GetClipByName(clipName), additionalVolume);

    public SoundSource? PlaySingleRandom(SoundClip[] clips, int additionalVolume = 0) =>
        clips is [] ? null : PlaySingle(Rng.Cosmetic.Pick(clips), additionalVolume);

    public SoundSource? PlaySingleRandom(string[] clipNames, int additionalVolume = 0) =>
        clipNames is [] ? null : PlaySingle(Rng.Cosmetic.Pick(clipNames), additionalVolume);

    /// <summary>Plays a clip until it is stopped; unheard while sound is muted.</summary>
    public SoundSource PlayLoop(SoundClip? clip, float additionalVolume = 0) =>
        Play(clip, additionalVolume, loop: true);

    public void StopPlay(SoundSource? audioSource)
    {
        audioSource?.Stop();
        DropFinishedSources();
    }

    /// <summary>Stops every one-shot and loop. The music goes on.</summary>
    public void StopPlayAllSfx()
    {
        audioSources.ForEach(source => source.Stop());
        DropFinishedSources();
    }

    /// <summary>Fades out whatever is playing, music included, and mutes it.</summary>
    public void DisableSound(float fadeTime)
    {
        foreach (var source in audioSources.Append(MusicSource))
            source.FadeTo(0, fadeTime).InRealTime().OnComplete(() => source.Mute = true);
    }

    /// <summary>Undoes <see cref="DisableSound"/>, also while that is still fading.</summary>
    public void EnableSound(float fadeTime)
    {
        foreach (var source in audioSources)
            FadeIn(source, MuteSound, SoundVolume, fadeTime);
        FadeIn(MusicSource, MuteMusic, MusicVolume, fadeTime);
    }

    protected override void OnEnable()
    {
        Screens.SoundRequested += PlayInterfaceSound;
        if (GameManager_Master.HasInstance)
            SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        Screens.SoundRequested -= PlayInterfaceSound;
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(int sceneIndex) => ResetSources();

    private static void FadeIn(SoundSource source, bool mute, float volume, float seconds)
    {
        source.KillTweens();
        source.Mute = mute;
        source.FadeTo(volume, seconds).InRealTime();
    }

    // These have a source of their own, so that the pause does not cut off the click that caused it.
    private void PlayInterfaceSound(string clipName)
    {
        if (!MuteSound && GetClipByName(clipName) is { } clip)
            InterfaceSource.PlayOnce(clip, SoundVolume);
    }

    private SoundSource InterfaceSource => field ??= Owner.Add(new SoundSource());

    private SoundSource Play(SoundClip? clip, float additionalPercent, bool loop)
    {
        DropFinishedSources();
        var source = Owner.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = loop,
                Mute = MuteSound,
                Volume = SoundVolume * (1 + additionalPercent / 100),
                Pitch = GetPitch(),
            }
        );
        audioSources.Add(source);
        source.Play();
        return source;
    }

    private void DropFinishedSources()
    {
        for (var i = audioSources.Count - 1; i >= 0; i--)
        {
            if (audioSources[i].IsPlaying)
                continue;
            audioSources[i].DestroyNow();
            audioSources.RemoveAt(i);
        }
    }

    private void ApplySoundSettings()
    {
        ResetSources();
        EventSoundVolumeChanged?.Invoke();
    }

    private void ResetSources()
    {
        foreach (var source in audioSources)
            (source.Mute, source.Volume) = (MuteSound, SoundVolume);
    }
}
