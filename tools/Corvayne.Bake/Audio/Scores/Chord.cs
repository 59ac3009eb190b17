namespace Corvayne.Bake;

/// <summary>A triad, as semitones: its root above C, its third and fifth above the root.</summary>
public readonly record struct Chord(int Root, int Third, int Fifth)
{
    /// <summary>Reads "D", "F#m", "Asus" or "Bdim".</summary>
    public static Chord Parse(string name) =>
        Notation.Split(name) switch
        {
            (var root, "") => new(root, 4, 7),
            (var root, "m") => new(root, 3, 7),
            (var root, "sus") => new(root, 5, 7),
            (var root, "dim") => new(root, 3, 6),
            _ => throw new InvalidDataException($"\"{name}\" is not a chord"),
        };

    /// <summary>The keys that a written note stands for over this chord, in a part whose range starts at a key.</summary>
    public int[] Keys(string note, int lowest)
    {
        var root = Above(lowest, Root);
        return note switch
        {
            "x" => [lowest],
            // Folding the chord into one octave makes its voices move by small steps from chord to chord.
            "*" => [root, Above(lowest, Root + Third), Above(lowest, Root + Fifth)],
            "1" => [root],
            "3" => [root + Third],
            "5" => [root + Fifth],
            "8" => [root + 12],
            "10" => [root + 12 + Third],
            "12" => [root + 12 + Fifth],
            _ => [Notation.Key(note)],
        };
    }

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
