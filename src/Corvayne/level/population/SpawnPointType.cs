namespace Corvayne;

/// <summary>What a spawn point holds, and so which of its block's budgets it spends.</summary>
public enum SpawnPointType
{
    Trap,
    Gold,
    Interactable,
    Chest,
    Combined,
    Wisp,
}
