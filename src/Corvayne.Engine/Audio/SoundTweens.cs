namespace Corvayne.Engine;

/// <summary>Tweens of a sound source, which is their target.</summary>
public static class SoundTweens
{
    public static Tween FadeTo(this SoundSource source, float volume, float seconds) =>
        Tween.To(source, () => source.Volume, value => source.Volume = value, volume, seconds);
}
