namespace Corvayne.Engine;

/// <summary>A host's way to save what is on the screen.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the world as it stands to a PNG file, at so many times the size of the <see cref="Screen"/>.</summary>
    void Capture(string path, int scale);
}
