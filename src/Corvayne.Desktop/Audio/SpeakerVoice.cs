namespace Corvayne.Desktop;

/// <summary>One clip on its way to the device, following the mix that the engine asks for.</summary>
internal abstract class SpeakerVoice : IDisposable
{
    private const float FadeStep = 0.4f;
    private const float Inaudible = 0.005f;

    private VoiceMix current;
    private bool started;

    public void Follow(in VoiceMix mix)
    {
        // The device's pan is the left channel's share.
        if (mix != current)
            SetLevels(mix.Volume, mix.Pitch, leftShare: (1 - mix.Pan) / 2);
        Feed(mix.Loop);
        if (!started)
            Play();
        (current, started) = (mix, true);
    }

    /// <summary>Turns the voice down a step; false once it can no longer be heard.</summary>
    public bool FadeFurther()
    {
        Follow(current with { Volume = current.Volume * FadeStep });
        return current.Volume > Inaudible;
    }

    public abstract void Dispose();

    protected abstract void Play();

    protected abstract void SetLevels(float volume, float pitch, float leftShare);

    protected virtual void Feed(bool loop) { }
}
