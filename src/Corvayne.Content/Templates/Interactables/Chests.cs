/*
 * Assembles the chest from a use zone, a lure, sprites for its closed and open states, and effects
 * for searching and finishing. Chest hands Find to a template, which supplies the object for the
 * item that comes out. Renderers and emitters are created first, then both placed in the scene and
 * handed to the components that drive them.
 */
using static Corvayne.Content.InteractableParts;

namespace Corvayne.Content;

/// <summary>The treasure chest, and the find that floats out of it.</summary>
public static class Chests
{
    private const float LidHeight = 1.1f;

    /// <summary>
    /// From least to most gold. The order must match the thresholds 1, 15 and 45 in Chest, one for
    /// each size.
    /// </summary>
    private static readonly IReadOnlyList<string> Sizes = ["oak", "iron", "royal"];

    /// <param name="gold">Fixed, which makes it the tutorial's chest.</param>
    public static SceneObject Chest(int? gold = null)
    {
        // A fixed amount leaves one size and one threshold, so the lists stay equally long:
        // Chest(20) gives "oak" with [20].
        var sizes = gold is null ? Sizes : [Sizes[0]];
        var treasure = Shining("chest/treasure/coins", order: 1);
        var lure = new SceneObject("Lure").Holding(
            Glow(0.9f, Color.Hex(0xFFC452), 6),
            Effect("chest_lure").At(0, LidHeight)
        );
        // The use zone is added before Interactable_Chest, as UsedBetween requires. It is 3.6 wide
        // and centred at x = -0.6, so it reaches further to the left of the chest.
        return Hub("Chest")
            .UsedBetween(-2.4f, 1.2f)
            .Holding(lure, Piece(treasure).At(0, LidHeight))
            .Holding(
                Cued("chest_search", out var search).At(0, LidHeight),
                Cued("chest_gone", out var gone).At(0, 0.8f)
            )
            .With(
                Picture("chest/oak_closed"),
                Timed("search"),
                new Interactable_Chest
                {
                    closedChestSprites = [.. sizes.Select(size => Art($"chest/{size}_closed"))],
                    openChestSprites = [.. sizes.Select(size => Art($"chest/{size}_open"))],
                    minAmountForSprite = gold is { } amount ? [amount] : [1, 15, 45],
                    treasureSpriteRenderer = treasure,
                    treasureSprites = [.. Sprite.InFolder("interactables/chest/treasure")],
                    itemFromChestPrefab = new Template("ItemFromChest", Find),
                    chestOpenSound = Sound("ChestOpen"),
                    chestSearchSound = Sound("ChestSearch"),
                },
                new UseEffects
                {
                    Meanwhile = search,
                    BreakSound = Sound("ChestClose"),
                    AtEnd = gone,
                }
            );
    }

    private static SceneObject Find()
    {
        var (bubble, item) = (PickupParts.Picture("interactables/chest/bubble"), PickupParts.Picture(order: 1));
        bubble.SortingLayer = item.SortingLayer = SortingLayer.Effects;
        // Uses the same sprite as the bubble and sits on the same object, so the masked area
        // matches the bubble's outline.
        var mask = new SpriteMask { Sprite = Art("chest/bubble") };
        var find = new ItemFromChest
        {
            bubbleRenderer = bubble,
            itemRenderer = item,
            bubbleMask = mask,
        };
        return new SceneObject("ItemFromChest")
            .With(find)
            .Holding(Piece(bubble).With(mask).At(0, 0.6f), Piece(item).At(0, 0.6f));
    }
}
