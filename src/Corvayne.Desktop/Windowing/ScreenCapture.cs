/*
 * Draws the game as it stands into a list of its own and saves that off screen, scale 2 doubling
 * both sides.
 */
namespace Corvayne.Desktop;

/// <summary>Takes screenshots through the game's window.</summary>
internal sealed class ScreenCapture(GameWindow window) : IScreenCapture
{
    public void Capture(string path, int scale)
    {
        var list = new DrawList();
        Rendering.Draw(list);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        window.SavePicture(list, Screen.Width * scale, Screen.Height * scale, path);
    }
}
