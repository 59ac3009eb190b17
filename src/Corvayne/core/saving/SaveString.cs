using System.Globalization;

namespace Corvayne;

/// <summary>The whole progress as one ASCII text: "local ticks%seconds since start%JSON of the record".</summary>
public sealed record SaveString(string Text, ulong SavedAt, SaveData Data)
{
    private const char Separator = '%';

    /// <summary>The text of a record, stamped with a time in local ticks.</summary>
    public static string Write(SaveData data, ulong savedAt)
    {
        // Escaped, a separator inside one of the record's texts cannot split the string.
        var json = JsonHelper.Write(data).Replace("%", @"\u0025");
        return string.Create(CultureInfo.InvariantCulture, $"{savedAt}{Separator}{Time.Now}{Separator}{json}");
    }

    /// <summary>Null unless the text holds a record that is fit to play with.</summary>
    public static SaveString? Read(string text)
    {
        if (
            text.Split(Separator) is not [var ticks, _, var json]
            || JsonHelper.TryRead<SaveData>(json) is not { } data
            || !data.TryRepair()
        )
            return null;

        return new(text, ulong.TryParse(ticks, CultureInfo.InvariantCulture, out var savedAt) ? savedAt : 0, data);
    }
}
