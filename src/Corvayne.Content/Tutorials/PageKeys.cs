namespace Corvayne.Content;

/// <summary>Turns the pages of a window by keys. Enter presses Next as the window's main button.</summary>
public sealed class PageKeys : Component
{
    public required Button Next { get; init; }
    public required Button Previous { get; init; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Keys.Space | Keys.Right) && Next.IsWithinReach)
            Next.Click();
        else if (Input.WasPressed(Keys.Left) && Previous.IsWithinReach)
            Previous.Click();
    }
}
