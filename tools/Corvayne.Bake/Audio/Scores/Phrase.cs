using System.Globalization;

namespace Corvayne.Bake;

/// <summary>A written note; its start and length are in pulses, its force is 1 unless it is marked soft.</summary>
public readonly record struct Note(string Name, float Start, float Pulses, float Force);

/// <summary>A line of notes such as "D5:2 E5 -:2 A4+C5? |": ":" gives a length, "-" rests, "+" stacks, "?" softens.</summary>
public sealed record Phrase(IReadOnlyList<Note> Notes, float Pulses)
{
    private const float SoftForce = 0.55f;

    /// <summary>Reads a phrase; when a bar length is given, every bar must add up to it.</summary>
    public static Phrase Parse(string text, int? barLength = null)
    {
        List<Note> notes = [];
        var time = 0f;
        foreach (var bar in text.Split('|'))
        {
            var barStart = time;
            foreach (var word in Notation.Words(bar))
                time += Read(word, time, notes);
            if (barLength is { } expected && Math.Abs(time - barStart - expected) > 0.001f)
                throw new InvalidDataException($"the bar \"{bar.Trim()}\" is not {expected} pulses long");
        }
        return new(notes, time);
    }

    private static float Read(string word, float time, List<Note> notes)
    {
        var pieces = word.TrimEnd('?').Split(':', 2);
        var pulses = 1f;
        if (pieces.Length == 2 && !(float.TryParse(pieces[1], CultureInfo.InvariantCulture, out pulses) && pulses > 0))
            throw new InvalidDataException($"\"{word}\" has no proper length");
        if (pieces[0] != "-")
            notes.AddRange(
                pieces[0].Split('+').Select(name => new Note(name, time, pulses, word.EndsWith('?') ? SoftForce : 1))
            );
        return pulses;
    }
}
