using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

/// <summary>The way from the game's thread to the device's, on real threads, as a device plays it.</summary>
public sealed class MixAheadTests
{
    /// <summary>Items passed: enough for two threads to meet at every point of a ring many times over.</summary>
    private const int Passed = 4_000_000;

    /// <summary>Generous, for a machine kept busy by other work: a working exchange ends in a second or so.</summary>
    private static readonly TimeSpan MostWaited = TimeSpan.FromMinutes(2);

    [Fact]
    public void TheRingHandsOnEverySampleInOrderAndNoneBeforeItIsWritten()
    {
        var ring = new SampleRing(1024);
        var wrong = Exchange(
            10 * Passed,
            (from, count) =>
            {
                Span<float> written = stackalloc float[count];
                for (var i = 0; i < count; i++)
                    written[i] = Mark(from + i);
                return ring.Write(written);
            },
            (from, count) =>
            {
                Span<float> taken = stackalloc float[count];
                var got = ring.Read(taken);
                var right = true;
                for (var i = 0; i < got; i++)
                    right &= taken[i] == Mark(from + i);
                return (got, right);
            }
        );
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void TheQueueHandsOnEveryItemInOrderAndNoneBeforeItIsAdded()
    {
        var queue = new SpscQueue<(long Number, string Name)>(64);
        var wrong = Exchange(
            Passed,
            (from, count) =>
            {
                var added = 0;
                while (added < count && queue.TryAdd((from + added, (from + added).ToString())))
                    added++;
                return added;
            },
            (from, count) =>
            {
                var (taken, right) = (0, true);
                for (; taken < count && queue.TryTake(out var item); taken++)
                    right &= item.Number == from + taken && item.Name == (from + taken).ToString();
                return (taken, right);
            }
        );
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void AStartIsInWhatTheDeviceTakesNextJustPastWhatItMayBeTaking()
    {
        var (speaker, game, source, device) = Playing();
        using (speaker)
        using (game)
        {
            // The device asks for 10 ms at a time, and has played a while, each time finding the ring full.
            var asked = new float[480 * 2];
            for (var i = 0; i < 30; i++)
            {
                device.Take(asked);
                Assert.True(SpinWait.SpinUntil(() => device.IsFull, MostWaited));
            }
            var takenBefore = device.TakenFrames;

            source.PlayOnce(source.Clip!);
            // Until the mixer's thread has looked for starts since this one; the device asks nothing meanwhile.
            var passes = device.Passes;
            Assert.True(SpinWait.SpinUntil(() => device.Passes >= passes + 2, MostWaited), "The mixer never looked.");
            game.Step();
            var clear = device.ClearFrames;
            var heard = new float[MixAhead.AheadFrames];
            device.Take(heard);

            // Its first frame, at the start of the ramp, is silent.
            var first = Array.FindIndex(heard, sample => sample != 0);
            Assert.Equal(takenBefore, device.TakenFrames - MixAhead.AheadFrames / 2);
            Assert.InRange(first / 2, clear, clear + 1);
            Assert.InRange(clear, 480, 480 + 2 * Speaker.Rate / 1000);
            Assert.Equal(0, speaker.LatePeriods);
        }
    }

    [Fact]
    public void AStartThatTheDeviceOvertakesAsItIsMixedIsHeardWholeJustPastWhereTheDeviceIsThen()
    {
        // A device that asks for 512 frames at a time, and a ring that the mixer has filled.
        const int asked = 512 * 2;
        var clear = asked + 2 * 96;
        var ring = new SampleRing(2 * MixAhead.AheadFrames);
        var mixer = new Mixer(4);
        var period = new float[256 * 2];
        while (ring.Room >= period.Length)
        {
            mixer.MixPeriod(period);
            ring.Write(period);
        }
        // A second at half of full scale, which the device overtakes by a period as its second block is mixed.
        var steady = new HeldSamples(
            new ClipSamples(Speaker.Rate, 1, [.. Enumerable.Repeat((short)16384, Speaker.Rate)])
        );
        var voice = new MixerVoice(
            new SoundClip
            {
                Name = "Steady",
                Length = 1,
                Path = "steady",
            },
            new Overtaken(steady, 1024, () => ring.Read(new float[asked])),
            Speaker.Rate
        );
        voice.Want(new VoiceMix(1, 1, 0, Loop: false));
        mixer.Start(voice);
        mixer.TakeCommands(ring, clear, new float[ring.Capacity]);

        // What the device hears from there on: the rest of the ring, and the periods after it, one side.
        var rest = new float[ring.Capacity];
        List<float> heard = [.. rest[..ring.Read(rest)]];
        for (var i = 0; i < 40; i++)
        {
            mixer.MixPeriod(period);
            heard.AddRange(period);
        }
        var left = heard.Where((_, i) => i % 2 == 0).ToList();

        // It rises from its first frame over the ramp, and holds: no frame of it lost, no gap.
        var first = left.FindIndex(sample => sample != 0);
        Assert.InRange(first, clear / 2, clear / 2 + 1);
        var full = 0.5f * 0.6875f;
        var step = full / (MixerVoice.RampSeconds * Speaker.Rate);
        Assert.InRange(left[first], 0, step * 1.01f);
        Assert.All(left[first..], sample => Assert.True(sample > 0));
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0, step * 1.01f);
        Assert.Equal(full, left[^1], 1e-5f);
    }

    [Fact]
    public void AStartIsWrittenIntoWhatAQueueingDeviceHoldsJustPastWhereItPlaysAndPlaysOnWhole()
    {
        ServerQueue? server = null;
        var (speaker, game, source, ahead) = Playing(through => server = new ServerQueue(through));
        using (speaker)
        using (game)
        {
            // The server has played a while, 10 ms at a time, and the mixer has kept its queue full.
            server!.PlayOn(30);
            var playedBefore = server.Played;

            source.PlayOnce(source.Clip!);
            var passes = ahead.Passes;
            Assert.True(SpinWait.SpinUntil(() => ahead.Passes >= passes + 2, MostWaited), "The mixer never looked.");
            game.Step();
            Assert.Equal(playedBefore, server.Played);
            var first = server.Left(playedBefore, ServerQueue.Queued).FindIndex(sample => sample != 0);
            Assert.InRange(first, ServerQueue.Clear, ServerQueue.Clear + 1);
            Assert.InRange(server.NearestWrittenAgain, ServerQueue.Clear, ServerQueue.Clear + 1);

            // As it plays on, what was written again and what was sent after it hold the sound whole, with no gap.
            server.PlayOn(50);
            var heard = server.Left(playedBefore + first, Speaker.Rate / 2);
            var full = SteadyLevel * 0.6875f;
            var step = full / (MixerVoice.RampSeconds * Speaker.Rate);
            Assert.InRange(heard[0], 0, step * 1.01f);
            Assert.All(heard[1..], sample => Assert.True(sample > 0));
            Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0, step * 1.01f);
            Assert.Equal(full, heard[^1], 1e-5f);
            Assert.InRange(server.NearestWrittenAgain, ServerQueue.Clear, ServerQueue.Clear + 1);
            Assert.Equal(0, speaker.LatePeriods);
        }
    }

    [Fact]
    public void ClosingFadesWhatAQueueingDeviceHoldsFromJustPastWhereItPlaysToSilence()
    {
        ServerQueue? server = null;
        var (speaker, game, source, _) = Playing(through => server = new ServerQueue(through));
        using (game)
        {
            source.Loop = true;
            source.Play();
            game.Step();
            server!.PlayOn(30);
            var played = server.Played;
            speaker.Dispose();

            var full = SteadyLevel * 0.6875f;
            var held = server.Left(played, ServerQueue.Queued);
            Assert.All(held[..ServerQueue.Clear], sample => Assert.Equal(full, sample, 1e-5f));
            var fading = held[ServerQueue.Clear..];
            Assert.InRange(fading.Zip(fading.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0, full / 480 * 1.01f);
            Assert.Equal(1, fading.FindIndex(sample => sample < full - 1e-6f));
            Assert.Equal(480, fading.FindIndex(sample => sample == 0));
            Assert.All(fading[480..], sample => Assert.Equal(0, sample));
        }
    }

    [Fact]
    public void ThroughASoundServerAStartIsHeardWholeAtItsLevelAndTheStreamPlaysAtItsPaceWithoutAGap()
    {
        using var server = new SoundServer();
        var recorded = server.Record();
        var (speaker, game, source, ahead) = Playing(through =>
            PulseDevice.Open(through, server.Address)
            ?? throw new InvalidOperationException("The server did not answer.")
        );
        float[] heard;
        using (game)
        {
            using (speaker)
            {
                Assert.True(
                    SpinWait.SpinUntil(() => ahead.TakenFrames > Speaker.Rate / 10, MostWaited),
                    "It never played."
                );
                var (taken, passes, clock) = (ahead.TakenFrames, ahead.Passes, System.Diagnostics.Stopwatch.StartNew());
                // A second, and another over it a quarter of a second later.
                source.PlayOnce(source.Clip!);
                game.Step();
                Thread.Sleep(250);
                source.PlayOnce(source.Clip!);
                game.Step();
                Thread.Sleep(1500);
                var pace = (ahead.TakenFrames - taken) / clock.Elapsed.TotalSeconds;
                Assert.InRange(pace, 0.9 * Speaker.Rate, 1.1 * Speaker.Rate);
                Assert.Equal(0, speaker.LatePeriods);
                // A rest of 2 ms between looks, cut short by the server's news: the thread does not spin on its answers.
                Assert.InRange((ahead.Passes - passes) / clock.Elapsed.TotalSeconds, 0, 5000);
            }
            heard = recorded();
        }
        // Each is heard whole, once, where it was written in: the first second, the two together from the second's
        // start to the first's end, and the second alone to its own.
        var left = heard.Where((_, i) => i % 2 == 0).ToList();
        var full = SteadyLevel * 0.6875f;
        var (first, last) = (left.FindIndex(sample => sample != 0), left.FindLastIndex(sample => sample != 0));
        var (both, bothEnd) = (
            left.FindIndex(sample => sample > 1.5f * full),
            left.FindLastIndex(sample => sample > 1.5f * full)
        );
        Assert.True(first >= 0 && both > first, "The two were not heard.");
        Assert.InRange(bothEnd - first, Speaker.Rate - 480, Speaker.Rate);
        Assert.InRange(last - both, Speaker.Rate - 480, Speaker.Rate);
        Assert.All(left[(first + 480)..(both - 480)], sample => Assert.Equal(full, sample, 1e-3f));
        Assert.All(left[(both + 480)..(bothEnd - 480)], sample => Assert.Equal(2 * full, sample, 1e-3f));
        Assert.All(left[(bothEnd + 480)..(last - 480)], sample => Assert.Equal(full, sample, 1e-3f));
    }

    /// <summary>
    /// A sound server's queue as the mixer sees it: every frame that it was sent, kept at its place, so that a frame
    /// sent again takes the place of the one before; it plays only when told to.
    /// </summary>
    private sealed class ServerQueue : IQueueDevice, IDisposable
    {
        public const int Queued = 2048;
        public const int Clear = 96;

        private readonly List<float> held = [];
        private readonly AutoResetEvent wake = new(false);
        private readonly MixAhead ahead;
        private long played;

        public ServerQueue(Speaker speaker)
        {
            ahead = new MixAhead(speaker, queue: this);
            ahead.Start();
        }

        public int QueuedFrames => Queued;
        public int ClearFrames => Clear;
        public long Played => Interlocked.Read(ref played);
        public long Underruns => 0;

        /// <summary>The fewest frames past where it played that it was ever sent again from.</summary>
        public long NearestWrittenAgain { get; private set; } = long.MaxValue;

        public void Send(long at, ReadOnlySpan<float> stereo)
        {
            lock (held)
            {
                if (at < held.Count / 2)
                    NearestWrittenAgain = Math.Min(NearestWrittenAgain, at - Played);
                if (at * 2 + stereo.Length > held.Count)
                    held.AddRange(new float[at * 2 + stereo.Length - held.Count]);
                for (var i = 0; i < stereo.Length; i++)
                    held[(int)(at * 2) + i] = stereo[i];
            }
        }

        public void Wait(int milliseconds) => wake.WaitOne(milliseconds);

        public void Wake() => wake.Set();

        /// <summary>Plays so many periods of 10 ms, each once the mixer has filled the queue again.</summary>
        public void PlayOn(int periods)
        {
            for (var i = 0; i < periods; i++)
            {
                Assert.True(SpinWait.SpinUntil(() => Sent - Played >= Queued, MostWaited), "The queue was not filled.");
                Interlocked.Add(ref played, 480);
                Wake();
            }
            Assert.True(SpinWait.SpinUntil(() => Sent - Played >= Queued, MostWaited), "The queue was not filled.");
        }

        /// <summary>The left side of so many frames held from the one given.</summary>
        public List<float> Left(long from, int frames)
        {
            lock (held)
                return [.. Enumerable.Range(0, frames).Select(frame => held[(int)(2 * (from + frame))])];
        }

        public void Dispose() => ahead.Dispose();

        private long Sent
        {
            get
            {
                lock (held)
                    return held.Count / 2;
            }
        }
    }

    /// <summary>Held samples given in blocks of so many frames; the first time the mixer asks for a later one, it acts.</summary>
    private sealed class Overtaken(HeldSamples held, int blockFrames, Action onSecondBlock) : VoiceSamples
    {
        private readonly short[] all = Enumerable
            .Range(0, (int)held.Frames)
            .Select(frame => held.TryAt(frame, 0, out var sample) ? sample : (short)0)
            .ToArray();
        private bool acted;

        public override bool IsReady => true;
        public override int Rate => held.Rate;
        public override int Channels => 1;
        public override long Frames => held.Frames;
        public override bool Damaged => false;

        public override bool TryBlockOf(long frame, out short[] block, out long first, out int frames)
        {
            first = frame - frame % blockFrames;
            frames = (int)Math.Min(blockFrames, Frames - first);
            block = all[(int)first..(int)(first + frames)];
            if (first > 0 && !acted)
            {
                acted = true;
                onSecondBlock();
            }
            return true;
        }

        public override bool TryAt(long frame, int channel, out short sample) => held.TryAt(frame, channel, out sample);
    }

    /// <summary>A knock's source in an empty scene, heard through a device that takes the mix when told, or the one given.</summary>
    private static (Speaker, Scenario, SoundSource, MixAhead) Playing(Func<Speaker, IDisposable>? device = null)
    {
        var speaker = device is null ? Speaker.Pulled(ClipFile.Open) : Speaker.Through(ClipFile.Open, device);
        var game = Scenario
            .WithScenes(1, new SceneDefinition("Empty", () => []))
            .WithHost(host => host with { Sound = speaker });
        game.Step();
        var source = new SoundSource
        {
            Clip = Steady(Path.Combine(Path.GetTempPath(), $"corvayne-steady-{Environment.ProcessId}.wav")),
        };
        World.Add(new SceneObject("Knock").With(source));
        return (speaker, game, source, speaker.Ahead!);
    }

    /// <summary>The level of <see cref="Steady"/>'s samples.</summary>
    private const float SteadyLevel = short.MaxValue / 2 / 32768f;

    /// <summary>A second at half of full scale, in a wave file at the mix's own rate.</summary>
    private static SoundClip Steady(string path)
    {
        const int frames = Speaker.Rate;
        using (var writer = new BinaryWriter(File.Create(path)))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + frames * 2);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(Speaker.Rate);
            writer.Write(Speaker.Rate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(frames * 2);
            for (var i = 0; i < frames; i++)
                writer.Write((short)(short.MaxValue / 2));
        }
        return new()
        {
            Name = "Steady",
            Length = 1,
            Path = path,
        };
    }

    /// <summary>A value for each place in the sequence that is not the ring's silence, nor any other place's.</summary>
    private static float Mark(long at) => at % 1_000_000 + 1;

    /// <summary>
    /// Runs a side that puts and a side that takes on two threads, each in bursts of its own sizes, until all has passed;
    /// each gives how many it put or took from a place in the sequence, and the taking side whether all it took was
    /// right. Gives the number of takes that were not.
    /// </summary>
    private static int Exchange(long passed, Func<long, int, int> put, Func<long, int, (int Taken, bool Right)> take)
    {
        var wrong = 0;
        var putter = new Thread(() =>
        {
            for (long done = 0, burst = 0; done < passed; burst++)
                done += put(done, (int)Math.Min(1 + burst * 7 % 300, passed - done));
        });
        var taker = new Thread(() =>
        {
            for (long done = 0, burst = 0; done < passed; burst++)
            {
                var (taken, right) = take(done, (int)(1 + burst * 13 % 260));
                done += taken;
                wrong += right ? 0 : 1;
            }
        });
        putter.Start();
        taker.Start();
        Assert.True(putter.Join(MostWaited) && taker.Join(MostWaited), "The exchange did not end.");
        return wrong;
    }
}
