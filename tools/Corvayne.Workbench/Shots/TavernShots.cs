/*
 * Pictures the tavern and the screens reached from it. Nearly all shots enter through InTavern and
 * then wait, point, drag or click. Travelled prepares a save with progress on two levels for the
 * level choice, and Decorated dresses the room for a season without changing the date.
 */
namespace Corvayne.Workbench;

/// <summary>The tavern's room, the choice of level, the credits and the intro.</summary>
internal sealed class TavernShots : IShotList
{
    /// <summary>
    /// A strip covers one interval less than its number of frames: the credits span 12 seconds
    /// after the first picture, the intro 16.5.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("tavern/room", game => game.InTavern().Wait(1.4f)),
            // Ten seconds apart: drifted right and breathed in, back in the middle at rest, drifted left and in again.
            new("tavern/drift", game => game.InTavern().Wait(10)) { Frames = 3, Interval = 10 },
            new(
                "tavern/hover",
                game => game.InTavern(prepare: save => save.activeSkin = 3).Wait(3).Hover("Keeper").Wait(0.7f)
            ),
            new("tavern/hint", game => game.InTavern().Hover("ShowAchievements").Wait(0.5f)),
            new("tavern/left", game => game.InTavern().Drag("Panorama", new Vector2(400, 0))),
            new("tavern/right", game => game.InTavern().Drag("Panorama", new Vector2(-400, 0))),
            new("tavern/winter", game => Decorated(game, "tavern_winter")),
            new("tavern/autumn", game => Decorated(game, "tavern_autumn")),
            new("tavern/levels", game => game.InTavern(prepare: Travelled).Click("Play").Settle()),
            new("tavern/credits", game => game.InTavern().Click("Credits").Wait(3.3f)) { Frames = 4, Interval = 4 },
            new("intro/story", Intro) { Frames = 16, Interval = 1.1f },
        ];

    /// <summary>
    /// The second level has to be unlocked as well as given a record. The two bests, 1840 and 615,
    /// differ so that the levels can be told apart.
    /// </summary>
    private static void Travelled(SaveData save)
    {
        save.unlockedLevels.Add(new Level(1, 2));
        save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 1840);
        save.UpdateLevelHighMiles(new Level(1, 2), Rank.Bronze, 615);
    }

    /// <summary>
    /// Waiting for the scene to change first makes the 1.6 seconds count from the intro's start and
    /// not from the click.
    /// </summary>
    private static void Intro(Scenario game) =>
        game.InTavern().Click("Story").Until(() => game.Scene == ScenesEnum.Intro).Wait(1.6f);

    private static void Decorated(Scenario game, string atlas)
    {
        game.InTavern();
        // Decorations that are out of season may be inactive, and a search without includeInactive
        // would miss them.
        foreach (var decoration in World.FindAll<VisibleDuringEvent>(includeInactive: true))
        {
            // The component is disabled before its object is switched, so that it cannot put the
            // decoration back to what the date calls for.
            decoration.Enabled = false;
            decoration.Owner.SetActive(decoration.Owner.Name.StartsWith(atlas, StringComparison.Ordinal));
        }
        GameManager_Master.Instance!.CallEventShowShopNotification();
        GameManager_Master.Instance.CallEventShowQuestNotification();
        game.Wait(1);
    }
}
