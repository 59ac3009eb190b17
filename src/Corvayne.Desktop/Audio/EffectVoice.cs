using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>One playing of an effect in memory. Any number can share the same samples.</summary>
internal sealed class EffectVoice(Raylib_cs.Sound samples) : SpeakerVoice
{
    // An unreadable file has no buffer to share. Raylib has logged that, and ignores calls on an empty sound.
    private readonly Raylib_cs.Sound sound = Raylib.IsSoundValid(samples) ? Raylib.LoadSoundAlias(samples) : default;

    public override void Dispose()
    {
        Raylib.StopSound(sound);
        Raylib.UnloadSoundAlias(sound);
    }

    protected override void Play() => Raylib.PlaySound(sound);

    protected override void SetLevels(float volume, float pitch, float leftShare)
    {
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.SetSoundPan(sound, leftShare);
    }
}
