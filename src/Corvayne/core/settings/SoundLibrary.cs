namespace Corvayne;

/// <summary>The sounds that items and buttons ask for by name.</summary>
public sealed class SoundLibrary
{
    public List<Sound> sfxs = [];

    /// <summary>The first sound of that name, in any case.</summary>
    public SoundClip? GetSxfAudioClip(string mucicClipName)
    {
        foreach (var sound in sfxs)
        {
            if (sound.name.Equals(mucicClipName, StringComparison.OrdinalIgnoreCase))
                return sound.audioClip;
        }
        return null;
    }
}

/// <summary>One named sound.</summary>
public sealed class Sound
{
    public required string name;
    public required SoundClip audioClip;
}
