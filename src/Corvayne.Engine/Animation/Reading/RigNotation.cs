/*
 * Parses the compact strings of a rig file into keys, parameters, conditions, colours and numbers.
 * It holds no state: RigReader passes in the delegates that read a key's value or find a
 * parameter's index. Each failure is thrown as a FormatException, to which RigReader adds the file
 * and the place.
 */
using System.Globalization;

namespace Corvayne.Engine;

/// <summary>Reads the short texts in a rig file. What it cannot read is a <see cref="FormatException"/>.</summary>
internal static class RigNotation
{
    /// <summary>
    /// Repeated spaces leave no empty words, so the list patterns below count real words, and Named
    /// may look at a word's first letter.
    /// </summary>
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>"0: 1, 0.2: 5 OutBack", or "1, 5, 2" for keys spread evenly over the clip.</summary>
    public static TrackKey[] Keys(string text, float length, bool loops, Func<string, float> readValue)
    {
        var entries = text.Split(',');
        // A loop needs one more gap, for the way from the last key round to the first. Three keys
        // over 2 seconds fall at 0, 1 and 2 when played once, but at 0, 0.67 and 1.33 in a loop.
        // Max keeps a lone key from dividing by zero.
        var spacing = length / Math.Max(1, loops ? entries.Length : entries.Length - 1);
        TrackKey[] keys = [.. entries.Select((entry, index) => Key(entry, index * spacing, readValue))];
        // Split gives at least one entry, so both ends exist. Checking the ends is enough because
        // the next test proves the order between them. The tolerance forgives rounding in index *
        // spacing.
        if (keys[0].Time < 0 || keys[^1].Time > length + Time.Tolerance)
            throw new FormatException("A key lies outside the clip.");
        // Equal times are refused too.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException("The keys are not in order of time.");
        return keys;
    }

    /// <summary>"int", "float", "bool" or "trigger", then perhaps the initial value.</summary>
    public static RigParameter Parameter(string name, string text) =>
        text.Split(' ', Tidy) switch
        {
            [var kind] => new(name, Named<ParameterKind>(kind), 0),
            [var kind, var initial] => new(name, Named<ParameterKind>(kind), Number(initial)),
            _ => throw new FormatException($"\"{text}\" is not a kind of parameter."),
        };

    /// <summary>"State == 1 and Open and not Locked".</summary>
    public static Condition[] Conditions(string? text, Func<string, int> findParameter) =>
        [
            .. (text?.Split(" and ") ?? []).Select(test =>
                test.Split(' ', Tidy) switch
                {
                    [var name] => new Condition(findParameter(name), value => value != 0),
                    ["not", var name] => new(findParameter(name), value => value == 0),
                    [var name, var sign, var limit] => new(findParameter(name), Comparison(sign, Number(limit))),
                    _ => throw new FormatException($"\"{test}\" is not a condition."),
                }
            ),
        ];

    /// <summary>
    /// The invariant culture makes "0.5" mean the same whatever the machine's regional settings.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    public static Color Tint(string text) =>
        Color.TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static float Switch(string text) =>
        text switch
        {
            "on" => 1,
            "off" => 0,
            _ => throw new FormatException($"\"{text}\" is neither on nor off."),
        };

    private static TrackKey Key(string entry, float evenTime, Func<string, float> readValue)
    {
        // An entry without a stamp keeps the even slot of its index, even beside stamped ones: "0,
        // 0.2: 5, 3" over 1 second gives times 0, 0.2 and 1.
        var (time, rest) = entry.Split(':') is [var stamp, var after] ? (Number(stamp), after) : (evenTime, entry);
        return rest.Split(' ', Tidy) switch
        {
            [var value] => new(time, readValue(value)),
            [var value, var ease] => new(time, readValue(value), Named<Ease>(ease)),
            _ => throw new FormatException($"\"{entry}\" is not a key."),
        };
    }

    /// <summary>
    /// The limit is parsed once and captured, so testing a condition during play parses nothing.
    /// Equality is exact, without tolerance.
    /// </summary>
    private static Func<float, bool> Comparison(string sign, float limit) =>
        sign switch
        {
            "==" => value => value == limit,
            "!=" => value => value != limit,
            "<" => value => value < limit,
            ">" => value => value > limit,
            _ => throw new FormatException($"\"{sign}\" is not a comparison."),
        };

    /// <summary>
    /// Enum.TryParse also accepts digits, and would turn "7" into a value without a name; the
    /// letter test refuses those.
    /// </summary>
    private static T Named<T>(string word)
        where T : struct, Enum =>
        char.IsLetter(word[0]) && Enum.TryParse<T>(word, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
