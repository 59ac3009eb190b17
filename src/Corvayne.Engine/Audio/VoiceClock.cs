using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>
/// Keeps the time of every playing clip by the sound's clock, and tells the host's output when each starts, changes and
/// ends, so that a game runs the same with or without an output. The output does the mixing.
/// </summary>
internal static class VoiceClock
{
    private static List<TimedVoice> voices = [];
    private static int lastId;

    private static ISoundOutput? Output => App.Host.Sound;

    public static void Add(SoundSource source, SoundClip clip, float share, bool mayLoop)
    {
        source.VoiceCount++;
        voices.Add(new TimedVoice(++lastId, source, clip, share, mayLoop));
    }

    public static void Remove(SoundSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (ReferenceEquals(voices[i].Source, source))
                End(i);
    }

    /// <summary>Voices reach the output only here, at the end of the frame, so settings made after playing count from the first sample.</summary>
    public static void Advance()
    {
        for (var i = 0; i < voices.Count; i++)
            if (!Advance(ref CollectionsMarshal.AsSpan(voices)[i]))
                End(i--);
    }

    private static bool Advance(ref TimedVoice voice)
    {
        var mix = voice.Source.Mix(voice.Share, voice.MayLoop);
        if (!voice.Started)
        {
            voice.Started = true;
            Output?.Start(voice.Id, voice.Clip, mix);
            return true;
        }

        voice.Position += Time.SoundDelta * mix.Pitch;
        if (mix.Loop)
            voice.Position %= voice.Clip.Length;
        Output?.Adjust(voice.Id, mix);
        return voice.Position < voice.Clip.Length;
    }

    private static void End(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        voice.Source.VoiceCount--;
        if (voice.Started)
            Output?.Stop(voice.Id);
    }

    private record struct TimedVoice(int Id, SoundSource Source, SoundClip Clip, float Share, bool MayLoop)
    {
        public double Position;
        public bool Started;
    }
}
