/*
 * Builds one positional source for each clip on waking and plays them when the hub asks. A dragon
 * sound is chosen by its index, while step sounds take turns.
 */
namespace Corvayne;

/// <summary>Plays the dragon's sounds from where it is, each on a source of its own so that none cuts another.</summary>
public sealed class Dragon_Sounds : DragonComponent
{
    // Places in dragonSounds.
    public const int Wind = 0;
    public const int Roar = 1;
    public const int Fire = 2;

    private const float minDistance = 20;
    private const float maxDistance = 50;

    public required SoundClip[] dragonSounds;
    public required SoundClip[] stepSounds;

    /// <summary>
    /// Runs parallel to dragonSounds, so an index into one fits the other.
    /// </summary>
    private SoundSource[] audioSources = [];
    private SoundSource[] stepAudioSources = [];
    private int stepIndex;

    protected override void OnWake() =>
        (audioSources, stepAudioSources) = (
            Array.ConvertAll(dragonSounds, AddSource),
            Array.ConvertAll(stepSounds, AddSource)
        );

    protected override void OnEnable()
    {
        Dragon.EventPlaySound += EventPlaySound;
        Dragon.EventPlayStepSound += PlayStepSound;
    }

    protected override void OnDisable()
    {
        Dragon.EventPlaySound -= EventPlaySound;
        Dragon.EventPlayStepSound -= PlayStepSound;
    }

    private static void Play(SoundSource source)
    {
        // Without a sound manager there are no settings to play by, and the sound is left out.
        if (SoundManager.Instance is not { } sound)
            return;
        // A sound asked for again starts from its beginning. Mute and volume are read at each
        // start, so a changed setting reaches a source with its next play.
        source.Stop();
        (source.Mute, source.Volume) = (sound.MuteSound, sound.SoundVolume);
        source.Play();
    }

    private SoundSource AddSource(SoundClip clip) =>
        Owner.Add(
            new SoundSource
            {
                Clip = clip,
                Positional = true,
                NearDistance = minDistance,
                FarDistance = maxDistance,
            }
        );

    private void EventPlaySound(int soundIndex) => Play(audioSources[soundIndex]);

    private void PlayStepSound()
    {
        Play(stepAudioSources[stepIndex]);
        // Wraps round after the last clip: three clips play as 0, 1, 2, 0. At least one step clip
        // is needed.
        stepIndex = (stepIndex + 1) % stepAudioSources.Length;
    }
}
