namespace Vornu;

/// <summary>An overlay that is shown only while nothing of a higher order is.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
