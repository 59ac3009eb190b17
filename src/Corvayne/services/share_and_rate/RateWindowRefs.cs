namespace Corvayne;

/// <summary>The parts of the window that asks for a rating.</summary>
public sealed class RateWindowRefs : AutoReferencer<RateWindowRefs>
{
    public required Button buttonNever;

    /// <summary>Closes the window by itself.</summary>
    public required Button buttonLater;
    public required Button buttonRate;
    public required UiElement rateWindow;
}
