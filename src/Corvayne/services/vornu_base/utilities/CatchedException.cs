using System.Collections;

namespace Vornu;

/// <summary>A caught failure, with the place where it was caught in front of its message.</summary>
public sealed class CatchedException(string prefix, Exception e)
    : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    private const string UnknownPlace = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => $"{e.StackTrace?.Replace(UnknownPlace, "")}\n^^^";
    public override IDictionary Data => e.Data;

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }
}
