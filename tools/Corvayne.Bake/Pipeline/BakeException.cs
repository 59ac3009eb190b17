namespace Corvayne.Bake;

/// <summary>Faults in source files: one line each, in the form that compilers use, so that builds and editors show them.</summary>
public sealed class BakeException : Exception
{
    public BakeException(string file, string problem)
        : base($"{file}: error BAKE: {problem.ReplaceLineEndings(" ")}") { }

    internal BakeException(IEnumerable<BakeException> faults)
        : base(string.Join(Environment.NewLine, faults.Select(fault => fault.Message).Order(StringComparer.Ordinal)))
    { }
}
