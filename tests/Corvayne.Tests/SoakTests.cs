using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_play_breaks_nothing() =>
        Assert.All(Enumerable.Range(1, 8), seed => Assert.Null(Soak.Play(seed, frames: 8000)));

    [Fact]
    public void A_long_stay_is_left_and_a_place_with_no_way_out_is_a_dead_end()
    {
        // So impatient, the soak heads home from every window that the monkey lingers in.
        Assert.All([11, 12, 13], seed => Assert.Null(Soak.Play(seed, frames: 6000, patience: 300)));

        var report = Soak.Play(14, frames: 2000, trap: _ => OpenPit(), patience: 300);
        Assert.Contains("A dead end since frame", report);
        Assert.Contains("with [Pit]", report);
    }

    /// <summary>A window over everything that keeps the back key and holds no control.</summary>
    private static void OpenPit()
    {
        var pit = new Kit()
            .Curtain(Palette.Night)
            .Named("Pit")
            .With(new UiElement { Modal = true, SwallowsBack = true }, out var window);
        World.Add(Canvas.Create("Pit", short.MaxValue, overlay: true).Holding(pit));
        window.Show();
    }
}
