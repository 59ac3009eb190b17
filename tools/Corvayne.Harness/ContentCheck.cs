/*
 * Collects content faults as lines of text instead of stopping at the first. Faults starts a new
 * player's game and goes on only if its first frame succeeds, then checks texts, letters, assets,
 * settings, items, scenes and finally level blocks. Nearly every check runs through Attempt, which
 * turns a ContentException or ScenarioException into a line and lets the next check proceed. Other
 * exceptions are not caught and end the whole check.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Corvayne.Content;

namespace Corvayne.Harness;

/// <summary>Reads every asset and text and builds every scene, to find broken content without opening a window.</summary>
public static partial class ContentCheck
{
    /// <summary>One line for each fault; none when the content is sound.</summary>
    public static List<string> Faults()
    {
        List<string> faults = [];
        using var game = Scenario.NewPlayer();
        if (Attempt(faults, () => game.Step()))
        {
            faults.AddRange(Locale.Languages.SelectMany(TextFaults));
            Attempt(faults, () => faults.AddRange(Locale.Languages.SelectMany(MissingLetters)));
            foreach (var kind in Statics.GameTypes().Where(IsAsset))
                CheckAssetsOf(kind, faults);
            Attempt(faults, () => SettingsFiles.Read(Assets.Content));
            Attempt(faults, () => _ = Vornu.AdServer.Current);
            Attempt(faults, () => ItemTables.Check(Assets.Content));
            Attempt(faults, () => faults.AddRange(ItemTables.LooseEnds()));
            // Count walks the whole sequence, so objects that are built lazily are really built.
            foreach (var scene in Game.Scenes)
                Attempt(faults, () => _ = scene.Build().Count());
            // Blocks are built only if the game still gets through a frame after all the scenes
            // were built.
            if (Attempt(faults, () => game.Step()))
                Attempt(faults, () => CheckBlocks(faults));
        }
        // The same line can arise more than once, for example when a text uses a missing letter
        // twice.
        return [.. faults.Distinct()];
    }

    /// <summary>
    /// Each block has its own Attempt, so a broken one does not hide those after it. A failure
    /// while planning a level reaches the caller's Attempt and ends the loop.
    /// </summary>
    private static void CheckBlocks(List<string> faults)
    {
        foreach (var level in Level.All.Select(LevelPlan.Of))
        foreach (var block in level.AllBlocks)
            Attempt(faults, () => level.Template(block).Build());
    }

    /// <summary>
    /// Compares with every language, so a key that exists in only one of them is reported for all
    /// the others.
    /// </summary>
    private static IEnumerable<string> TextFaults(Language language) =>
        from other in Locale.Languages
        from entry in other.Texts
        let text = language.Texts.GetValueOrDefault(entry.Key)
        where text is null || !Blanks(text).SetEquals(Blanks(entry.Value))
        select $"content/locales/{language.Code}: \"{entry.Key}\" is missing or has other blanks than in {other.Name}.";

    private static IEnumerable<string> MissingLetters(Language language) =>
        from entry in language.Texts
        from character in entry.Value
        where !Font.Regular.Has(character)
        select $"content/locales/{language.Code}: \"{entry.Key}\" uses '{character}', which the font does not have.";

    /// <summary>
    /// The pattern stops before the closing brace, so "{0}" and "{0:N1}" both give "{0". Being a
    /// set, it ignores order and repetition.
    /// </summary>
    private static HashSet<string> Blanks(string text) => [.. Blank().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();

    private static bool IsAsset(Type type) =>
        !type.IsInterface
        && type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAsset<>));

    /// <summary>
    /// The asset type is known only at run time, so the generic method is closed by reflection.
    /// Invoke would wrap an exception in a TargetInvocationException, which Attempt does not catch;
    /// hence CheckAssets does its own catching inside.
    /// </summary>
    private static void CheckAssetsOf(Type kind, List<string> faults) =>
        typeof(ContentCheck)
            .GetMethod(nameof(CheckAssets), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(kind)
            .Invoke(null, [faults]);

    private static void CheckAssets<T>(List<string> faults)
        where T : class, IAsset<T> =>
        Attempt(
            faults,
            () =>
            {
                // The outer Attempt covers listing the ids, the inner one each asset, so one bad
                // asset does not stop the rest.
                foreach (var id in T.Ids(Assets.Content))
                    Attempt(faults, () => Assets.Get<T>(id));
            }
        );

    private static bool Attempt(List<string> faults, Action check)
    {
        try
        {
            check();
            return true;
        }
        catch (Exception error) when (error is ContentException or ScenarioException)
        {
            faults.Add(error.Message);
            return false;
        }
    }
}
