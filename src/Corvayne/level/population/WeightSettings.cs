namespace Corvayne;

/// <summary>The budgets of one level's blocks: where they start, and what each step of difficulty adds.</summary>
public sealed class WeightSettings : LevelRow
{
    public int startWeight = 40;
    public required int trapWeightIncByDistance;
    public required int interactableWeightIncByDistance;
    public required int treasureWeightIncByDistance;
    public required int chestWeightIncByDistance;
    public required int wispsWeightIncByDistance;
}
