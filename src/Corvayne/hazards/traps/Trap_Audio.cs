/*
 * Gives each entry of sounds its own source and plays or fades them on the hub's request. Sources
 * are made once at wake-up, and index i of trapAudioSources belongs to index i of sounds. Play
 * requests end in Play3DSound; a stop request, a deactivation, a failed level or a disable ends in
 * StopTrapSound, which fades out whatever is playing.
 */
namespace Corvayne;

/// <summary>Plays a trap's sounds from where it stands, each on a source of its own.</summary>
public sealed class Trap_Audio : TrapPart
{
    public required TrapSound[] sounds;
    public float minDistance = 25;
    public float maxDistance = 45;

    private readonly List<SoundSource> trapAudioSources = [];
    /// <summary>
    /// Sets the fade time for all sources. It is null only while no source has a clip, which
    /// StopTrapSound relies on.
    /// </summary>
    private TrapSound? lastTrapSound;

    protected override void OnWake()
    {
        base.OnWake();
        CreateAudioSources();
    }

    protected override void OnEnable()
    {
        trapMaster.EventPlayTrapSound += PlayTrapSound;
        trapMaster.EventPlayRandomTrapSound += PlayRandomTrapSound;
        trapMaster.EventStopTrapSound += StopTrapSound;
        trapMaster.EventDeactivateTrap += StopTrapSound;
        LevelManager_Master.Instance?.EventLevelFailed += StopTrapSound;
        ResetAudioSource();
    }

    protected override void OnDisable()
    {
        trapMaster.EventPlayTrapSound -= PlayTrapSound;
        trapMaster.EventPlayRandomTrapSound -= PlayRandomTrapSound;
        trapMaster.EventStopTrapSound -= StopTrapSound;
        trapMaster.EventDeactivateTrap -= StopTrapSound;
        LevelManager_Master.Instance?.EventLevelFailed -= StopTrapSound;
        // Called directly, since the hub can no longer reach this component once it is unhooked.
        StopTrapSound();
    }

    // A loop would otherwise roar on through a pause, or after the sound has been switched off.
    protected override void OnFrame()
    {
        foreach (var source in trapAudioSources)
            if (source.Loop)
                source.Mute = Time.Scale == 0 || SoundManager.Instance is { MuteSound: true };
    }

    private void CreateAudioSources()
    {
        while (trapAudioSources.Count < sounds.Length)
            trapAudioSources.Add(AddAudioSource());
    }

    private SoundSource AddAudioSource() =>
        Owner.Add(
            new SoundSource
            {
                Positional = true,
                NearDistance = minDistance,
                FarDistance = maxDistance,
            }
        );

    /// <summary>
    /// Clips and lastTrapSound are cleared together, so a stop that comes before the first sound
    /// finds nothing to fade and does not read the null.
    /// </summary>
    private void ResetAudioSource()
    {
        foreach (var source in trapAudioSources)
            (source.Clip, source.Loop) = (null, false);
        lastTrapSound = null;
    }

    private void PlayTrapSound(int index)
    {
        // A request for a sound that the trap does not have is silently dropped, so callers need
        // not know how many there are.
        if (index >= 0 && index < sounds.Length)
            Play3DSound(trapAudioSources[index], sounds[index]);
    }

    private void PlayRandomTrapSound(int[] indices) => PlayTrapSound(Rng.Pick(indices));

    private void Play3DSound(SoundSource source, TrapSound sound)
    {
        if (SoundManager.Instance is not { } manager)
            return;
        // A fade that is still running would cut the new sound off.
        source.KillTweens();
        lastTrapSound = sound;
        source.Clip = sound.audioClip;
        // A sound that does not loop keeps this state to its end, as OnFrame updates only loops.
        source.Mute = manager.MuteSound;
        // Set at each start, because a finished fade leaves the volume at 0. A game volume of 0.8
        // with an adjustment of -25 gives 0.8 * 0.75 = 0.6.
        source.Volume = manager.SoundVolume * (1 + sound.soundAdjustment / 100f);
        source.Loop = sound.loop;
        source.Play();
    }

    private void StopTrapSound()
    {
        foreach (var source in trapAudioSources)
            if (source is { Clip: not null, IsPlaying: true })
                FadeOut(source, lastTrapSound!.stopFadeDuration);
    }

    private static void FadeOut(SoundSource source, float seconds) =>
        source
            .FadeTo(0, seconds)
            .OnComplete(() =>
            {
                source.Stop();
                source.Clip = null;
            });
}
