namespace Corvayne.Engine;

/// <summary>Tweens of a sound source, which is their target.</summary>
public static class SoundTweens
{
    /// <summary>A fade that the output runs over its own samples (see <see cref="SoundSource.Fade"/>), killed with the source.</summary>
    public static Tween FadeTo(this SoundSource source, float volume, float seconds) =>
        source.Fade(source, volume, seconds);
}
