namespace Corvayne.Content;

/// <summary>Sets something off each time that its object is switched on.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
