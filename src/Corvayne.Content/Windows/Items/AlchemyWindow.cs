namespace Corvayne.Content;

/// <summary>The cauldron with the chosen recipe's herbs around it, over the row of all recipes.</summary>
public static class AlchemyWindow
{
    public const string Name = "Alchemy";

    private static readonly Vector2 TableSize = new(700, 336);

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
                                ui.Text(out var name, TextStyle.Heading with { Wraps = true }),
                                ui.Divider(),
                                ui.Paragraph(out var description)
                            )
                            .GrowDown(),
                        ui.Checkbox(out var filter, "Alchemy/Filter")
                    )
                    .GrowDown(),
                ui.Picture(Assets.Get<Sprite>("workshop/laboratory"), TableSize.X, TableSize.Y)
                    .Holding(
                        new SceneObject("Brew").At(0, -26).With(new ParticleEmitter("alchemy/brew")),
                        Potion(ui, out var potion).At(0, 62),
                        Herbs(ui, out var herbs).As(out var herbsPanel),
                        ui.Button(out var craft, Tone.Primary).Named("Craft").At(0, -118)
                    )
            ),
            ui.ScrollRow(out var recipes)
                .Named("Recipes")
                .Holding(ui.Value(out var empty, "Alchemy/Empty").SwitchedOff())
        );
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

    public static SceneObject RecipeButton()
    {
        var ui = new Kit();
        var tile = ui.ItemTile(out var images, out var title);
        var selected = new SceneObject("Selected")
            .With(new UiRect(), new Image { Sprite = Kit.Art("frames/row_selected") })
            .Filling();
        tile.Holding(selected);
        selected.SiblingIndex = 0;
        return tile.Holding(
                ui.Icon(Icons.Lock, 56).Pinned(Anchor.Center).As(out var locked),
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

    private static SceneObject Potion(Kit ui, out AlchemySlot slot) =>
        ui.Stack(
                130,
                130,
                ui.Glow(Palette.Ivory.WithAlpha(0.4f), 210),
                ui.ItemStack(out var widget, pictureSize: 128),
                ui.Value(out var held).Pinned(Anchor.BottomRight, 0, 4)
            )
            .With(new AlchemySlot { widget = widget, amountText = held }, out slot);

    private static SceneObject Herbs(Kit ui, out AlchemySlot[] slots)
    {
        Vector2[] places = [new(-258, 100), new(258, 100), new(-258, -54), new(258, -54)];
        var herbs = Array.ConvertAll(places, place => Herb(ui).At(place));
        slots = Array.ConvertAll(herbs, herb => herb.Get<AlchemySlot>());
        return ui.Box("Herbs", herbs);
    }

    private static SceneObject Herb(Kit ui)
    {
        var slot = ui.Slot(
            ui.ItemStack(out var widget),
            ui.Value(out var held).Pinned(Anchor.TopLeft, 9, 4),
            ui.Text(out var needed, TextStyle.Heading).Pinned(Anchor.BottomRight, 8, 2),
            ui.Button(out var buy, Tone.Affordable).Named("Buy herb").Sized(156, 52).Pinned(Anchor.Bottom, y: -54)
        );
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
