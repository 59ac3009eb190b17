namespace Corvayne;

/// <summary>Helpers for times.</summary>
public static class DateTimeExtensions
{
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
