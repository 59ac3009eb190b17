using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Windows that open over others keep their titles and balances clear of what is already there.</summary>
public sealed class CrowdingTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_store_opened_by_a_fallen_knight_shows_each_balance_once_and_its_sheet_under_the_packs_title(
        string language
    )
    {
        using var game = Scenario.NewPlayer().WithHost(host => host with { Language = language });
        game.InArena(prepare: save => (save.goldQuantity, save.crystalsQuantity) = (1250, 2)).UntilVideoIsReady();
        game.Die().Click(Locale.Text("Buttons/RessurectForAds")).CloseAd().Settle();
        game.Click(Locale.Text("Buttons/BuyCrystals")).Settle();
        Assert.Equal((1, 1), (game.Texts.Count(text => text == "1250"), game.Texts.Count(text => text == "2")));

        game.Click("CrystalsHandful").Settle();
        Assert.True(game.IsOpen(StoreSheetWindow.Name));
        Assert.False(
            Meet(Title(StoreSheetWindow.Name), Title(ShopWindows.PacksName)),
            "The sheet's title hides the packs'."
        );
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_wheels_title_leaves_the_buttons_of_the_top_bar_in_sight(string language)
    {
        using var game = Scenario.NewPlayer().WithHost(host => host with { Language = language });
        game.InTavern().WithGiftsDue().OfferWheel().Settle();
        var wheel = Screens.Find(WheelWindow.Name)!.Owner;
        var title = Title(WheelWindow.Name);
        var screen = Canvas.All.Single(canvas => canvas.IsRoot && wheel.IsWithin(canvas.Owner)).Owner;

        // A ribbon's corners are bare, so it may reach a little into a button's box without hiding it.
        var covered = screen
            .FindAllInChildren<Button>()
            .Where(button => button is { IsRunning: true, IsUsable: true } && !button.Owner.IsWithin(wheel))
            .Where(button =>
                title.Intersection(button.Box.WorldBounds) is { Width: > 0 } both
                && both.Height > button.Box.WorldBounds.Height / 4
            )
            .Select(button => button.Owner.Name);
        Assert.Empty(covered);
    }

    /// <summary>The ribbon over a window, whether it is the window's own title or a ribbon set above it.</summary>
    private static Rect Title(string window) =>
        Screens
            .Find(window)!
            .Owner.FindAllInChildren<UiRect>()
            .First(rect => rect.Owner.Name is "Title" or "Ribbon")
            .WorldBounds;

    private static bool Meet(Rect one, Rect other) => one.Intersection(other) is { Width: > 0, Height: > 0 };
}
