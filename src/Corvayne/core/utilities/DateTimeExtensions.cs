namespace Corvayne;

/// <summary>Helpers for times.</summary>
public static class DateTimeExtensions
{
    /// <summary>The span as "36:05", with its days counted as hours; "00:00" once it has run out.</summary>
    public static string ToHoursAndMinutes(this TimeSpan span) =>
        span > TimeSpan.Zero ? $"{(long)span.TotalHours:00}:{span.Minutes:00}" : "00:00";

    /// <summary>The span as "2d 3h 5s", without the units that are zero.</summary>
    public static string ToReadableString(this TimeSpan span)
    {
        (int Count, char Unit)[] units =
        [
            (span.Days, 'd'),
            (span.Hours, 'h'),
            (span.Minutes, 'm'),
            (span.Seconds, 's'),
        ];
        return string.Join(
            ' ',
            units.Where(each => each.Count != 0).Select(each => $"{each.Count}{each.Unit}").DefaultIfEmpty("0s")
        );
    }
}
