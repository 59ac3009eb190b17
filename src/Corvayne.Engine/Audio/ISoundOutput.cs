namespace Corvayne.Engine;

/// <summary>
/// How a voice is to sound just now. Volume is 0..1; pan runs from -1 (left) to 1 (right). While it fades, its volume is
/// where the game's clock has the fade, and the fade says where it goes.
/// </summary>
public readonly record struct VoiceMix(float Volume, float Pitch, float Pan, bool Loop, VoiceFade Fade = default);

/// <summary>
/// A fade for the output to run over its own samples, so that no slow frame can shorten it: to this volume, over so
/// many seconds from where the output has the voice when it first sees the fade. Its number, never 0, tells one fade
/// from the next; the default is no fade.
/// </summary>
public readonly record struct VoiceFade(float Volume, float Seconds, int Number);

/// <summary>The host's loudspeaker. The engine keeps the time and numbers the voices; an output only follows.</summary>
public interface ISoundOutput
{
    void Start(int voice, SoundClip clip, in VoiceMix mix);

    /// <summary>Called in every frame between a voice's start and its stop.</summary>
    void Adjust(int voice, in VoiceMix mix);

    /// <summary>Called once for every voice, also when it has simply run out.</summary>
    void Stop(int voice);
}
