/*
 * Passes events of the game's hubs on as steps of 1, through CountOne and the object's
 * Quest_Master. OnEnable subscribes and OnDisable removes the same handler, so a disabled tracker
 * counts nothing. A hub that is null at OnEnable is skipped, and the tracker then stays silent
 * until it is enabled again with the hub present.
 */
namespace Corvayne;

/// <summary>Counts opened chests.</summary>
public sealed class Quest_Chest : QuestTracker
{
    public void ChestOpened() => CountOne();

    protected override void OnEnable() => RunHub?.EventChestOpened += ChestOpened;

    protected override void OnDisable() => RunHub?.EventChestOpened -= ChestOpened;
}

/// <summary>Counts used obelisks.</summary>
public sealed class Quest_Obelisk : QuestTracker
{
    protected override void OnEnable() => RunHub?.EventObeliskUsed += CountOne;

    protected override void OnDisable() => RunHub?.EventObeliskUsed -= CountOne;
}

/// <summary>Counts felled vines.</summary>
public sealed class Quest_Vine : QuestTracker
{
    protected override void OnEnable() => RunHub?.EventWineFelled += CountOne;

    protected override void OnDisable() => RunHub?.EventWineFelled -= CountOne;
}

/// <summary>Counts brewed potions.</summary>
public sealed class Quest_CraftPotions : QuestTracker
{
    protected override void OnEnable() => Alchemy_Master.Instance?.EventPotionCrafted += CountOne;

    protected override void OnDisable() => Alchemy_Master.Instance?.EventPotionCrafted -= CountOne;
}

/// <summary>Counts resurrections.</summary>
public sealed class Quest_Resurrect : QuestTracker
{
    protected override void OnEnable() => Player_Master.Instance?.EventResurrect += Resurrected;

    protected override void OnDisable() => Player_Master.Instance?.EventResurrect -= Resurrected;

    /// <summary>
    /// Takes the health percentage only to fit the event's signature; a resurrection counts as 1
    /// whatever it restores.
    /// </summary>
    private void Resurrected(int healthPercent) => CountOne();
}
