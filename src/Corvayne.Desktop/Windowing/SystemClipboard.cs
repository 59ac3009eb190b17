using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>The clipboard, reached through the game's window.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public void Copy(string text) => Raylib.SetClipboardText(text);
}
