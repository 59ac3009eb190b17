/*
 * Adds one to a saved preference on the component's first frame, so a stored 4 becomes 5.
 */
namespace Corvayne;

/// <summary>Counts the starts of its scene.</summary>
public sealed class MoreGamesSessionIncrement : Component
{
    protected override void OnFirstFrame() =>
        PlayerPrefsHelper.Save(
            GamePrefs.MoreGamesSessionCounter,
            PlayerPrefsHelper.GetInt(GamePrefs.MoreGamesSessionCounter) + 1
        );
}
