namespace Corvayne.Engine;

/// <summary>Plays a clip, in real time. It falls silent when it is disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    /// <summary>A sound far to one side is still heard a little by the other ear.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Setting it ends a fade.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fade = null;
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 3);
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it is heard from where its owner is: in full up to the near distance, fading evenly to the far one.</summary>
    public bool Positional { get; set; }
    public float NearDistance { get; set; } = 20;
    public float FarDistance { get; set; } = 50;

    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    private static int fades;

    /// <summary>The tween that keeps <see cref="Volume"/> on the way of the fade that the output runs.</summary>
    private Tween? fade;
    private VoiceFade fading;

    /// <summary>
    /// Fades to a volume over so many seconds. The output runs the fade over its own samples, so that a slow frame cannot
    /// shorten it; the tween that is given, whose target is <paramref name="owner"/>, keeps <see cref="Volume"/> on the
    /// way on the game's side. The fade ends with the tween, or when the volume is set.
    /// </summary>
    public Tween Fade(SceneEntity owner, float volume, float seconds)
    {
        volume = Maths.Clamp01(volume);
        var tween = Tween.To(owner, () => Volume, value => VolumeOnTheWay = value, volume, seconds);
        (fade, fading) = (tween, new VoiceFade(volume, seconds, ++fades));
        return tween;
    }

    /// <summary>Plays the clip from its start, cutting what this source was playing. Without a clip it only stops.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            VoiceClock.Add(this, Clip, 1, mayLoop: true);
    }

    /// <summary>Plays a clip once, over whatever this source is playing, at a share of its volume.</summary>
    public void PlayOnce(SoundClip clip, float share = 1)
    {
        if (IsRunning)
            VoiceClock.Add(this, clip, share, mayLoop: false);
    }

    public void Stop()
    {
        if (VoiceCount > 0)
            VoiceClock.Remove(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal VoiceMix Mix(float share, bool mayLoop)
    {
        var offset = Positional && SoundListener.Ears is { } ears ? Owner.Position - ears.Position : Vector2.Zero;
        var rollOff = 1 - Maths.Fraction(NearDistance, FarDistance, offset.Length());
        var pan = WidestPan * Math.Clamp(offset.X / MathF.Max(NearDistance, 1), -1, 1);
        var heard = !Mute && !App.InBackground;
        var volume = heard ? Maths.Clamp01(Volume * share) * rollOff : 0;
        var fadeTo =
            heard && fade is { IsRunning: true }
                ? fading with
                {
                    Volume = Maths.Clamp01(fading.Volume * share) * rollOff,
                }
                : default;
        return new(volume, Pitch, pan, Loop && mayLoop, fadeTo);
    }

    private float VolumeOnTheWay
    {
        set
        {
            var keep = fade;
            Volume = value;
            fade = keep;
        }
    }
}
