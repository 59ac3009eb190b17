using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>A clip that is read from its file as it plays, which also lets it loop without a gap.</summary>
internal sealed class StreamVoice(SoundClip clip) : SpeakerVoice
{
    private Music music = Raylib.LoadMusicStream(clip.Path);

    public override void Dispose() => Raylib.UnloadMusicStream(music);

    protected override void Play() => Raylib.PlayMusicStream(music);

    protected override void SetLevels(float volume, float pitch, float leftShare)
    {
        Raylib.SetMusicVolume(music, volume);
        Raylib.SetMusicPitch(music, pitch);
        Raylib.SetMusicPan(music, leftShare);
    }

    protected override void Feed(bool loop)
    {
        music.Looping = loop;
        Raylib.UpdateMusicStream(music);
    }
}
