/*
 * Answers the hub's EventAnimateBoughtItem with a short flight of the item's picture. After a
 * delay it looks for the entry's button in the shop row, spawns a copy of its three image layers
 * in the same place, and tweens the copy to the bag. The button itself is left alone, and the copy
 * is recycled when the sequence completes.
 */
namespace Corvayne;

/// <summary>Flies a copy of a bought item's picture to the tavern's bag button.</summary>
public sealed class Shop_Animate : Component
{
    private const float Delay = 0.2f;
    private const float LargestScale = 1.5f;

    public Ease buyAnimationEase;
    public float buyAnimationTime = 1;

    protected override void OnEnable() => Shop_Master.Instance!.EventAnimateBoughtItem += AnimateSoon;

    protected override void OnDisable() => Shop_Master.Instance?.EventAnimateBoughtItem -= AnimateSoon;

    /// <summary>Null if the entry has left the row, as equipment does when it is bought.</summary>
    private static SceneObject? GetButtonImage(ShopItem entry)
    {
        var buttons = SceneReferences.Require<ShopWindowRefs>().shopContentGrid.FindAllInChildren<ShopButton>();
        // Matches the entry itself against each button's shopItem. The search runs only after the
        // delay, so an entry that has left the row by then gets no animation.
        return buttons.Find(button => button.shopItem == entry)?.itemImageBack.Owner.Parent;
    }

    private static void AfterBuyAnimationComplete(SceneObject copy) => copy.Recycle();

    private static SceneObject? CreateItemImageCopy(ShopItem entry)
    {
        if (GetButtonImage(entry) is not { } picture)
            return null;
        var source = picture.FindInParents<ShopButton>()!;
        var copy = PrefabNames.ShopButtonImage.Spawn<ShopButtonImagesRefs>(picture.Parent);
        (copy.Owner.LocalScale, copy.Owner.Position) = (Vector2.One, picture.Position);
        Copy(source.itemImageBack, copy.backImage);
        Copy(source.itemImageMiddle, copy.middleImage);
        Copy(source.itemImageTop, copy.topImage);
        return copy.Owner;

        static void Copy(Image from, Image to) => (to.Sprite, to.Color) = (from.Sprite, from.Color);
    }

    private void AnimateSoon(ShopItem entry) => After(Delay, () => Animate(entry));

    private void Animate(ShopItem entry)
    {
        if (CreateItemImageCopy(entry) is not { } copy)
            return;

        var bag = SceneReferences.Require<ButtonsPanelRefs>().inventoryButton.Owner;
        // The flight lasts the whole time, while the scale has two phases: with a time of 1 the
        // copy grows to 1.5 in the first 0.2 seconds, then shrinks to nothing over the remaining
        // 0.8.
        var swelling = buyAnimationTime / 5;
        Tween
            .Sequence(copy)
            .At(0, copy.ScaleTo(LargestScale, swelling))
            .At(0, copy.MoveTo(bag.Position, buyAnimationTime))
            .At(swelling, copy.ScaleTo(0, buyAnimationTime - swelling))
            .Eased(buyAnimationEase)
            .OnComplete(() => AfterBuyAnimationComplete(copy));
    }
}
