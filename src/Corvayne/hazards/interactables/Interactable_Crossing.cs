/*
 * Ends the level when its gate is used with enough keys. ActivateInteractable starts a short timed
 * use, and the base class calls Activate when that completes. Activate takes the keys, records the
 * next level in the save data and announces completion. Without enough keys the gate still lights
 * up and counts as activated, until ResetCrossing or the next enabling clears that.
 */
namespace Corvayne;

/// <summary>The gate that ends a level: it takes the level's keys and unlocks the next one.</summary>
public sealed class Interactable_Crossing() : GlowingInteractable(glowFadeDuration: 3)
{
    private const float SoundDelay = 0.15f;
    private const int SoundVolumeProc = -40;

    public required SoundClip crossingSound;
    public float timeToActivate = 0.2f;

    public static int KeyId => Settings.gameSettings.GetLevelKeyId(GameState.CurrentLevel);
    public static int KeysNeeded => Settings.gameSettings.GetLevelUnlockKeysCount(GameState.CurrentLevel);
    public static int KeysHeld => Inventory_Master.Instance?.inventoryItems.GetItemAmount(KeyId) ?? 0;
    public static bool HasKeys => KeysHeld >= KeysNeeded;

    public void ResetCrossing() => activated = false;

    protected override void ActivateInteractable()
    {
        if (activated)
            return;

        BreakActivate();
        LightSymbols(timeToActivate);
        BeginProgress(timeToActivate);
    }

    protected override void BreakActivate()
    {
        base.BreakActivate();
        StopGlowTweener();
    }

    protected override void Activate()
    {
        // The delay makes the sound start after the BreakActivate below, which would otherwise
        // silence it.
        After(SoundDelay, () => audioSource = SoundManager.Instance?.PlaySingle(crossingSound, SoundVolumeProc));
        LightSymbols(timeToActivate);
        BreakActivate();
        activated = true;
        if (!HasKeys)
            return;

        Inventory_Master.Instance?.CallEventRemoveItem(KeyId, KeysNeeded);
        UnlockLevelAfter(GameState.CurrentLevel, GameState.saveData);
        LevelManager_Master.Instance?.CallEventLevelComplete();
    }

    private static void UnlockLevelAfter(Level current, SaveData save)
    {
        // The tutorial leads to the first level; any other level leads to the next number in its
        // episode, so level 3 gives level 4.
        var next = current == Level.Tutorial ? Level.FirstLevel : new Level(current.episode, current.level + 1);
        // The last level has no successor to add, so only the episode's completion is recorded.
        if (current == Level.LastLevel)
            save.episode1Completed = true;
        else if (!save.unlockedLevels.Contains(next))
            save.unlockedLevels.Add(next);
    }
}
