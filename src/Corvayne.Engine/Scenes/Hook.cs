namespace Corvayne.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    FirstFrame,
    Wake,
    Enable,
    Disable,
    Destroy,
    Background,
    Foreground,
    Quit,
}
