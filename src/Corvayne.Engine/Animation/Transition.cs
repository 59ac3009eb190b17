namespace Corvayne.Engine;

internal enum ParameterKind
{
    Int,
    Float,
    Bool,
    Trigger,
}

/// <summary>A number through which the game steers a rig. Bools and triggers are 0 or 1.</summary>
internal sealed record RigParameter(string Name, ParameterKind Kind, float Initial)
{
    public int Id { get; } = Animator.Id(Name);
}

/// <summary>A test of one parameter.</summary>
internal readonly record struct Condition(int Parameter, Func<float, bool> Accepts);

/// <summary>A way from some states into another.</summary>
/// <param name="After">How much of the clip that is left must have played; 1 is all of it.</param>
/// <param name="Eager">Taken as soon as a parameter is written, so a value that lasts less than a frame still counts.</param>
internal sealed record Transition(
    RigState[] From,
    RigState To,
    Condition[] Conditions,
    float After,
    float Fade,
    bool Eager
)
{
    public bool IsOpen(RigState current, float progress, float[] values)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Accepts(values[condition.Parameter]))
                return false;
        }
        return progress >= After && Array.IndexOf(From, current) >= 0;
    }
}
