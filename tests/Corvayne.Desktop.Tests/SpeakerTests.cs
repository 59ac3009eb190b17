using Corvayne.Audio;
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

    /// <summary>The disk, which answers while it is set.</summary>
    private readonly ManualResetEventSlim disk = new(true);
    private readonly Speaker speaker;
    private readonly Scenario game;
    private readonly SoundSource source;

    public SpeakerTests()
    {
        speaker = Speaker.Unplugged(path => new HangingClipFile(ClipFile.Open(path), disk));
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
        // The disk is left to the collector: a reader that a held disk kept past its speaker's closing reads on once the
        // disk answers, and would find it disposed on its own thread, which ends the process.
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Changes => ["start", "start once", "stop", "mute", "unmute", "pause", "disable"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AClipThatStartsHighStartsStopsAndIsMutedWithoutAClick(string change)
    {
        var silencing = change is not ("start" or "start once" or "unmute");
        if (!change.StartsWith("start"))
        {
            source.Play();
            source.Mute = change == "unmute";
            game.Step();
            Render(0.05f);
        }
        Action act = change switch
        {
            "start" => source.Play,
            "start once" => () => source.PlayOnce(source.Clip!),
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

    [Theory]
    [InlineData(6000)]
    [InlineData(11000)]
    public void ABrightToneAtALowerRateKeepsItsLevelAndCastsNoMirrorIntoTheBand(int hertz)
    {
        source.Clip = Clip("Bright", 32000, 1, 0.5f, (_, seconds) => 0.5f * MathF.Sin(2 * MathF.PI * hertz * seconds));
        source.Loop = false;
        source.Play();
        game.Step();

        var heard = Render(0.4f)[Frames(0.05f)..Frames(0.35f)];
        var tone = Loudness(heard, hertz);
        Assert.InRange(tone, Decibels(0.5f * Centre) - 2, Decibels(0.5f * Centre) + 0.5f);
        // Made at 32 kHz and played at 48 kHz, a tone is mirrored about 16 kHz.
        Assert.InRange(Loudness(heard, 16000 - hertz), -200, tone - 40);
    }

    [Fact]
    public void ALongLoopPlayedFromItsFileSoundsAsItWouldHeldWholeAcrossItsBlocksAndItsSeam()
    {
        // Wave files are read in blocks of 4096 frames: this one's last block holds a single frame.
        var frames = 4096 * 79 + 1;
        var seconds = (float)frames / 32000;
        var loop = Clip("Drone", 32000, 2, seconds, (channel, at) => Cosine(channel, at) * (1 + channel) / 2);
        float[] Heard(float length)
        {
            source.Clip = new SoundClip
            {
                Name = loop.Name,
                Length = length,
                Path = loop.Path,
            };
            source.Play();
            game.Step();
            var heard = Render(seconds + 0.3f, side: 1);
            source.Stop();
            Render(0.01f);
            return heard;
        }

        var held = Heard(1);
        var streamed = Heard(seconds);
        Assert.Equal(held.Length, streamed.Length);
        Assert.InRange(held.Zip(streamed, (a, b) => Math.Abs(a - b)).Max(), 0, 1e-6f);
    }

    [Fact]
    public void EffectsAreKeptAtTheirOwnSizeAndTheLeastLatelyPlayedAreLetGo()
    {
        source.Loop = false;
        var kept = Clip("Kept", 32000, 1, 1, (_, _) => 0.5f);
        var first = Clip("First", 32000, 1, 1, (_, _) => 0.5f);
        foreach (var clip in (SoundClip[])[first, kept])
        {
            source.Clip = clip;
            source.Play();
            game.Step();
        }
        Assert.Equal(2 * 32000 * sizeof(short), speaker.CachedBytes);

        // Their files change under them: only a clip let go is read again, and so heard at the new level.
        Clip("Kept", 32000, 1, 1, (_, _) => 0.25f);
        Clip("First", 32000, 1, 1, (_, _) => 0.25f);
        for (var i = 0; i < 9; i++)
        {
            foreach (var clip in (SoundClip[])[Clip($"Long{i}", 32000, 2, 9, Cosine), kept])
            {
                source.Clip = clip;
                source.Play();
                game.Step();
            }
        }
        var longBytes = 32000 * 2 * 9 * sizeof(short);
        Assert.InRange(speaker.CachedBytes, (4 << 20) - longBytes, 4 << 20);
        Assert.Equal(0.5f * Centre, Render(0.1f)[Frames(0.05f)], 0.001f);

        source.Clip = first;
        source.Play();
        game.Step();
        Assert.Equal(0.25f * Centre, Render(0.1f)[Frames(0.05f)], 0.001f);
    }

    /// <summary>A shipped clip damaged in one way or another, played as an effect or, longer, from its file.</summary>
    public static TheoryData<string, float> Damages()
    {
        TheoryData<string, float> damages = [];
        foreach (var damage in (string[])["its blocks lost", "its end cut off", "a block's length wrong"])
        foreach (var seconds in (float[])[1, 20])
            damages.Add(damage, seconds);
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedClipIsSilentWhereItIsDamagedIsToldOnceAndTheOthersPlayOn(string damage, float seconds)
    {
        var shipped = Assets.Get<SoundClip>("FireWallBurn");
        var file = File.ReadAllBytes(shipped.Path);
        // Three seconds of mono at 32 kHz.
        var blockSeconds = QoaLayout.BlockFrames / 32000f;
        var lastBlock = (int)(3 / blockSeconds);
        var (lostFrom, lostTo) = damage switch
        {
            "its blocks lost" => (0, 3.5f),
            "its end cut off" => (lastBlock * blockSeconds, 3.5f),
            _ => (blockSeconds, 2 * blockSeconds),
        };
        if (damage == "its blocks lost")
            file = "qoaf and nothing more"u8.ToArray();
        else if (damage == "its end cut off")
            file = file[..^300];
        else
            file[QoaLayout.BlockStart(1, 1) + QoaLayout.BlockFramesAt] = file[QoaLayout.BlockStart(1, 1) + 5] = 0xFF;
        var damaged = Path.Combine(folder, "Damaged.qoa");
        File.WriteAllBytes(damaged, file);
        game.ExpectingError("\"Damaged\"");

        float[] Heard(string? path)
        {
            source.Play();
            if (path is not null)
                source.PlayOnce(
                    new SoundClip
                    {
                        Name = Path.GetFileNameWithoutExtension(path),
                        Length = seconds,
                        Path = path,
                    }
                );
            game.Step();
            var heard = Render(3.5f);
            source.Stop();
            game.Step();
            Render(0.05f);
            return heard;
        }
        var (alone, whole, broken) = (Heard(null), Heard(shipped.Path), Heard(damaged));
        Heard(damaged);

        // A millisecond on each side of the damage, which the cubic between frames reaches across.
        var (from, to) = (Frames(lostFrom), Frames(lostTo));
        Assert.InRange(alone[Frames(0.01f)..].Max(Math.Abs), Height * Centre * 0.99f, Height * Centre * 1.01f);
        for (var i = 0; i < broken.Length; i++)
            if (i > from + 48 && i < to - 48)
                Assert.Equal(alone[i], broken[i], 1e-5f);
            else if (i < from - 48 || i > to + 48)
                Assert.Equal(whole[i], broken[i], 1e-5f);
        Assert.Single(game.LogLines, line => line.Contains("\"Damaged\""));
    }

    [Fact]
    public void ADiskThatHangsMakesNoPeriodLateAndHoldsUpNoFrame()
    {
        var tune = new SoundSource { Clip = Clip("Tune", 32000, 2, 20, Cosine) };
        // Quiet, so that it can never cancel the tune that is listened for.
        (source.Clip, source.Loop, source.Volume) = (Clip("Knock", 32000, 1, 0.2f, Cosine), false, 0.05f);
        World.Add(new SceneObject("Band").With(tune));
        source.Play();
        tune.Play();
        game.Step();
        Render(0.1f);

        // A third of a second while the disk answers nothing: the reader waits, and nobody else does. Should anyone
        // else wait, the disk is let go after a while, so that the test ends and fails.
        disk.Reset();
        using var finished = new ManualResetEventSlim();
        var waited = false;
        var reader = new Thread(() =>
        {
            while (!finished.IsSet)
                speaker.ReadAhead();
        });
        var watchdog = new Thread(() =>
        {
            if (!finished.Wait(TimeSpan.FromMinutes(1)))
                waited = true;
            disk.Set();
        });
        reader.Start();
        watchdog.Start();
        var heard = new float[Period * 2];
        for (var period = 0; period < 35; period++)
        {
            source.Play();
            tune.Volume = 1 - period / 100f;
            game.Step();
            speaker.Render(heard);
            Assert.InRange(heard.Max(Math.Abs), Height * Centre * 0.5f, 1);
        }
        finished.Set();
        watchdog.Join();
        reader.Join();
        Assert.False(waited, "The game or the mix waited for the disk.");
        Assert.Equal(0, speaker.LatePeriods);
    }

    [Fact]
    public void ADeviceThatStopsTakingTheMixHoldsFewVoicesAndFilesWhateverIsPlayed()
    {
        var tune = Clip("Tune", 32000, 1, 11, Cosine);
        var knock = Clip("Knock", 32000, 1, 0.2f, Cosine);
        source.Loop = false;
        for (var i = 0; i < 3000; i++)
        {
            source.Clip = i % 2 == 0 ? tune : knock;
            source.Play();
            source.PlayOnce(knock);
            game.Step();
            speaker.ReadAhead();
            Assert.InRange(speaker.Voices, 0, 96);
            Assert.InRange(speaker.OpenFiles, 0, 96);
        }
        Assert.InRange(speaker.Voices, 0, 96);

        // Once it takes the mix again, everything that was stopped is let go.
        source.Stop();
        game.Step();
        Render(0.1f);
        speaker.Update();
        speaker.ReadAhead();
        Assert.Equal((0, 0), (speaker.Voices, speaker.OpenFiles));
    }

    /// <summary>Frames that a device takes in each of the game's frames: none, or too few for stopped voices to fade.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ADeviceThatTakesTooLittleOfTheMixLetsNoMoreVoicesStartThanItCanHold(int framesTaken)
    {
        var knock = Clip("Knock", 32000, 1, 0.2f, Cosine);
        source.Loop = false;
        var taken = new float[framesTaken * 2];
        for (var i = 0; i < 600; i++)
        {
            source.Clip = knock;
            source.Play();
            source.PlayOnce(knock);
            game.Step();
            if (framesTaken > 0)
                speaker.Render(taken);
            speaker.Update();
            // A device that takes nothing takes no new voice after half a second: two a frame until then.
            Assert.InRange(speaker.Voices, 0, framesTaken > 0 ? 96 : 2 * 31 + 2);
        }
    }

    [Fact]
    public void BeyondTheVoicesHeardAtOnceTheQuietestGivesWay()
    {
        var steady = Clip("Steady", 32000, 1, 1, (_, _) => 0.5f);
        source.Loop = false;
        // 48 voices, the quiet one neither the oldest nor the newest, and then one more.
        foreach (var share in Enumerable.Repeat(0.02f, 23).Append(0.01f).Concat(Enumerable.Repeat(0.02f, 24)))
            source.PlayOnce(steady, share);
        game.Step();
        Assert.Equal(0.5f * Centre * (47 * 0.02f + 0.01f), Render(0.1f)[Frames(0.05f)], 1e-5f);

        source.PlayOnce(steady, 0.02f);
        game.Step();
        Assert.Equal(0.5f * Centre * 48 * 0.02f, Render(0.1f)[Frames(0.05f)], 1e-5f);
    }

    [Fact]
    public void VoicesThatTheMixPlayedOutBeforeTheGameStoppedThemLeaveNoStopBehind()
    {
        var knock = Clip("Knock", 32000, 1, 0.05f, Cosine);
        source.Loop = false;
        // The mix plays a crowd of knocks out a little before the game's clock says that they have ended.
        for (var i = 0; i < 48; i++)
            source.PlayOnce(knock);
        game.Step();
        Render(0.1f);

        // Then, before the device takes the mix again, as many as the mixer can hold start, and all are stopped.
        for (var i = 0; i < 96; i++)
            source.PlayOnce(knock);
        game.Step();
        source.Stop();
        game.Step();

        Render(0.1f);
        speaker.Update();
        Assert.Equal(0, speaker.Voices);
    }

    [Fact]
    public void AFadeOfTheMusicAcrossASlowFrameRunsItsWholeLengthAndTheNextTuneRisesFromItsFirstSample()
    {
        var sound = SoundManager.Instance!;
        sound.MuteMusic = false;
        sound.PlayMusic(Clip("First", 32000, 1, 20, Steady), 0);
        List<float> heard = [];
        // The device plays on through every frame, however long.
        void Play(float seconds)
        {
            game.Step(1, seconds);
            heard.AddRange(Render(seconds));
        }
        Play(0.5f);
        var full = 0.5f * Centre * sound.MusicVolume;
        Assert.Equal(full, heard[^1], 1e-4f);

        // The change of tune, half of its five seconds for each fade, begins just before a level's load of a second.
        heard.Clear();
        sound.PlayMusic(Clip("Next", 32000, 1, 20, Steady), 5);
        Play(Scenario.FrameLength);
        Play(1);
        for (var frame = 0; frame < 300; frame++)
            Play(Scenario.FrameLength);

        // Down evenly over 2.5 s and up again over as long, never by a step larger than the fade's own.
        var step = full / (2.5f * Speaker.Rate);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0, step * 1.01f);
        // The next tune begins as the fade ends, on the frame after it at the latest, and rises from its first sample.
        var lowest = heard.IndexOf(heard.Min());
        Assert.InRange(lowest, Frames(2.5f - Scenario.FrameLength) - Period, Frames(2.51f));
        Assert.InRange(heard[lowest], 0, step * (Frames(Scenario.FrameLength) + Period));
        Assert.All(heard[(lowest + 1)..], sample => Assert.True(sample > 0));
        Assert.Equal(full, heard[^1], 1e-4f);
    }

    public static TheoryData<string> Tunes => ["tune", "muted loop"];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void ATuneOrALoopNeverGivesWayToEffects(string kind)
    {
        var steady = Clip("Steady", 32000, 1, 1, (_, _) => 0.5f);
        var tune =
            kind == "tune"
                ? new SoundSource { Clip = Clip("Tune", 32000, 1, 20, Steady), Volume = 0.01f }
                : new SoundSource
                {
                    Clip = steady,
                    Loop = true,
                    Mute = true,
                };
        World.Add(new SceneObject("Band").With(tune));
        tune.Play();
        game.Step();
        Render(0.1f);

        source.Loop = false;
        for (var i = 0; i < 60; i++)
            source.PlayOnce(steady, 0.02f);
        game.Step();
        var heard = Render(0.1f)[Frames(0.05f)];
        // All but the one place that the tune keeps are effects, the newest of them.
        var tuneLevel = kind == "tune" ? 0.01f : 0;
        Assert.Equal(0.5f * Centre * (47 * 0.02f + tuneLevel), heard, 1e-5f);

        tune.Mute = false;
        tune.Volume = 0.01f;
        game.Step();
        Assert.Equal(0.5f * Centre * (47 * 0.02f + 0.01f), Render(0.1f)[Frames(0.05f)], 1e-5f);
    }

    [Fact]
    public void ALoopStartedWhileTheDeviceTakesNothingStartsWhenItTakesTheMixAgainAndTheLogSaysSoOnce()
    {
        source.Clip = Clip("Steady", 32000, 1, 1, Steady);
        // The game looks at the speaker once a frame; for a second the device takes nothing, and a loop begins then.
        Render(0.1f);
        speaker.Update();
        game.Wait(1);
        speaker.Update();
        source.Play();
        game.Step();
        speaker.Update();
        Assert.Equal(0, Render(0.1f)[Frames(0.05f)]);

        game.Step();
        speaker.Update();
        Assert.Equal(0.5f * Centre, Render(0.1f)[Frames(0.05f)], 1e-5f);
        Assert.Single(game.LogLines, line => line.Contains("has taken no sound"));
        Assert.Single(game.LogLines, line => line.Contains("takes the sound again"));
    }

    [Fact]
    public void ClosingWaitsForNoDiskThatHangs()
    {
        var pulled = Speaker.Pulled(path => new HangingClipFile(ClipFile.Open(path), disk));
        disk.Reset();
        ((ISoundOutput)pulled).Start(1, Clip("Tune", 32000, 2, 20, Cosine), new VoiceMix(1, 1, 0, Loop: false));
        // The reader is opening the tune's file, and waits for the disk; closing must not.
        var closer = new Thread(pulled.Dispose);
        closer.Start();
        var closed = closer.Join(TimeSpan.FromMinutes(1));
        disk.Set();
        closer.Join();
        Assert.True(closed, "Closing waited for the disk.");
    }

    private static float Steady(int channel, float seconds) => 0.5f;

    private static float Cosine(int channel, float seconds) => Height * MathF.Cos(2 * MathF.PI * Hertz * seconds);

    private static float Decibels(float level) => 20 * MathF.Log10(level);

    /// <summary>The peak level of one frequency in the mix, in dB of full scale, read through a Hann window.</summary>
    private static float Loudness(float[] heard, float hertz)
    {
        var (real, imaginary, weights) = (0.0, 0.0, 0.0);
        for (var i = 0; i < heard.Length; i++)
        {
            var weight = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / heard.Length);
            var angle = 2 * Math.PI * hertz * i / Speaker.Rate;
            (real, imaginary, weights) = (
                real + weight * heard[i] * Math.Cos(angle),
                imaginary - weight * heard[i] * Math.Sin(angle),
                weights + weight
            );
        }
        return Decibels((float)(2 * Math.Sqrt(real * real + imaginary * imaginary) / weights));
    }

    private static int Frames(float seconds) => (int)(seconds * Speaker.Rate);

    /// <summary>
    /// The next frames of the mix, one side of them; or, not again, the other side of the last ones. They are taken a
    /// period at a time, as a device does, with the clips' files read ahead in between, as from a quick disk.
    /// </summary>
    private float[] Render(float seconds, int side = 0, bool again = true)
    {
        if (again)
        {
            mixed = new float[Frames(seconds) * 2];
            for (var at = 0; at < mixed.Length; at += Period * 2)
            {
                speaker.ReadAhead();
                speaker.Render(mixed.AsSpan(at, Math.Min(Period * 2, mixed.Length - at)));
            }
        }
        return [.. mixed.Where((_, i) => i % 2 == side)];
    }

    /// <summary>Frames of a device's period.</summary>
    private const int Period = 480;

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

    /// <summary>A clip file whose reads wait while the disk is held, as a cold or busy one does.</summary>
    private sealed class HangingClipFile(ClipFile file, ManualResetEventSlim disk) : ClipFile(null)
    {
        public override int Rate => file.Rate;
        public override int Channels => file.Channels;
        public override long Frames => file.Frames;
        public override int BlockFrames => file.BlockFrames;

        public override int ReadBlock(long block, Span<short> into)
        {
            disk.Wait();
            var frames = file.ReadBlock(block, into);
            Damaged |= file.Damaged;
            return frames;
        }

        public override void Dispose() => file.Dispose();
    }
}
