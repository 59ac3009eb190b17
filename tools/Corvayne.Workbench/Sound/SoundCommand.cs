/*
 * Builds a console command that surveys the game's clips, prints a report and turns the outcome
 * into the process's exit status. The command's action runs Measure first, which hands Decoded to
 * the survey as its way of reading a clip and prints the tables from the one result. Only when a
 * folder is given does WriteWaves then read the clips again, by way of the content library, and
 * write them out. The status comes from the mix rules alone, so a broken rule fails the command
 * but doesn't stop the wave files.
 */
using System.CommandLine;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary><c>sound</c>: measures every baked clip, at its own level and at the volume the game plays it.</summary>
internal static class SoundCommand
{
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
            var broken = Measure();
            if (given.GetValue(listen) is { } folder)
                WriteWaves(folder);
            return broken;
        });
        return command;
    }

    private static int Measure()
    {
        var survey = SoundSurvey.Take(Decoded);
        Console.WriteLine(
            "A mono clip is measured as it is heard, in both ears. 'Played' is the game's loudest volume; 'moment'"
                + " is the loudest 400 ms."
        );
        // A negative width pads on the right, a positive one on the left. The rows below are
        // formatted by the clips themselves, so the widths here have to agree with that text.
        Console.WriteLine(
            $"{"clip", -22} {"ch", 2} {"rate", 6} {"seconds", 8} {"LUFS", 7} {"moment", 7} {"peak", 6} {"true", 6} "
                + $"{"played", 7} {"LUFS", 7} {"first", 7} {"seam", 7} {"slope", 7}"
        );
        foreach (var clip in survey.Clips)
            Console.WriteLine(clip);

        Console.WriteLine();
        Console.WriteLine("Music of each place:");
        foreach (var (place, tunes) in survey.Places)
            Console.WriteLine(
                $"  {place, -22} {tunes.Length} tune(s), {tunes.Sum(tune => tune.Length), 6:0.0} s: "
                    + string.Join(", ", tunes.Select(tune => $"{tune.Name} {tune.Length:0.0} s"))
            );
        Console.WriteLine(
            $"Each tune's first {MeasuredClip.OpeningSeconds} s and last {MeasuredClip.EndingSeconds} s against its"
                + " loudness, in LU:"
        );
        // The three-part format signs the difference: 1.24 prints as +1.2 and -0.52 as -0.5, while
        // -0.04 rounds to zero and takes the third part, 0.0.
        foreach (var tune in survey.Tunes)
            Console.WriteLine($"  {tune.Name, -28} {tune.Opening, 6:+0.0;-0.0;0.0} {tune.Ending, 6:+0.0;-0.0;0.0}");

        Console.WriteLine();
        Console.WriteLine(
            $"The loudest moments of the knight's sounds against the music ({survey.MusicLevel:0.0} LUFS as played at "
                + $"{survey.MusicVolume:0.00}, over all {survey.Music.Count} tunes of the places):"
        );
        foreach (var group in survey.Groups)
            Console.WriteLine(
                $"  {group.Name, -10} {group.Level, 6:0.0} LUFS, {group.Under, 5:0.0} dB under the music "
                    + $"(at most {group.MostUnder}), {group.Heard} of {group.Count} clip(s) heard"
            );

        // Listed once, so that the count, the printed lines and the exit status all rest on the
        // same evaluation.
        var broken = survey.Rules.Where(rule => !rule.Kept).ToList();
        Console.WriteLine();
        Console.WriteLine(
            $"{survey.Rules.Count() - broken.Count} of {survey.Rules.Count()} rules of the mix are kept"
                + (broken.Count == 0 ? "." : ", and these are not:")
        );
        foreach (var (rule, _) in broken)
            Console.WriteLine($"  {rule}");
        return broken.Count == 0 ? 0 : 1;
    }

    /// <summary>A baked clip as the game decodes it, each channel as floats of full scale 1.</summary>
    private static (int Rate, float[][] Channels) Decoded(string path)
    {
        var samples = ClipSamples.Read(path);
        // One array for each channel index, in channel order: a stereo clip gives two.
        return (samples.Rate, [.. Enumerable.Range(0, samples.Channels).Select(samples.Channel)]);
    }

    private static void WriteWaves(DirectoryInfo folder)
    {
        // Does nothing when the folder is already there; a wave file of the same name is
        // overwritten below.
        folder.Create();
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        foreach (var clip in SoundClip.Ids(content).Select(id => SoundClip.Read(content, id)))
        {
            var samples = ClipSamples.Read(clip.Path);
            using var writer = new BinaryWriter(File.Create(Path.Combine(folder.FullName, $"{clip.Name}.wav")));
            // The header states its sizes ahead of the samples, so dataBytes must equal what the
            // loop at the end writes. A stereo frame is 2 * 2 = 4 bytes.
            var (frameBytes, dataBytes) = (samples.Channels * sizeof(short), (int)samples.Bytes);
            // The u8 literals go out as bare bytes, where a string would get a length prefix, and
            // BinaryWriter's numbers are little-endian, as RIFF wants.
            writer.Write("RIFF"u8);
            // What follows this field: 4 bytes of WAVE, 8 + 16 of the format block and 8 of the
            // data block's header, then the samples.
            writer.Write(36 + dataBytes);
            writer.Write("WAVEfmt "u8);
            writer.Write(16); // the size of the format block
            // The casts to short pick the two-byte overload; an int would take four and shift all
            // that follows.
            writer.Write((short)1); // uncompressed
            writer.Write((short)samples.Channels);
            writer.Write(samples.Rate);
            // Bytes a second: 48000 Hz in stereo gives 48000 * 4 = 192000.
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
}
