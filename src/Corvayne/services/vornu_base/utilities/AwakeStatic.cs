namespace Vornu;

/// <summary>A switch that keeps the libraries from starting.</summary>
public static class AwakeStatic
{
    public static bool enabled = true;

    /// <summary>Called first by the start-up of <paramref name="target"/>, which it aborts while the switch is off.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Aborts a start-up. It is no fault, so it points at no code.</summary>
    public sealed class SkipAwakeStatic() : Exception("by Vornu Settings.")
    {
        public override string StackTrace => "";
        public override string? Source { get; set; } = "";
    }
}
