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

    /// <summary>
    /// A voice reaches the output as it is played, not at the end of the frame, so that it is heard as soon as it can
    /// be; settings made after playing in the same frame follow at the end of it.
    /// </summary>
    public static void Add(SoundSource source, SoundClip clip, float share, bool mayLoop)
    {
        source.VoiceCount++;
        voices.Add(new TimedVoice(++lastId, source, clip, share, mayLoop) { Position = -Time.SoundIntoFrame });
        Output?.Start(lastId, clip, source.Mix(share, mayLoop));
    }

    public static void Remove(SoundSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (ReferenceEquals(voices[i].Source, source))
                End(i);
    }

    /// <summary>At the end of the frame: each voice's time, and its mix as the frame has left it.</summary>
    public static void Advance()
    {
        for (var i = 0; i < voices.Count; i++)
            if (!Advance(ref CollectionsMarshal.AsSpan(voices)[i]))
                End(i--);
    }

    private static bool Advance(ref TimedVoice voice)
    {
        var mix = voice.Source.Mix(voice.Share, voice.MayLoop);
        // A voice played in this frame has not played in it yet.
        if (!voice.Started)
        {
            voice.Started = true;
            Output?.Adjust(voice.Id, mix);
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
        Output?.Stop(voice.Id);
    }

    private record struct TimedVoice(int Id, SoundSource Source, SoundClip Clip, float Share, bool MayLoop)
    {
        public double Position;
        public bool Started;
    }
}
