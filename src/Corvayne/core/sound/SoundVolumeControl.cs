/*
 * Scales the volume the source had on waking by the player's sound setting, once on enabling and
 * again at each change until disabled.
 */
namespace Corvayne;

/// <summary>Makes the sound source beside it follow the player's sound settings.</summary>
public sealed class SoundVolumeControl : Component
{
    private SoundSource audioSource = null!;
    private float originalSoundVolume;

    protected override void OnWake()
    {
        audioSource = Owner.Get<SoundSource>();
        // Kept as the base so that changes do not compound: 0.8 at a setting of 0.5 gives 0.4,
        // never 0.2 after a second call.
        originalSoundVolume = audioSource.Volume;
    }

    protected override void OnEnable()
    {
        SoundManager.Instance?.EventSoundVolumeChanged += Apply;
        Apply();
    }

    protected override void OnDisable() => SoundManager.Instance?.EventSoundVolumeChanged -= Apply;

    private void Apply()
    {
        if (SoundManager.Instance is { } sound)
            (audioSource.Volume, audioSource.Mute) = (originalSoundVolume * sound.SoundVolume, sound.MuteSound);
    }
}
