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

    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var window in Windows.Keys)
                cases.Add(window, false);
            foreach (var window in Windows.Keys)
                cases.Add(window, true);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_notice_leaves_the_title_and_the_buttons_of_the_window_in_front_in_view(string window, bool tall)
    {
        using var game = Windows[window](Scenario.NewPlayer()).Settle();
        var notice = World.Find<SaveFailureNotice>()!;
        // The tallest notice of all tells of progress lost, with the long path of a folder.
        var (title, text) = tall
            ? (
                Locale.Text("Saving/LostTitle"),
                Locale.Format("Saving/LostText", "/home/player/.local/share/Corvayne/damaged")
            )
            : (Locale.Text("Saving/FailedTitle"), Locale.Text("Saving/FailedText"));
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
