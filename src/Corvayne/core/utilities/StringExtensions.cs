/*
 * Upper-cases a text's first character by culture-independent rules and leaves the rest alone;
 * null and empty texts throw.
 */
namespace Corvayne;

/// <summary>Helpers for texts.</summary>
public static class StringExtensions
{
    public static string FirstCharToUpper(this string input) =>
        input switch
        {
            null => throw new ArgumentNullException(nameof(input)),
            "" => throw new ArgumentException("input cannot be empty"),
            _ => char.ToUpperInvariant(input[0]) + input[1..],
        };
}
