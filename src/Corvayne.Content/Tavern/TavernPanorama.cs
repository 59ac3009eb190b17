namespace Corvayne.Content;

/// <summary>The sheet as wide as the room that the player drags, with the title and a button over each useful prop.</summary>
public static class TavernPanorama
{
    private const float EndWidth = (Room.Width - Screen.Width) / 2;

    /// <summary>
    /// The ends that stop a drag lie this far inside the painting, more than the camera's drift from one side to the
    /// other, so that the room's edge never comes into sight.
    /// </summary>
    private const float DriftMargin = 48;

    /// <summary>The glow spreads this far beyond a prop, and takes no clicks there.</summary>
    private const float GlowMargin = 20;

    public static SceneObject Build(Kit ui, TavernProps props, ButtonsPanelRefs menu) =>
        ui.Stack(
                Room.Width,
                Screen.Height,
                ui.Stack(EndWidth - DriftMargin, Screen.Height)
                    .Named("Left end")
                    .Pinned(Anchor.Left, DriftMargin)
                    .Giving(out UiRect left),
                ui.Stack(EndWidth - DriftMargin, Screen.Height)
                    .Named("Right end")
                    .Pinned(Anchor.Right, DriftMargin)
                    .Giving(out UiRect right),
                Caption(ui),
                Shortcut(ui, "Stairs", props.Stairs, menu.playButton, "Tavern/ToTheDeep"),
                Shortcut(ui, "Board", props.Board, menu.questButton, "Tavern/Quests"),
                Shortcut(ui, "Keeper", props.Keeper, menu.shopButton.shopButton, "Tavern/Shop"),
                Shortcut(ui, "Cauldron", props.Cauldron, menu.alchemyButton.alchemyButton, "Tavern/Alchemy"),
                Shortcut(ui, "Chest", props.Chest, menu.inventoryButton.inventoryButton, "Tavern/Bag"),
                Shortcut(ui, "Bard", props.Bard, menu.storyButton, "Tavern/Story")
            )
            .Named("Panorama")
            .Giving(out UiRect panorama)
            .With(
                new PointerArea(),
                new TavernScroll
                {
                    tavernTransform = panorama,
                    leftImageTransform = left,
                    rightImageTransform = right,
                }
            );

    private static SceneObject Caption(Kit ui)
    {
        var place = Room.FromMiddle(976, 148);
        var logo = ui.Picture(Kit.LogoArt, 360, 170).Named("Logo");
        return ui.Stack(320, 130, logo)
            .Pinned(Anchor.Center, place.X, place.Y)
            .Clickable(out _)
            .Named("Title")
            .With(new TavernCaption { targetObjects = [logo] });
    }

    /// <summary>Clicking the prop is clicking the menu's button, so whatever locks or listens to that one holds here too.</summary>
    private static SceneObject Shortcut(Kit ui, string name, TavernButton prop, Button menuButton, string term)
    {
        var halo = Assets.Get<Sprite>($"tavern/glows/{name.ToLowerInvariant()}");
        var place = prop.Owner.LocalPosition * Sprite.UnitsPerWorldUnit + halo.Bounds.Center;
        var size = halo.Size - new Vector2(2 * GlowMargin);
        var glow = ui.Picture(halo, halo.Size.X, halo.Size.Y).Named("Glow").Giving(out Image image);
        image.Material = Material.Additive;
        var sign = ui.Plaque(out _, term).Pinned(Anchor.Top, y: -54).SwitchedOff();

        return ui.Stack(size.X, size.Y, glow.With(new TavernGlow()), sign)
            .Named(name)
            .Pinned(Anchor.Center, place.X, place.Y)
            .With(new Button { Punch = 0 }, new PropSkin { Prop = prop, Sign = sign })
            .OnClick(() =>
            {
                if (menuButton.IsUsable)
                    menuButton.Click();
            });
    }
}
