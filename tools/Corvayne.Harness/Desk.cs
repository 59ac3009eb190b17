namespace Corvayne.Harness;

/// <summary>The player's clipboard and browser, which only remember what they are given.</summary>
public sealed class Desk : IClipboard, IBrowser
{
    public string? Clipboard { get; private set; }
    public List<string> OpenedPages { get; } = [];

    public void Copy(string text) => Clipboard = text;

    public bool Open(Uri address)
    {
        OpenedPages.Add(address.AbsoluteUri);
        return true;
    }
}
