using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>A game of one scene that holds only the settings, the main hubs, saving and the bag.</summary>
internal static class BareGame
{
    public static SocialManager_Master Social => SocialManager_Master.Instance!;

    public static Scenario New(params int[] startingItems) =>
        Scenario.WithScenes(
            1,
            new SceneDefinition(
                "Bare",
                () =>
                    [
                        new SceneObject("Hubs").With(
                            SettingsFiles.ForScene(),
                            new GameManager_Master(),
                            new Analytics_Master()
                        ),
                        new SceneObject("Bag").With(
                            new Inventory_Master(),
                            new Inventory_Items { startingItems = startingItems }
                        ),
                        Canvas.Create("Canvas", master: true),
                        SocialServices.Build(),
                    ]
            )
        );

    /// <summary>Runs until the save has been read and every request has been answered.</summary>
    public static Scenario Loaded(this Scenario game) => game.Until(() => SocialManager_Master.saveLoaded).Step(4);

    /// <summary>Gives the game a copy of the content in which one data file has this text.</summary>
    public static Scenario WithData(this Scenario game, string fileName, string text)
    {
        var root = Path.Combine(game.DataFolder, "content");
        foreach (var file in Directory.EnumerateFiles(ContentLibrary.DefaultRoot, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(root, Path.GetRelativePath(ContentLibrary.DefaultRoot, file)));
            if (copy.Exists || copy.Extension is ".png" or ".qoa")
                continue;
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        File.WriteAllText(Path.Combine(root, "data", fileName), text);
        return game.WithHost(host => host with { Content = new ContentLibrary(root) });
    }

    /// <summary>Replaces the whole catalogue.</summary>
    public static Scenario WithItems(this Scenario game, params Item[] items) =>
        game.WithData("items.json", JsonHelper.ToJson(items)).WithData("event_items.json", JsonHelper.ToJson<Item>([]));
}
