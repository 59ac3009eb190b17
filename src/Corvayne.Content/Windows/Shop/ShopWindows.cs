/*
 * Builds the main shop and the pack window, both with a row of tabs above a place for wares, and
 * both left empty here. Each is handed over through a refs component that holds its tabs, its
 * content and its element. LendTabs needs both windows built first, since it reads those refs to
 * make the TabsInPlace that lines up their tabs.
 */
namespace Corvayne.Content;

/// <summary>The main shop and the pack window: stalls that the rules fill with <see cref="ShopCards"/>.</summary>
public static class ShopWindows
{
    public const string MainName = "Shop";
    public const string PacksName = "Packs";

    /// <summary>
    /// Shared by both windows because TabsInPlace moves the pack window only up or down: with
    /// different widths the tabs would no longer lie over each other from side to side.
    /// </summary>
    private const float Width = 1190;

    public static SceneObject Main(Kit ui)
    {
        var window = ui.Window(
            MainName,
            Width,
            height: 604,
            ui.Title("Shop/Title"),
            ui.CloseButton(),
            ui.Column(ui.Row().Spaced(Space.Tiny).As(out var tabs), ui.ScrollRow(out var wares)).Spaced(0).GrowDown()
        );
        var element = window.Get<UiElement>();
        // Half the height of the resource bar, 58 / 2 = 29, centres the panel in what the bar
        // leaves free; Space.Tiny then lifts it a little.
        element.Panel!.At(0, -ResourceBar.Height / 2 + Space.Tiny);
        return window.With(
            new ShopWindowRefs
            {
                shopCategoriesGrid = tabs,
                shopContentGrid = wares.Content.Owner,
                categoryContentScroll = wares,
                shopWindow = element,
            }
        );
    }

    /// <summary>
    /// The tabs start switched off, and TabsInPlace leaves the panel where it is until they are
    /// switched on.
    /// </summary>
    public static SceneObject Packs(Kit ui)
    {
        var window = ui.Window(
            PacksName,
            Width,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Column(
                    ui.Row().Spaced(Space.Tiny).As(out var tabs).SwitchedOff(),
                    ui.Well(ui.Grid(columns: 5, new Vector2(ShopCards.Width, ShopCards.Height)).As(out var grid))
                        .Padded(Space.Small)
                )
                .Spaced(0)
        );
        return window.With(
            new ResourceShopWindowRefs
            {
                shopContent = grid,
                titleText = title,
                resourceShopWindow = window.Get<UiElement>(),
                shopCategoriesGrid = tabs,
            }
        );
    }

    /// <summary>Keeps the tabs that the pack window holds over the main shop where the shop's own are.</summary>
    public static void LendTabs(SceneObject packs, SceneObject shop) =>
        packs.Add(
            new TabsInPlace
            {
                Window = packs.Get<UiElement>(),
                Tabs = packs.Get<ResourceShopWindowRefs>().shopCategoriesGrid,
                ShopTabs = shop.Get<ShopWindowRefs>().shopCategoriesGrid,
            }
        );
}
