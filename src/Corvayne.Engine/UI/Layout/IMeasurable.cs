namespace Corvayne.Engine;

/// <summary>A component that knows how much room its content wants. A fitted <see cref="UiRect"/> asks it.</summary>
public interface IMeasurable
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
