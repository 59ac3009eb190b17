namespace Corvayne.Content;

/// <summary>The page of the cellar's welcome that divides the screen as the controls do. It covers the window's frame, cross included, so it has a cross of its own.</summary>
public static class ControlsPage
{
    public static SceneObject Build()
    {
        var ui = new Kit();
        return ui.Box(
                "Controls",
                Half(ui, Anchor.Left, Color.Hex(0x1B2C3C), Palette.Crystal, "Stop"),
                Half(ui, Anchor.Right, Color.Hex(0x3A2414), Palette.Orange, "Jump"),
                ui.Picture(Assets.Get<Sprite>("chalk/divide"), 24, 540).At(0, 60),
                ui.Vignette(Palette.Night.WithAlpha(0.45f)),
                ui.CloseButton().Pinned(Anchor.TopRight, Space.Large, Space.Large)
            )
            .AsElement(out _, startsHidden: false);
    }

    private static SceneObject Half(Kit ui, Vector2 side, Color wall, Color light, string deed) =>
        ui.Stack(
                Screen.Width / 2,
                Screen.Height,
                ui.Glow(light.WithAlpha(0.22f), 760).At(0, 40),
                ui.Text(TextStyle.Display with { Size = 48 }, $"Tutorial/Controls{deed}").At(0, 206),
                ui.Picture(Assets.Get<Sprite>($"chalk/{deed.ToLowerInvariant()}"), 264, 240).At(0, 42),
                ui.Text(TextStyle.Body with { Size = 25, Color = Palette.Ivory }, $"Tutorial/Controls{deed}Text")
                    .Sized(520, 130)
                    .At(0, -146)
            )
            .Pinned(side)
            .With(new Image { Color = wall });
}
