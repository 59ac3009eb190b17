using System.CommandLine;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary><c>sound</c>: measures every baked clip, at its own level and at the volume the game plays it.</summary>
internal static class SoundCommand
{
    /// <summary>Seconds that the bot runs on each level, which is long enough to hear every sound of a run.</summary>
    private const float RunSeconds = 90;
    private const float TavernSeconds = 10;

    /// <summary>Sounds of the knight, by the start of their names, and how far under the music each may stand, in dB.</summary>
    private static readonly (string Group, string[] Prefixes, double MostUnder)[] Groups =
    [
        ("steps", ["KnightStep"], 12),
        ("landings", ["KnightLand"], 6),
        ("jumps", ["KnightJump"], 6),
        ("hits", ["KnightHit", "SwordStrike"], 6),
        ("pickups", ["PickUp"], 6),
    ];

    public static Command Create()
    {
        var listen = new Option<DirectoryInfo?>("--wav")
        {
            Description = "Also writes every clip there as it decodes, as a 16-bit wave file to listen to or analyse.",
        };
        var command = new Command("sound", "Measures the loudness, peaks and seams of every sound and tune.")
        {
            listen,
        };
        command.SetAction(given =>
        {
            Measure();
            if (given.GetValue(listen) is { } folder)
                WriteWaves(folder);
        });
        return command;
    }

    private static void Measure()
    {
        var (volumes, places) = Listen();
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        var clips = SoundClip.Ids(content).Order(StringComparer.Ordinal).Select(id => SoundClip.Read(content, id));
        var measured = clips.Select(clip => Measured.Of(clip, volumes.GetValueOrDefault(clip.Name))).ToList();

        Console.WriteLine(
            "A mono clip is measured as it is heard, in both ears. 'Played' is the game's loudest volume; 'moment'"
                + " is the loudest 400 ms."
        );
        Console.WriteLine(
            $"{"clip", -22} {"ch", 2} {"rate", 6} {"seconds", 8} {"LUFS", 7} {"moment", 7} {"peak", 6} {"true", 6} "
                + $"{"played", 7} {"LUFS", 7} {"first", 7} {"seam", 7} {"slope", 7}"
        );
        foreach (var clip in measured)
            Console.WriteLine(clip);

        Console.WriteLine();
        Console.WriteLine("Music of each place:");
        foreach (var (place, tunes) in places)
            Console.WriteLine(
                $"  {place, -22} {tunes.Length} tune(s), {tunes.Sum(tune => tune.Length), 6:0.0} s: "
                    + string.Join(", ", tunes.Select(tune => $"{tune.Name} {tune.Length:0.0} s"))
            );

        var music = measured.Where(clip => places.Any(place => place.Tunes.Any(tune => tune.Name == clip.Name)));
        var musicLevel = EnergyMean(music.Select(clip => clip.AtPlay));
        Console.WriteLine();
        Console.WriteLine(
            $"The loudest moments of the knight's sounds against the music ({musicLevel:0.0} LUFS as played):"
        );
        foreach (var (group, prefixes, mostUnder) in Groups)
        {
            var members = measured.Where(clip => prefixes.Any(clip.Name.StartsWith)).ToList();
            var level = EnergyMean(members.Select(clip => clip.MomentAtPlay));
            var under = musicLevel - level;
            Console.WriteLine(
                $"  {group, -10} {level, 6:0.0} LUFS, {under, 5:0.0} dB under the music "
                    + $"(at most {mostUnder}: {(under <= mostUnder ? "met" : "missed")}), "
                    + $"{members.Count(clip => clip.Volume > 0)} of {members.Count} clip(s) heard"
            );
        }
    }

    private static void WriteWaves(DirectoryInfo folder)
    {
        folder.Create();
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        foreach (var clip in SoundClip.Ids(content).Select(id => SoundClip.Read(content, id)))
        {
            var samples = ClipSamples.Read(clip.Path);
            using var writer = new BinaryWriter(File.Create(Path.Combine(folder.FullName, $"{clip.Name}.wav")));
            var (frameBytes, dataBytes) = (samples.Channels * sizeof(short), (int)samples.Bytes);
            writer.Write("RIFF"u8);
            writer.Write(36 + dataBytes);
            writer.Write("WAVEfmt "u8);
            writer.Write(16); // the size of the format block
            writer.Write((short)1); // uncompressed
            writer.Write((short)samples.Channels);
            writer.Write(samples.Rate);
            writer.Write(samples.Rate * frameBytes);
            writer.Write((short)frameBytes);
            writer.Write((short)16); // bits a sample
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (var sample in samples.Samples)
                writer.Write(sample);
        }
        Console.WriteLine($"Every clip is in {folder.FullName} as a wave file.");
    }

    /// <summary>Plays the tavern and a run of every level, and notes every clip's volume and every place's music.</summary>
    private static (Dictionary<string, float>, List<(string Place, SoundClip[] Tunes)>) Listen()
    {
        var volumes = new VolumeRecorder();
        List<(string, SoundClip[])> places = [];
        using (var game = Scenario.NewPlayer().WithHost(host => host with { Sound = volumes }))
        {
            game.InTavern().Wait(TavernSeconds);
            places.Add(("tavern", Playlist()));
        }
        foreach (var level in Level.All)
        {
            using var game = Scenario.NewPlayer().WithHost(host => host with { Sound = volumes });
            game.Running(level);
            Settings.gameSettings.godMode = true;
            var bot = new Bot();
            for (var frame = 0; frame < RunSeconds / Scenario.FrameLength; frame++)
                game.StepWith(bot);
            places.Add((level == Level.Tutorial ? "cellar" : level.ToString(), Playlist()));
        }
        return (volumes.Loudest, places);

        static SoundClip[] Playlist() => World.Find<SoundManager_LevelMusic>()?.music ?? [];
    }

    private static double EnergyMean(IEnumerable<double> levels) =>
        10
        * Math.Log10(
            levels.Where(double.IsFinite).Select(level => Math.Pow(10, level / 10)).DefaultIfEmpty().Average()
        );

    /// <summary>One clip's figures, all in dB but the seams, which are steps in samples of full scale 1.</summary>
    private sealed record Measured(
        string Name,
        int Channels,
        int Rate,
        double Seconds,
        double Lufs,
        double Moment,
        double Peak,
        double TruePeak,
        float Volume,
        (double First, double Seam, double Slope)? Loop
    )
    {
        public double AtPlay => Volume > 0 ? Lufs + Loudness.Decibels(Volume) : double.NaN;
        public double MomentAtPlay => Volume > 0 ? Moment + Loudness.Decibels(Volume) : double.NaN;

        public static Measured Of(SoundClip clip, float volume)
        {
            var samples = ClipSamples.Read(clip.Path);
            var channels = Enumerable.Range(0, samples.Channels).Select(samples.Channel).ToArray();
            var heard = channels is [var mono] ? [mono, mono] : channels;
            return new(
                clip.Name,
                samples.Channels,
                samples.Rate,
                samples.Frames / (double)samples.Rate,
                Loudness.Integrated(heard, samples.Rate),
                Loudness.Loudest(heard, samples.Rate),
                Loudness.SamplePeak(channels),
                Loudness.TruePeak(channels),
                volume,
                clip.Loops ? Seam(channels) : null
            );
        }

        /// <summary>The loudest first sample, and the largest jump of value and of slope where the end runs on into the start.</summary>
        private static (double, double, double) Seam(float[][] channels) =>
            (
                Loudness.Decibels(channels.Max(channel => Math.Abs(channel[0]))),
                channels.Max(channel => Math.Abs(channel[0] - channel[^1])),
                channels.Max(channel => Math.Abs(channel[0] - 2 * channel[^1] + channel[^2]))
            );

        public override string ToString() =>
            $"{Name, -22} {Channels, 2} {Rate, 6} {Seconds, 8:0.00} {Lufs, 7:0.0} {Moment, 7:0.0} {Peak, 6:0.0} {TruePeak, 6:0.0} "
            + (Volume > 0 ? $"{Volume, 7:0.00} {AtPlay, 7:0.0}" : $"{"-", 7} {"-", 7}")
            + (Loop is var (first, seam, slope) ? $" {first, 7:0.0} {seam, 7:0.0000} {slope, 7:0.0000}" : "");
    }
}
