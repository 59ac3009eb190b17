namespace Vornu;

/// <summary>Makes canvases for the libraries' own interface.</summary>
public static class CanvasConstructor
{
    /// <summary>A canvas on a new, detached object.</summary>
    public static Canvas CreateCanvas(string nameObj, bool overlay, out UiRect rect)
    {
        var sheet = Canvas.Create(nameObj, overlay: overlay);
        rect = sheet.Get<UiRect>();
        return sheet.Get<Canvas>();
    }
}
