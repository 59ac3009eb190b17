using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

/// <summary>The mix that reaches the device, sample by sample, as the game plays its clips.</summary>
public sealed class SpeakerTests : IDisposable
{
    /// <summary>The level of a centred voice on each side.</summary>
    private const float Centre = 0.6875f;

    /// <summary>-11 dBFS, and a cosine, so that its loop starts at that height rather than at rest.</summary>
    private const float Height = 0.2818f;
    private const float Hertz = 220;

    /// <summary>How long a change of level may take.</summary>
    private const float FewMilliseconds = 0.005f;

    private readonly string folder = Directory.CreateTempSubdirectory("corvayne-").FullName;
    private readonly Speaker speaker = Speaker.Unplugged();
    private readonly Scenario game;
    private readonly SoundSource source;

    public SpeakerTests()
    {
        game = Scenario
            .WithScenes(1, new SceneDefinition("Empty", () => []))
            .WithHost(host => host with { Sound = speaker });
        game.Step();
        source = new SoundSource { Clip = Clip("Burn", 32000, 1, 1, Cosine), Loop = true };
        World.Add(new SceneObject("Fire").With(source));
    }

    public void Dispose()
    {
        game.Dispose();
        speaker.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Changes => ["start", "stop", "mute", "unmute", "pause", "disable"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ALoopThatStartsHighStartsStopsAndIsMutedWithoutAClick(string change)
    {
        var silencing = change is not ("start" or "unmute");
        if (change != "start")
        {
            source.Play();
            source.Mute = change == "unmute";
            game.Step();
            Render(0.05f);
        }
        Action act = change switch
        {
            "start" => source.Play,
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            "unmute" => () => source.Mute = false,
            "pause" => () => game.LoseFocus(),
            _ => () => source.Owner.SetActive(false),
        };
        act();
        game.Step();

        var heard = Render(0.03f);
        var full = Height * Centre;
        Assert.InRange(Math.Abs(heard[0]), silencing ? full * 0.9f : 0, silencing ? full * 1.01f : 0.01f);
        var ramp = heard[..Frames(FewMilliseconds)];
        var after = heard[Frames(FewMilliseconds + 0.001f)..];
        Assert.InRange(after.Max(Math.Abs), silencing ? 0 : full * 0.97f, silencing ? 0 : full * 1.01f);
        // The wave's own steepest step, with a little for the ramp: a click is a step many times as large.
        var steepest = full * 2 * MathF.PI * Hertz / Speaker.Rate;
        Assert.InRange(ramp.Zip(ramp[1..], (a, b) => Math.Abs(b - a)).Max(), 0, steepest * 1.3f);
    }

    [Theory]
    [InlineData(32000, 1)]
    [InlineData(22050, 2)]
    [InlineData(48000, 2)]
    public void AClipKeepsItsLengthAndItsSidesWhateverItsRate(int rate, int channels)
    {
        // A steady level starts at rest only after a ramp, so the clip's loudness is read from its middle.
        source.Clip = Clip("Knock", rate, channels, 0.1f, (channel, _) => channel == 0 ? 0.5f : -0.25f);
        source.Loop = false;
        source.Play();
        game.Step();

        var left = Render(0.15f, side: 0);
        var right = Render(0.15f, side: 1, again: false);
        Assert.Equal(0.5f * Centre, left[Frames(0.05f)], 0.001f);
        Assert.Equal(channels == 1 ? 0.5f * Centre : -0.25f * Centre, right[Frames(0.05f)], 0.001f);
        var end = Array.FindLastIndex(left, sample => sample != 0);
        Assert.InRange(end, Frames(0.099f), Frames(0.101f));
    }

    [Fact]
    public void EffectsAreKeptAtTheirOwnSizeAndTheLeastLatelyPlayedAreLetGo()
    {
        source.Loop = false;
        source.Clip = Clip("Short", 32000, 1, 1, Cosine);
        source.Play();
        game.Step();
        Assert.Equal(32000 * sizeof(short), speaker.CachedBytes);

        for (var i = 0; i < 9; i++)
        {
            source.Clip = Clip($"Long{i}", 32000, 2, 9, Cosine);
            source.Play();
            game.Step();
        }
        var longBytes = 32000 * 2 * 9 * sizeof(short);
        Assert.InRange(speaker.CachedBytes, (4 << 20) - longBytes, 4 << 20);
        Render(0.01f);
    }

    [Fact]
    public void ADamagedClipIsSilentAndTheOthersPlayOn()
    {
        var damaged = Path.Combine(folder, "Damaged.qoa");
        File.WriteAllBytes(damaged, "qoaf and nothing more"u8.ToArray());
        source.Play();
        source.PlayOnce(
            new SoundClip
            {
                Name = "Damaged",
                Length = 1,
                Path = damaged,
            }
        );
        game.Step();
        Assert.InRange(Render(0.02f)[Frames(0.01f)..].Max(Math.Abs), Height * Centre * 0.9f, 1);
    }

    private static float Cosine(int channel, float seconds) => Height * MathF.Cos(2 * MathF.PI * Hertz * seconds);

    private static int Frames(float seconds) => (int)(seconds * Speaker.Rate);

    /// <summary>The next frames of the mix, one side of them; or, not again, the other side of the last ones.</summary>
    private float[] Render(float seconds, int side = 0, bool again = true)
    {
        if (again)
            speaker.Render(mixed = new float[Frames(seconds) * 2]);
        return [.. mixed.Where((_, i) => i % 2 == side)];
    }

    private float[] mixed = [];

    /// <summary>A wave file of the given shape, as the game finds its baked clips.</summary>
    private SoundClip Clip(string name, int rate, int channels, float seconds, Func<int, float, float> wave)
    {
        var frames = (int)(rate * seconds);
        var path = Path.Combine(folder, $"{name}.wav");
        using (var writer = new BinaryWriter(File.Create(path)))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + frames * channels * 2);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)channels);
            writer.Write(rate);
            writer.Write(rate * channels * 2);
            writer.Write((short)(channels * 2));
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(frames * channels * 2);
            for (var i = 0; i < frames; i++)
            for (var channel = 0; channel < channels; channel++)
                writer.Write((short)MathF.Round(wave(channel, (float)i / rate) * short.MaxValue));
        }
        return new()
        {
            Name = name,
            Length = seconds,
            Path = path,
        };
    }
}
