/*
 * Builds the brewing window and the two smaller pieces used with it, the recipe tile and the herb
 * that flies. Build collects the parts through out variables and passes them on in
 * AlchemyWindowRefs; no recipe, amount or click handler is set here. The potion and the herbs
 * around it are all AlchemySlot components, made by Potion and Herb from the same backing and bag
 * counter.
 */
namespace Corvayne.Content;

/// <summary>The cauldron with the chosen recipe's herbs around it, over the row of all recipes.</summary>
public static class AlchemyWindow
{
    public const string Name = "Alchemy";

    /// <summary>
    /// The places of the herbs are worked out for this size, so change them together.
    /// </summary>
    private static readonly Vector2 TableSize = new(700, 336);

    /// <summary>
    /// The recipe row starts without tiles and with its "empty" label switched off. Both are handed
    /// on, so that the list can be filled, or the label shown, later.
    /// </summary>
    public static SceneObject Build(Kit ui)
    {
        var window = ui.Window(
            Name,
            width: 1140,
            height: 636,
            ui.Title("Alchemy/Title"),
            ui.CloseButton(),
            ui.Row(
                ui.Column(
                        ui.Well(
                                ui.Text(out var name, TextStyle.Heading with { Size = 24, Wraps = true }).Tall(58),
                                ui.Divider(),
                                ui.Text(out var description, TextStyle.Body with { Size = 20 }).Tall(98),
                                CraftButton(ui, out var craft)
                            )
                            .Spaced(Space.Tiny)
                            .GrowDown(),
                        ui.Checkbox(out var filter, "Alchemy/Filter")
                    )
                    .GrowDown(),
                ui.Picture(Assets.Get<Sprite>("workshop/laboratory"), TableSize.X, TableSize.Y)
                    .Holding(
                        new SceneObject("Brew").At(0, -26).With(new ParticleEmitter("alchemy/brew")),
                        Potion(ui, out var potion).At(0, 62),
                        Herbs(ui, out var herbs).As(out var herbsPanel)
                    )
            ),
            ui.ScrollRow(out var recipes)
                .Named("Recipes")
                .Holding(ui.Value(out var empty, "Alchemy/Empty").SwitchedOff())
        );
        // Comes after the whole layout because the out variables get their values while the
        // window's arguments are evaluated.
        return window.With(
            new AlchemyWindowRefs
            {
                alchemyWindow = window.Get<UiElement>(),
                craftedPotion = potion,
                herbsPanel = herbsPanel,
                herbSlots = herbs,
                potionNameText = name,
                potionDescriptionText = description,
                craftButton = craft.Button,
                craftButtonText = craft.Caption,
                craftButtonTop = craft.Face,
                allRecieptsContent = recipes.Content.Owner,
                recipesFilterToggle = filter,
                emptyListText = empty,
            }
        );
    }

    /// <summary>
    /// Takes no Kit and makes its own, so it can be called without a window at hand. The selected,
    /// locked and new marks are not switched off here; which of them show is decided through the
    /// RecipeButton component.
    /// </summary>
    public static SceneObject RecipeButton()
    {
        var ui = new Kit();
        var tile = ui.ItemTile(out var images, out var title);
        var selected = new SceneObject("Selected")
            .With(new UiRect(), new Image { Sprite = Kit.Art("frames/row_selected") })
            .Filling();
        tile.Holding(selected);
        // Moves the selection frame behind the tile's pictures, which were there first and would
        // otherwise be covered by it. This has to follow the Holding above, since an index counts
        // among the children of a parent.
        selected.SiblingIndex = 0;
        // Added after the pictures in order to lie over them, with the star last so that the
        // lock's box does not cover it.
        return tile.Holding(
                ui.Box(
                        "Locked",
                        ui.Icon(Icons.Lock, 52).Tinted(Palette.Faded.WithAlpha(0.7f)).Pinned(Anchor.Top, y: 22),
                        ui.Text(TextStyle.Caption with { Size = 15 }, "Alchemy/Locked")
                            .Sized(126, 42)
                            .Pinned(Anchor.Bottom, y: 12)
                    )
                    .Filling()
                    .As(out var locked),
                ui.Icon(Icons.Star, 34).Pinned(Anchor.TopRight, 4, 4).As(out var isNew)
            )
            .Clickable(out var button)
            .With(
                new RecipeButton
                {
                    uiButton = button,
                    itemImages = images,
                    titleText = title,
                    newMark = isNew,
                    selectedMark = selected,
                    locked = locked,
                }
            );
    }

    /// <summary>
    /// The trail lies under the picture and the burst over it. Neither emitter plays on being
    /// enabled, so each waits to be started through the refs. The group is on the picture alone:
    /// fading the herb out leaves the particles visible.
    /// </summary>
    public static SceneObject FlyingHerb()
    {
        var ui = new Kit();
        return ui.Stack(
                74,
                74,
                new SceneObject("Trail").With(
                    new ParticleEmitter("alchemy/herb_trail") { PlayOnEnable = false },
                    out var trail
                ),
                ui.Icon(out var picture, size: 74).With(new UiGroup(), out var group),
                new SceneObject("Burst").With(
                    new ParticleEmitter("alchemy/crafted") { PlayOnEnable = false },
                    out var burst
                )
            )
            .With(
                new HerbAnimationRefs
                {
                    herbAnimation = group,
                    herbImage = picture,
                    herbGlow = trail,
                    craftEffect = burst,
                }
            );
    }

    // The button is hidden while herbs are short, and uncovers the reason.
    private static SceneObject CraftButton(Kit ui, out ButtonParts craft) =>
        ui.Stack(
            280,
            64,
            ui.Caption("Alchemy/Short").Sized(230, 44),
            ui.Button(out craft, Tone.Primary, icon: Icons.Alchemy).Named("Craft").Wide(280)
        );

    /// <summary>
    /// With its aspect kept, the frame would not fill a size of other proportions; the callers ask
    /// for a tall 58 by 84 and a broad 160 by 104.
    /// </summary>
    private static SceneObject Backing(Kit ui, float width, float height) =>
        ui.Picture(Kit.Art("frames/well"), width, height).Adjusting<Image>(back => back.KeepAspect = false);

    /// <summary>How many of something the bag holds.</summary>
    private static SceneObject InBag(Kit ui, out Label held) =>
        ui.Stack(52, 76, ui.Icon(Icons.Bag, 40).Pinned(Anchor.Top), ui.Value(out held).Pinned(Anchor.Bottom, y: 4));

    /// <summary>
    /// Shares AlchemySlot with the herbs but sets only the widget and the held amount. The needed
    /// amount and the buy button are left unset, so code that handles both kinds of slot must allow
    /// for that.
    /// </summary>
    private static SceneObject Potion(Kit ui, out AlchemySlot slot) =>
        ui.Stack(
                130,
                130,
                ui.Glow(Palette.Ivory.WithAlpha(0.4f), 210),
                ui.ItemStack(out var widget, pictureSize: 128),
                Backing(ui, 58, 84).Holding(InBag(ui, out var held)).At(104, 4)
            )
            .With(new AlchemySlot { widget = widget, amountText = held }, out slot);

    /// <summary>
    /// Returns the box and, through slots, the components in the order of places: upper left, upper
    /// right, lower left, lower right. ConvertAll keeps that order, so an index means the same
    /// place in both arrays.
    /// </summary>
    private static SceneObject Herbs(Kit ui, out AlchemySlot[] slots)
    {
        // A herb is 160 by 104 with a buy button 52 high hanging beneath it. The upper ones thus
        // reach from 160 down to 4 and the lower ones from -4 to -160, within the table's 168
        // either way. Sideways they end at 336 of 350.
        Vector2[] places = [new(-256, 108), new(256, 108), new(-256, -56), new(256, -56)];
        var herbs = Array.ConvertAll(places, place => Herb(ui).At(place));
        slots = Array.ConvertAll(herbs, herb => herb.Get<AlchemySlot>());
        return ui.Box("Herbs", herbs);
    }

    private static SceneObject Herb(Kit ui)
    {
        // The slot is shifted left to make room for the bag counter, which is 52 wide and at 47
        // ends 7 short of the backing's edge. The button's offset equals its height, so it hangs
        // wholly below the backing.
        var slot = Backing(ui, 160, 104)
            .Holding(
                ui.Slot(ui.ItemStack(out var widget), ui.Heading(out var needed).Pinned(Anchor.BottomRight, 8, 2))
                    .At(-28, 0),
                InBag(ui, out var held).At(47, 0),
                ui.Button(out var buy, Tone.Affordable).Named("Buy herb").Sized(160, 52).Pinned(Anchor.Bottom, y: -52)
            );
        // Set on the finished caption, because the button is built with the kit's own text size.
        buy.Caption.FontSize = 19;
        return slot.With(
            new AlchemySlot
            {
                widget = widget,
                amountText = held,
                recieptAmountText = needed,
                buyHerbButton = buy.Button,
                buyHerbButtonText = buy.Caption,
            }
        );
    }
}
