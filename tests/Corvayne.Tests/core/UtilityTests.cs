/*
 * Checks three small helpers that have nothing in common but the empty game they run in: the
 * search for the highest unlocked level, the blending of pictures and the margins of a rect.
 */
namespace Corvayne.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_highest_unlocked_level_is_found_by_episode_and_then_by_number()
    {
        // The first entry has the highest number but a lower episode, and the right one is neither
        // first nor last, so neither number nor place alone finds it.
        GameState.saveData.unlockedLevels = [new(0, 9), new(1, 2), new(1, 1)];
        Assert.Equal(new Level(1, 2), GameState.MaxUnlockedLevel);

        GameState.saveData.unlockedLevels = [];
        Assert.Null(GameState.MaxUnlockedLevel);
    }

    [Fact]
    public void Two_transparent_pixels_blend_to_a_transparent_one()
    {
        var (bottom, top) = (new Picture(2, 1), new Picture(2, 1));
        (bottom[1, 0], top[1, 0]) = (new Pixel(0, 0, 255), new Pixel(255, 0, 0, 51));

        var blend = bottom.AlphaBlend(top);

        // An alpha of 51 is a fifth of 255: red gives 255 × 0.2 = 51 and blue keeps 255 × 0.8 =
        // 204. The untouched pixels have no alpha at all, where dividing by the blended alpha
        // would be a division by zero.
        Assert.Equal((default, new Pixel(51, 0, 204)), (blend[0, 0], blend[1, 0]));
    }

    [Fact]
    public void Setting_one_margin_of_a_rect_leaves_the_others()
    {
        var rect = UiRect.Filling();
        World.Add(Canvas.Create("Canvas").Holding(new SceneObject("Panel").With(rect)));

        rect.SetLeft(10);
        rect.SetRight(80);
        rect.SetTop(20);
        rect.SetBottom(40);
        game.Step();

        Assert.Equal(
            (new Vector2(10, 40), new Vector2(1200, 700)),
            (Vector2.Round(rect.PixelBounds.Min), Vector2.Round(rect.PixelBounds.Max))
        );
    }
}
