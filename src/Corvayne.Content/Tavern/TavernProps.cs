namespace Corvayne.Content;

/// <summary>The props of the tavern that can be clicked.</summary>
public sealed record TavernProps(
    TavernButton Keeper,
    TavernButton Cauldron,
    TavernButton Board,
    TavernButton Chest,
    TavernButton Stairs,
    TavernButton Bard
);
