/*
 * Lays out the picture, words and button of a test ad from sprites and text terms. TestAdView
 * picks an advertiser for each button, then asks for Large when there is one button and for Wide
 * otherwise. Both pass a Picture, Words and a Plate to Sheet, which sets them in a row. No state
 * is kept here, so a bill is built anew for each call.
 */
using Vornu;

namespace Corvayne.Content;

/// <summary>The mock advertisements of the dungeon's tradesfolk.</summary>
internal static class Bills
{
    /// <summary>
    /// Grows with the screen, unlike the fixed sizes of the other texts: a height of 1080 would
    /// give 43.2.
    /// </summary>
    private const float ButtonTextSize = 0.04f * Screen.Height;

    /// <summary>Each has a picture in the atlas "bills", and the terms "TestAd/NAME" and "TestAd/NAME pitch".</summary>
    public static readonly IReadOnlyList<string> Advertisers = ["insurance", "stew", "boots"];

    /// <summary>
    /// The advertisers share this atlas with "sheet", "burst", "flourish" and TestAdView's "wall",
    /// so a new advertiser must not take one of those names.
    /// </summary>
    public static Sprite Art(string name) => Assets.Get<Sprite>($"bills/{name}");

    /// <summary>A bill for the whole screen.</summary>
    public static SceneObject Large(Kit ui, string advertiser, TestAdButton button) =>
        Sheet(
            ui,
            new(1120, 620),
            Picture(ui, advertiser, 480),
            ui.Column(Words(ui, advertiser, 45, 27), Plate(ui, button, Tone.Primary).ByDefault(), SmallPrint(ui))
                .Spaced(Space.Large)
        );

    /// <summary>A bill for half of the screen.</summary>
    public static SceneObject Wide(Kit ui, string advertiser, TestAdButton button) =>
        Sheet(
            ui,
            new(1190, 326),
            Picture(ui, advertiser, 264),
            Words(ui, advertiser, 38, 23),
            ui.Column(
                    button.Rewards ? Plate(ui, button, Tone.Affordable).ByDefault() : Plate(ui, button, Tone.Danger),
                    ui.Text(
                        TextStyle.InkHeading with
                        {
                            Size = 20,
                        },
                        button.Rewards ? "TestAd/Reward" : "TestAd/NoReward"
                    )
                )
                .Snug()
        );

    private static SceneObject Sheet(Kit ui, Vector2 size, params SceneObject[] content) =>
        ui.Row(content)
            .Named("Bill")
            .Sized(size.X, size.Y)
            .Spaced(Space.Large)
            .Padded(new Insets(52, 24, 60, 32))
            .With(new Image { Sprite = Art("sheet") });

    /// <summary>
    /// Only the burst has Turning, a full circle in 360 / 5 = 72 seconds, while the advertiser's
    /// picture keeps still.
    /// </summary>
    private static SceneObject Picture(Kit ui, string advertiser, float size) =>
        ui.Stack(
            size,
            size,
            ui.Icon(Art("burst"), size).With(new Turning { DegreesPerSecond = -5 }),
            ui.Icon(Art(advertiser), size)
        );

    private static SceneObject Words(Kit ui, string advertiser, float headline, float pitch) =>
        ui.Column(
            ui.Text(
                TextStyle.InkHeading with
                {
                    Size = headline,
                    Wraps = true,
                    LineSpacing = 0.88f,
                },
                $"TestAd/{advertiser}"
            ),
            ui.Picture(Art("flourish"), 260, 26),
            ui.Text(TextStyle.Ink with { Size = pitch }, $"TestAd/{advertiser} pitch")
        );

    private static SceneObject SmallPrint(Kit ui) => ui.Text(TextStyle.Ink with { Size = 17 }, "TestAd/SmallPrint");

    /// <summary>
    /// Press is also what the band around the bill calls in TestAdView, so a click on either does
    /// the same. ByDefault is left to the callers: in Large, a button without a reward is both the
    /// default and the one for Escape.
    /// </summary>
    private static SceneObject Plate(Kit ui, TestAdButton button, Tone tone)
    {
        var plate = ui.Button(out var parts, tone).Sized(350, 116).OnClick(button.Press);
        // Escape leaves an ad as its close button does, never as the one that rewards.
        if (!button.Rewards)
            plate.Cancelling();
        (parts.Caption.Text, parts.Caption.FontSize, parts.Caption.LineSpacing) = (button.Text, ButtonTextSize, 0.55f);
        return plate;
    }
}
