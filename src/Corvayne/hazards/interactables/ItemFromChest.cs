/*
 * Sends the item of a chest drifting away while it grows and fades, then switches its object off.
 * Show dresses the renderers and runs one tween sequence; Hide breaks that off and restores
 * position and scale. Show moves on from the current position, so two shows start from the same
 * place only with a Hide between them.
 */
namespace Corvayne;

/// <summary>Shows the item that a chest gave, floating away from it.</summary>
public sealed class ItemFromChest : Component
{
    private const float FlightDuration = 2;
    private const float FadeDelay = 1;
    private const float FinalScale = 2;

    private static readonly Vector2 Flight = new(3, 5);

    public required SpriteRenderer bubbleRenderer;
    public required SpriteRenderer itemRenderer;
    public required SpriteMask bubbleMask;

    private Color bubbleColor;
    private Color itemColor;

    /// <summary>
    /// The colours are set anew because an earlier fade leaves both renderers transparent.
    /// </summary>
    public void UpdateSprites(Sprite? itemSprite, bool showBuble)
    {
        (bubbleRenderer.Enabled, bubbleRenderer.Color) = (showBuble, bubbleColor);
        (itemRenderer.Sprite, itemRenderer.Color) = (itemSprite, itemColor);
        itemRenderer.Mask = showBuble ? bubbleMask : null;
    }

    public List<SpriteRenderer> GetSpriteRenderers() => [bubbleRenderer, itemRenderer];

    public void Show(Item item)
    {
        SoundManager.Instance?.PlaySingle(item.pickUpSound);
        Owner.SetActive(true);
        UpdateSprites(item.BackSprite, item.itemType == ItemTypes.Ingredient);
        var flight = Tween
            .Sequence(this)
            .Then(Owner.MoveLocalTo(Owner.LocalPosition + Flight, FlightDuration))
            .With(Owner.ScaleTo(FinalScale, FlightDuration));
        // The fade starts at second 1 and takes 2 - 1 = 1 second, so the pictures vanish just as
        // the flight ends.
        foreach (var picture in GetSpriteRenderers())
            flight.At(FadeDelay, picture.FadeTo(0, FlightDuration - FadeDelay));
        flight.OnComplete(() => Owner.SetActive(false));
    }

    /// <summary>Puts it back into the chest.</summary>
    public void Hide()
    {
        this.KillTweens();
        Owner.At(0, 0).Scaled(1).SetActive(false);
    }

    protected override void OnWake() => (bubbleColor, itemColor) = (bubbleRenderer.Color, itemRenderer.Color);
}
