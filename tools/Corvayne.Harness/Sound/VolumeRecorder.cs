namespace Corvayne.Harness;

/// <summary>A loudspeaker that keeps, for every clip, the highest volume at which the game has played it.</summary>
internal sealed class VolumeRecorder : ISoundOutput
{
    private readonly Dictionary<int, string> voices = [];

    public Dictionary<string, float> Loudest { get; } = [];

    void ISoundOutput.Start(int voice, SoundClip clip, in VoiceMix mix)
    {
        voices[voice] = clip.Name;
        Note(voice, mix);
    }

    void ISoundOutput.Adjust(int voice, in VoiceMix mix) => Note(voice, mix);

    void ISoundOutput.Stop(int voice) => voices.Remove(voice);

    private void Note(int voice, in VoiceMix mix)
    {
        var clip = voices[voice];
        Loudest[clip] = Math.Max(Loudest.GetValueOrDefault(clip), mix.Volume);
    }
}
