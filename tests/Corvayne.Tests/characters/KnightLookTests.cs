/*
 * Covers what the player sees and hears of the knight: his skin, steps, shadow and battle texts,
 * and the memory cost of a running frame. Each test starts its own arena run and inspects the
 * scene objects under the knight, the played sounds or the camera's view. The battle text tests
 * depend on timing, because a shown text moves, expires and returns to a pool.
 */
namespace Corvayne.Tests;

public sealed class KnightLookTests
{
    [Theory]
    [InlineData(2, "knight_reaver")]
    [InlineData(99, "knight")]
    [InlineData(-1, "knight")]
    public void He_wears_the_saved_skin_or_else_the_first(int saved, string skin)
    {
        using var game = Scenario.NewPlayer().InArena(prepare: save => save.activeSkin = saved).RunTo(3);

        // Single also proves that no second skin is left under him; both 99 and -1 must fall back
        // to the first.
        Assert.Equal(skin, Assert.Single(game.Knight.Owner.FindAllInChildren<PlayerSkin>()).Owner.Name);
    }

    [Fact]
    public void His_steps_are_heard_and_his_shadow_stays_on_the_ground()
    {
        using var game = Scenario.NewPlayer().InArena().Wait(1);
        var shadow = game.Knight.Owner.FindInChildren<PlayerShadow>()!.Owner;

        game.Press(Keys.Space).Wait(0.25f);
        // A quarter second into the jump his feet are up, so the shadow is compared with the point
        // below them at ground height.
        Assert.Equal(0, Vector2.Distance(game.Feet with { Y = 0 }, shadow.Position), 0.01);
        Assert.InRange(shadow.LocalScale.X, 0.3f, 0.6f);

        game.Wait(1);
        foreach (var sound in (string[])["KnightStep", "KnightJump", "KnightLand"])
            Assert.Contains(game.Sounds.Played, name => name.StartsWith(sound));
    }

    [Fact]
    public void Battle_texts_make_room_for_each_other_and_come_back_from_the_pool_as_new()
    {
        using var game = Scenario.NewPlayer().InArena().Hold(Keys.Left).Step();
        void Show(string text) =>
            game.Knight.CallEventShowBattleText(new BattleText { text = text, color = Color.Red });

        // More than the pool holds ahead, so that the next ones are used copies.
        for (var i = 0; i < 20; i++)
            Show("spent");
        // Long enough for all the spent texts to expire and go back to the pool.
        game.Wait(3.1f);

        Show("older");
        Show("");
        Show("newer");
        game.Wait(0.5f);

        // Three calls leave two texts, so the middle one takes up no room between its neighbours.
        Assert.Equal(2, game.BattleTexts().Count);
        var (older, newer) = (game.BattleTexts()[0], game.BattleTexts()[1]);
        Assert.Equal(1.2 * older.textScale, older.Owner.Position.Y - newer.Owner.Position.Y, 0.01);
        // A reused copy that kept its faded alpha or old scale would fail here.
        Assert.Equal((1, true), (newer.BattleText.Alpha, newer.Owner.LocalScale.X > 1.5f));
    }

    [Fact]
    public void A_steady_frame_of_running_allocates_nothing()
    {
        // The warm-up lets one-time allocations happen before anything is measured.
        using var game = Scenario.NewPlayer().InArena().Wait(6);

        var frames = Enumerable
            .Range(0, 121)
            .Select(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                GameLoop.Step(default, Scenario.FrameLength);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });

        // The query is lazy, so the frames run here. Item 60 of 121 sorted values is the median:
        // stray allocations in up to 60 frames are tolerated, a steady one is not.
        Assert.Equal(0, frames.Order().ElementAt(60));
    }

    [Fact]
    public void A_battle_text_stays_in_view_of_a_running_knight_for_all_its_life()
    {
        using var game = Scenario.NewPlayer().InArena().Give(new PlayerBuff(BuffTypes.Speed, 100, 0)).Wait(4);

        game.Knight.CallEventTakeDamage(10);
        var text = game.Wait(2.5f).BattleTexts()[^1].Owner;

        Assert.InRange(Camera.Main!.WorldToViewport(text.Position, text.Z).X, 0.1f, 0.5f);
    }
}
