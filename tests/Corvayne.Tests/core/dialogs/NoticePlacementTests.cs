using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>A notice that comes while a window is open leaves what the player reads and presses in that window alone.</summary>
public sealed class NoticePlacementTests
{
    private static readonly Dictionary<string, Func<Scenario, Scenario>> Windows = new()
    {
        ["the settings"] = game => game.InTavern().Click("Settings"),
        ["a question over the settings"] = game => game.InTavern().Click("Settings").Click("ResetProgress"),
        ["the event, the tallest"] = game => game.On(Scenario.WinterDay.AddDays(9)).InTavern().Click("GameEvent"),
        ["the shop"] = game => game.InTavern().OpenShop(),
        ["the bag"] = game => game.InTavern().Click("GoToInventoryMenu"),
        ["the offer of a life"] = game => game.InArena().Die(),
    };

    public static TheoryData<string, string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string, string>();
            foreach (var language in new[] { "en", "ru" })
            foreach (var news in new[] { "Failed", "Lost", "Earlier" })
            foreach (var window in Windows.Keys)
                cases.Add(window, news, language);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_notice_leaves_the_title_and_the_buttons_of_the_window_in_front_in_view(
        string window,
        string news,
        string language
    )
    {
        using var game = Windows[window]
            (Scenario.NewPlayer().WithHost(host => host with { Language = language }))
            .Settle();
        var notice = World.Find<SaveFailureNotice>()!;
        // The tallest notices tell of progress lost or taken from an earlier copy, with the long path of a folder.
        var (title, text) = (
            Locale.Text($"Saving/{news}Title"),
            Locale.Format($"Saving/{news}Text", "/home/player/.local/share/Corvayne/damaged")
        );
        Toast.Show(notice.toast, text, 12, title, notice.icon);
        game.Wait(1);

        var front = Screens.FrontWindow()!.Owner;
        var toast = World.Find<Toast>()!.Owner.Get<UiRect>().PixelBounds;
        var kept = front
            .FindAllInChildren<UiRect>()
            .Where(part => part.Owner.Name == "Title" || part.Owner.Find<Button>() is { Enabled: true })
            // The rows of a list may be scrolled out from under it.
            .Where(part => part.Owner.FindInParents<ScrollView>() is null)
            .Select(part => (part.Owner.Name, Bounds: part.PixelBounds))
            .ToList();
        Assert.Contains(kept, part => part.Name == "Title");
        Assert.DoesNotContain(kept, part => part.Bounds.Overlaps(toast));
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(toast.Min) && toast.Max.Y <= Screen.Size.Y);
    }
}
