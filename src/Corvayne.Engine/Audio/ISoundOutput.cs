namespace Corvayne.Engine;

/// <summary>How a voice is to sound just now. Volume is 0..1; pan runs from -1 (left) to 1 (right).</summary>
public readonly record struct VoiceMix(float Volume, float Pitch, float Pan, bool Loop);

/// <summary>The host's loudspeaker. The engine keeps the time and numbers the voices; an output only follows.</summary>
public interface ISoundOutput
{
    void Start(int voice, SoundClip clip, in VoiceMix mix);

    /// <summary>Called in every frame between a voice's start and its stop.</summary>
    void Adjust(int voice, in VoiceMix mix);

    /// <summary>Called once for every voice, also when it has simply run out.</summary>
    void Stop(int voice);
}
