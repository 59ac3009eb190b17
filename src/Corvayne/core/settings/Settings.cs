/*
 * Copies the settings records set on a scene's component into static fields, where other code such
 * as SoundManager reads them. OnWake fills only the fields that are still null, so a later scene
 * can supply a record that earlier ones lacked but cannot replace one. It then resets the level
 * state of the difficulty and spawn settings, whether or not anything was assigned.
 */
namespace Corvayne;

/// <summary>The registry of settings records. The first scene to bring a record decides it for good.</summary>
public sealed class Settings : Component
{
    public static GameSettings gameSettings = null!;
    public static SpriteLibrary spriteLibrary = null!;
    public static AlchemyRecipes alchemyRecipes = null!;
    public static SoundLibrary soundLibrary = null!;
    public static StoreProducts storeProducts = null!;
    public static IAPProducts IAPProducts = null!;
    public static SpawnSettings spawnSettings = null!;
    public static DifficultySettings difficultySettings = null!;
    public static DailyQuests dailyQuests = null!;
    public static DailyBonuses dailyBonuses = null!;
    public static GameEvents gameEvents = null!;

    /// <summary>
    /// This scene's own candidates. One left null changes nothing, and one whose static field is
    /// already filled is ignored.
    /// </summary>
    public GameSettings? _gameSettings;
    public SpriteLibrary? _spriteLibrary;
    public AlchemyRecipes? _alchemyRecipes;
    public SoundLibrary? _soundLibrary;
    public StoreProducts? _storeProducts;
    public IAPProducts? _IAPProducts;
    public SpawnSettings? _spawnSettings;
    public DifficultySettings? _difficultySettings;
    public DailyQuests? _dailyQuests;
    public DailyBonuses? _dailyBonuses;
    public GameEvents? _gameEvents;

    public override WakeTier Tier => WakeTier.Settings;

    protected override void OnWake()
    {
        gameSettings ??= _gameSettings!;
        spriteLibrary ??= _spriteLibrary!;
        alchemyRecipes ??= _alchemyRecipes!;
        soundLibrary ??= _soundLibrary!;
        storeProducts ??= _storeProducts!;
        IAPProducts ??= _IAPProducts!;
        spawnSettings ??= _spawnSettings!;
        difficultySettings ??= _difficultySettings!;
        dailyQuests ??= _dailyQuests!;
        dailyBonuses ??= _dailyBonuses!;
        gameEvents ??= _gameEvents!;
        // Comes last, so that the reset also reaches records assigned just above.
        ResetSettingsCache();
    }

    // A new scene may be another level, whose rows must be looked up afresh.
    private static void ResetSettingsCache()
    {
        difficultySettings?.ResetLevel();
        spawnSettings?.ResetLevel();
    }
}
