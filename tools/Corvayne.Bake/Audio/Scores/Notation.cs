namespace Corvayne.Bake;

/// <summary>Names of notes. A key is a count of semitones, with middle C ("C4") at 60.</summary>
public static class Notation
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(int key) => 440 * Signal.FromSemitones(key - 69);

    /// <summary>The key of a name such as "F#4" or "Bb2".</summary>
    public static int Key(string name) =>
        Split(name) is (var semitone, [>= '0' and <= '8' and var octave])
            ? 12 * (octave - '0' + 1) + semitone
            : throw new InvalidDataException($"\"{name}\" is not a note");

    /// <summary>Reads a letter and its sharp or flat as semitones above C, and gives what follows them.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new InvalidDataException($"\"{name}\" does not start with a note's letter");
        var semitone = Letters.IndexOf(name[0]);
        return name switch
        {
            [_, '#', .. var suffix] => (semitone + 1, suffix),
            [_, 'b', .. var suffix] => (semitone - 1, suffix),
            _ => (semitone, name[1..]),
        };
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
