/*
 * Copies the application's version into a label once, on the first frame.
 */
namespace Corvayne;

/// <summary>Shows the game's version.</summary>
public sealed class VersionNumber : Component
{
    public required Label versionText;

    protected override void OnFirstFrame() => versionText.Text = App.Version;
}
