/*
 * Loads the settings records from their JSON files and refuses those that find a problem in
 * themselves. ForScene does the full load only while Settings.gameSettings is null and otherwise
 * returns an empty Settings. The full load sends each record through the generic Read, so the
 * first bad file stops it and no Settings is returned.
 */
namespace Corvayne.Content;

/// <summary>The settings records under content/data, one file each.</summary>
public static class SettingsFiles
{
    /// <summary>The registry's component for a scene. Only the first scene reads the files.</summary>
    public static Settings ForScene() => Settings.gameSettings is null ? Read(Assets.Content) : new Settings();

    /// <summary>Reads and checks every record, or throws a <see cref="ContentException"/>.</summary>
    public static Settings Read(ContentLibrary content) =>
        new()
        {
            _gameSettings = Read<GameSettings>(content, "game_settings"),
            _spriteLibrary = Read<SpriteLibrary>(content, "sprite_library"),
            _alchemyRecipes = Read<AlchemyRecipes>(content, "alchemy_recipes"),
            _soundLibrary = Read<SoundLibrary>(content, "sound_library"),
            _storeProducts = Read<StoreProducts>(content, "store_products"),
            _IAPProducts = Read<IAPProducts>(content, "iap_products"),
            _spawnSettings = Read<SpawnSettings>(content, "spawn_settings"),
            _difficultySettings = Read<DifficultySettings>(content, "difficulty_settings"),
            _dailyQuests = Read<DailyQuests>(content, "daily_quests"),
            _dailyBonuses = Read<DailyBonuses>(content, "daily_bonuses"),
            _gameEvents = Read<GameEvents>(content, "game_events"),
        };

    /// <summary>
    /// The name becomes the path, so "services" reads data/services.json.
    /// </summary>
    internal static T Read<T>(ContentLibrary content, string name)
    {
        var path = $"data/{name}.json";
        var record = content.Read<T>(path);
        // Only the first problem is reported, even if there are more. A record that does not
        // implement ICheckedSettings is returned as it was read.
        return (record as ICheckedSettings)?.FindProblems().FirstOrDefault() is { } problem
            ? throw new ContentException($"content/{path}: {problem}.")
            : record;
    }
}
