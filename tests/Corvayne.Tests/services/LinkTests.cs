/*
 * Checks which links reach the player's browser, from a link button and from links inside a text.
 * Each test builds its own small canvas in an empty scenario, clicks on it and compares
 * Desk.OpenedPages with the pages expected. Web addresses open, while file, script, ftp and empty
 * links open nothing.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    private readonly SceneCanvas canvas = new();
    private readonly Kit ui = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last value is the address as opened, after normalizing: a space becomes %20 and a bare
    /// host gains a slash. Null means that the button must not be shown.
    /// </summary>
    [Theory]
    [InlineData("https://corvayne.example/a b?c=d", "", "https://corvayne.example/a%20b?c=d")]
    [InlineData("http://corvayne.example", "opened", "http://corvayne.example/")]
    [InlineData("", "opened", null)]
    [InlineData("file:///etc/passwd", "", null)]
    [InlineData("/bin/sh", "", null)]
    [InlineData("javascript:alert(1)", "", null)]
    public void A_link_button_opens_a_web_page_or_is_not_there(string link, string eventName, string? opened)
    {
        List<string> events = [];
        canvas.Hud.Holding(
            ui.Button("Links/Support").With(new OpenUrlButton { androidUrl = link, analiticsEventName = eventName })
        );
        World.Add(canvas.Root.With(new Analytics_Master(), out var hub));
        hub.EventSendAnalyticsEvent += (name, _) => events.Add(name);

        Assert.Equal(opened is not null, game.Step().Sees("Support"));
        if (opened is null)
            return;
        Assert.Equal([opened], game.Click("Support").Desk.OpenedPages);
        // SingleOrDefault gives "" when no event was sent and throws when there were two, so this
        // covers buttons with and without an event name.
        Assert.Equal(eventName, events.SingleOrDefault(""));
    }

    [Fact]
    public void A_click_in_a_text_opens_the_link_under_it_once()
    {
        var text = ui.Paragraph(out var label).Wide(150).With(new OpenHyperlinks());
        label.Text =
            "Read <link=\"https://corvayne.example/?a=1\">the long rules</link> or <link=\"ftp://corvayne.example\">this</link>.";
        canvas.Hud.Holding(text);
        World.Add(canvas.Root);
        game.Step();

        foreach (var word in new[] { "Read", "rules", "or", "this" })
        {
            // IndexOf finds the first match in the text without its tags, so a word tried here
            // must not occur earlier in the sentence. The middle of two opposite corners is the
            // centre of the word's first letter.
            var corners = label.Glyphs[label.PlainText.IndexOf(word)].Corners;
            game.ClickAt(Canvas.ToPixel(text.ToWorld((corners[0].Position + corners[2].Position) / 2)));
        }
        Assert.Equal(["https://corvayne.example/?a=1"], game.Desk.OpenedPages);
    }
}
