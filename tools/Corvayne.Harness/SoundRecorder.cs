namespace Corvayne.Harness;

/// <summary>A loudspeaker that makes no noise and remembers what it was given.</summary>
public sealed class SoundRecorder : ISoundOutput
{
    private readonly Dictionary<int, (string Clip, VoiceMix Mix)> voices = [];

    /// <summary>The names of the clips that have started, muted or not, in order. Clear it to listen afresh.</summary>
    public List<string> Played { get; } = new(capacity: 1024);

    /// <summary>The clips that could be heard in the last frame.</summary>
    public IEnumerable<string> Audible =>
        voices.Values.Where(voice => voice.Mix is { Volume: > 0 }).Select(voice => voice.Clip);

    /// <summary>How the one voice that is playing this clip sounds.</summary>
    public VoiceMix MixOf(string clip) => voices.Values.Single(voice => voice.Clip == clip).Mix;

    void ISoundOutput.Start(int voice, SoundClip clip, in VoiceMix mix)
    {
        Played.Add(clip.Name);
        voices.Add(voice, (clip.Name, mix));
    }

    void ISoundOutput.Adjust(int voice, in VoiceMix mix) => voices[voice] = (voices[voice].Clip, mix);

    void ISoundOutput.Stop(int voice) => voices.Remove(voice);
}
