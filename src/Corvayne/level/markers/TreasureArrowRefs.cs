namespace Corvayne;

/// <summary>The parts of the treasure arrow.</summary>
public sealed class TreasureArrowRefs : AutoReferencer<TreasureArrowRefs>
{
    /// <summary>Points to the right when it is not turned.</summary>
    public required SpriteRenderer arrowSprite;
    public required Label milesText;
}
