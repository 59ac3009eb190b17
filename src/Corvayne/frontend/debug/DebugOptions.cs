namespace Corvayne;

/// <summary>What the developer's panel offers: each property is a switch there, and each method a button.</summary>
public sealed class DebugOptions
{
    public bool DisableStalactites
    {
        get => Settings.gameSettings.disableStalactites;
        set => Settings.gameSettings.disableStalactites = value;
    }

    public bool DisableDragon
    {
        get => Settings.gameSettings.disableDragon;
        set => Settings.gameSettings.disableDragon = value;
    }

    /// <summary>Dragons fly straight at the knight instead of along his path, from now on and in later levels.</summary>
    public static bool DragonsFlyFreely { get; private set; }

    public bool FreeFlyingDragon
    {
        get => DragonsFlyFreely;
        set
        {
            DragonsFlyFreely = value;
            if (Dragon_Master.Instance?.Owner is { IsDestroyed: false } dragon)
                FlyFreely(dragon, value);
        }
    }

    public bool PlayWithoutCourage
    {
        get => Settings.gameSettings.playWithoutCourage;
        set => Settings.gameSettings.playWithoutCourage = value;
    }

    public bool GodMode
    {
        get => Settings.gameSettings.godMode;
        set => Settings.gameSettings.godMode = value;
    }

    public bool ShowFPSCounter
    {
        get => Settings.gameSettings.showFPSCounter;
        set => Settings.gameSettings.showFPSCounter = value;
    }

    public bool OpenAllLevels
    {
        get => Settings.gameSettings.openAllLevels;
        set => Settings.gameSettings.openAllLevels = value;
    }

    public bool ShowDebugTerrainInfo
    {
        get => Settings.gameSettings.showDebugTerrainInfo;
        set => Settings.gameSettings.showDebugTerrainInfo = value;
    }

    /// <summary>Hands a dragon from its path follower to its flying controller, or back.</summary>
    public static void FlyFreely(SceneObject dragon, bool freely)
    {
        dragon.Get<Dragon_FlyController>().useFixedUpdate = freely;
        // A sleeping dragon moves not at all, and on waking takes the mover chosen by then.
        dragon.Get<Dragon_FollowPath>().Enabled = !freely && dragon.Find<Dragon_Sleep>() is not { sleeping: true };
    }

    public void ResetUserPrefs() => GameManager_Master.Instance?.CallEventResetProgress();

    public void AddAllPotions()
    {
        foreach (var potion in ItemsDatabase.FetchItems(ItemTypes.Potion))
            Inventory_Master.Instance?.AddItemToInventory(potion.id, 1);
    }

    public void ResetActiveEvent() => GameEventsManager_Master.Instance?.CallEventResetActiveEvent();

    public void RenewDailyQuests() => GameManager_Master.Instance?.CallEventRenewDailyQuests();

    public void SetEasyLevel() => GameState.SetCurrentDiffLevel(Rank.Bronze);

    public void SetMediumLevel() => GameState.SetCurrentDiffLevel(Rank.Silver);

    public void SetHardLevel() => GameState.SetCurrentDiffLevel(Rank.Gold);

    public void SetHellLevel() => GameState.SetCurrentDiffLevel(Rank.Platinum);
}
