/*
 * Plays step and landing clips through a set of sound sources that it adds to the knight on
 * waking. Both handlers choose a clip and hand it to Play, which takes the first idle source, so
 * up to audioSourcesCount sounds can overlap.
 */
namespace Corvayne;

/// <summary>The knight's footsteps and landings.</summary>
public sealed class Player_Sounds : KnightComponent
{
    /// <summary>
    /// A change relative to the player's sound volume: -90 leaves a tenth of it, and -70 leaves
    /// three tenths.
    /// </summary>
    private const int StepVolumePercent = -90;
    private const int LandingVolumePercent = -70;
    private const int ExtraDrawsOfFirstLanding = 2;

    public required SoundClip[] stepSounds;
    public required SoundClip[] landingSounds;
    public int audioSourcesCount = 4;

    private readonly List<SoundSource> audioSources = [];
    private int stepIndex;

    protected override void OnWake()
    {
        for (var i = 0; i < audioSourcesCount; i++)
            audioSources.Add(Owner.Add(new SoundSource()));
    }

    protected override void OnEnable()
    {
        Knight.EventPlayStepsSound += PlayStepsSound;
        Knight.EventPlayLandingSound += PlayLandingSound;
    }

    protected override void OnDisable()
    {
        Knight.EventPlayStepsSound -= PlayStepsSound;
        Knight.EventPlayLandingSound -= PlayLandingSound;
    }

    private void PlayStepsSound()
    {
        if (Knight.playerController is { playerInJump: true } or { stopped: true })
            return;
        Play(stepSounds[stepIndex], StepVolumePercent);
        stepIndex = (stepIndex + 1) % stepSounds.Length;
    }

    private void PlayLandingSound()
    {
        // With three clips the draw runs from -2 to 2, and -2, -1 and 0 all end at the first clip,
        // which is thus heard three times in five.
        var draw = Rng.Cosmetic.Next(-ExtraDrawsOfFirstLanding, landingSounds.Length);
        Play(landingSounds[Math.Max(0, draw)], LandingVolumePercent);
    }

    private void Play(SoundClip clip, int volumePercent)
    {
        // When every source is busy the new sound is dropped, and none that is playing gets cut
        // off.
        if (
            SoundManager.Instance is not { MuteSound: false } sound
            || audioSources.Find(static free => !free.IsPlaying) is not { } source
        )
            return;

        source.Clip = clip;
        source.Volume = sound.SoundVolume + sound.SoundVolume * volumePercent / 100;
        source.Play();
    }
}
