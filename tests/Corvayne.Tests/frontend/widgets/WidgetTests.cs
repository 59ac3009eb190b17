/*
 * Tests small interface parts: language switching, toggle buttons, adaptive layouts, particle
 * effects, badges and the developer's tools. Some tests build a part by hand in an empty scenario,
 * and others use the one in the running game. Either way the scenario comes first, because the
 * world, the clock and the language are reached through static members, and it is disposed when
 * the test ends. Waits are chosen to land during an animation or safely after it.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Choosing_a_language_changes_every_text_at_once_and_is_remembered()
    {
        using var game = Scenario.NewPlayer().InTavern();
        // The second click falls on the language already chosen, which must stay pressed, although
        // an ordinary toggle button would be released by it.
        game.Click("Settings").Click("Русский").Click("Русский");
        Assert.True(game.Sees("Настройки"));
        Assert.Equal(
            [false, true],
            World.FindAll<LanguageButton>().Select(button => button.Owner.Get<ToggleButton>().IsPressed)
        );
        // The game is killed, not quit, so the choice must have been stored before any orderly
        // shutdown.
        Assert.True(game.Back().Settle().KillAndRelaunch().Click("Settings").Sees("Настройки"));
    }

    [Fact]
    public void A_toggle_button_turns_its_part_and_shows_its_panel_until_it_is_released()
    {
        using var game = Scenario.Empty();
        var ui = new Kit();
        var arrow = ui.Icon(Icons.Next);
        World.Add(
            Canvas
                .Create("Canvas")
                .Holding(
                    ui.Card().At(300, 0).AsElement(out var panel),
                    ui.Stack(80, 80, arrow)
                        .Clickable(out _, "More")
                        .With(
                            new ToggleButton
                            {
                                hiddenGameObject = panel,
                                toggleElements = [new() { element = arrow, rotationAngle = 30 }],
                            }
                        )
                )
        );
        // The panel has to start hidden for the first click to be seen to show it.
        panel.Hide(instant: true);
        game.Step().Click("More").Wait(0.3f);
        // A rotationAngle of 30 turns the arrow to -30, so the setting counts in the opposite
        // direction to LocalRotation.
        Assert.Equal((-30f, true), (arrow.LocalRotation, panel.IsVisible));
        game.Click("More").Wait(0.3f);
        Assert.Equal((0f, false), (arrow.LocalRotation, panel.IsVisible));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fonts_and_pictures_follow_the_language(bool applyMaterial)
    {
        using var game = Scenario.Empty();
        World.Add(
            new SceneObject("Fonts").With(new LanguageManager { fontAssetPairs = [new(Font.Regular, Font.Bold)] })
        );
        // The responder enters the world while the label has this outline, which is the one it can
        // give back later.
        var made = new TextOutline(Color.Black, 0.1f);
        World.Add(
            new SceneObject("Text")
                .With(new Label { Outline = made }, out var text)
                .With(new LocalizationResponder { applyMaterial = applyMaterial })
        );
        // Cleared after the responder is in place, so that only the language change can restore
        // it, and only when applyMaterial is set.
        text.Outline = default;
        Locale.Choose("ru");
        Assert.Equal(applyMaterial ? made : default, text.Outline);
        // Added after the language was chosen: the sign must pick its picture on arrival, while
        // the text above had to change in place.
        World.Add(
            new SceneObject("Sign")
                .With(new SpriteRenderer(), out var sign)
                .With(new LocalizedSprite { sprites = [new("english", Icons.Gold), new("russ", Icons.Key)] })
        );
        Assert.Equal((Font.Bold, Icons.Key), (text.Font, sign.Sprite));
    }

    [Fact]
    public void A_box_takes_the_layout_nearest_to_the_screen_and_a_fitted_one_its_height()
    {
        using var game = Scenario.Empty();
        // A 1280 by 720 screen has a ratio of about 1.78, which is 0.12 from 1.9 but 0.48 from
        // 1.3, so the second layout wins. Its 200 by 100 box is then fitted to the height of 720
        // and becomes 1440 by 720, whereas the first would have given a square.
        AdaptiveElement.Layout[] layouts =
        [
            new()
            {
                aspectRatio = 1.3f,
                changedSize = true,
                size = new(10, 10),
            },
            new()
            {
                aspectRatio = 1.9f,
                changedSize = true,
                size = new(200, 100),
            },
        ];
        // The child grows with the box: 720 / 100 is a factor of 7.2, which turns its height of 10
        // into 72.
        var inner = new SceneObject("Inner").With(UiRect.Sized(10, 10));
        var outer = new SceneObject("Outer").With(
            new UiRect(),
            new AdaptiveElement { layouts = layouts },
            new ScaleImageToFit()
        );
        World.Add(outer.Holding(inner));
        // A layout for a canvas sets how the canvas meets the screen, and nothing of its box.
        AdaptiveElement.Layout forCanvas = new()
        {
            aspectRatio = 1.9f,
            changedCanvas = true,
            matchWidthOrHeight = 1,
            changedSize = true,
            size = new(200, 100),
        };
        var sheet = new SceneObject("Sheet").With(
            UiRect.Sized(300, 200),
            new CanvasScaler(),
            new AdaptiveElement { layouts = [forCanvas] }
        );
        World.Add(sheet);
        // The layouts and the fit are read only after a frame has run.
        game.Step();
        Assert.Equal(
            (1440, 720, 72),
            (
                Maths.Round(outer.Get<UiRect>().Width),
                Maths.Round(outer.Get<UiRect>().Height),
                Maths.Round(inner.Get<UiRect>().Height)
            )
        );
        // The match value is taken from the layout, but the sheet keeps its 300 by 200 even though
        // changedSize is set.
        Assert.Equal(
            (1f, new Vector2(300, 200)),
            (sheet.Get<CanvasScaler>().MatchWidthOrHeight, sheet.Get<UiRect>().Size)
        );
    }

    [Fact]
    public void An_effect_started_in_a_pause_plays_out()
    {
        using var game = Scenario.Empty();
        // With game time stopped, the effect can only move on by unscaled time.
        Time.Scale = 0;
        World.Add(
            new SceneObject("Glitter")
                .With(new ParticleEmitter("common/glitter"), out var glitter)
                .With(new UnscaledTimeParticle())
        );
        game.Wait(0.1f);
        Assert.True(glitter.Count > 0);
        game.Wait(glitter.Duration + 0.5f);
        // The extra half second leaves room for the last particles after the effect's own
        // duration.
        Assert.False(glitter.IsPlaying);
    }

    [Fact]
    public void Over_the_results_a_burst_plays_out_in_the_pause_but_in_a_runs_own_pause_an_effect_holds_still()
    {
        // These points, with the 1260 miles added below, bring the rank-up whose effect the second
        // half waits for.
        using var game = Scenario.NewPlayer().Running(prepare: save => save.currentRankPoints = 2800);
        game.Back().Settle();
        World.Add(
            new SceneObject("Sparks")
                .With(new ParticleEmitter("common/glitter"), out var sparks)
                .With(new UnscaledTimeParticle())
        );
        // Longer than the whole effect, so if it is still playing it must have been held by the
        // pause.
        game.Wait(sparks.Duration + 1);
        Assert.True(sparks.IsPlaying && Time.Scale == 0, "The paused run's effect went on.");

        game.Back().UntilResumed();
        // The miles must be in before the run is lost, as the results are drawn from them.
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(1260);
        var burst = SceneReferences.Require<PlayWindowRefs>().resultsScroll.rankUpEffect;
        game.LoseRun().Until(() => burst.IsPlaying, 5);
        game.Wait(0.2f);
        // Time.Scale is 0 here just as in the player's own pause, so the scale alone cannot tell
        // an effect whether to play.
        Assert.True(burst.Count > 0 && Time.Scale == 0, "The burst did not play in the pause.");
        game.Wait(burst.Duration + 0.5f);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void A_badge_pops_up_each_time_that_it_is_shown()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var badge = SceneReferences.Require<ButtonsPanelRefs>().questNotification;
        // The second round shows that the badge starts small again and does not keep the full size
        // it reached in the first.
        for (var showing = 0; showing < 2; showing++)
        {
            GameManager_Master.Instance!.CallEventShowQuestNotification();
            game.Step(2);
            // Two frames in, the badge must be visible but not yet full size; 0.4 seconds later it
            // must be at exactly 1.
            Assert.InRange(badge.LocalScale.X, 0.01f, 0.9f);
            game.Wait(0.4f);
            Assert.Equal(1, badge.LocalScale.X);
            GameManager_Master.Instance.CallEventHideQuestNotification();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_gets_the_debug_panel_and_screenshots(bool developer)
    {
        var camera = new CaptureLog();
        // The host is copied with just the developer flag and the screenshot service replaced. The
        // service is replaced in both cases, so an empty list means that no capture was asked for.
        using var game = Scenario
            .NewPlayer()
            .WithHost(host =>
                host with
                {
                    DeveloperMode = developer,
                    Services = host.Services.With<IScreenCapture>(camera),
                }
            )
            .InTavern();
        // Two presses of K must give two files with rising numbers, and F1 opens the panel.
        game.Press(Keys.K).Press(Keys.K).Press(Keys.F1).Settle();
        Assert.Equal(developer, game.IsOpen(DebugPanel.Name));
        Assert.Equal(developer ? ["Tavern_1280x720_1.png", "Tavern_1280x720_2.png"] : [], camera.Files);
        // The buttons clicked below are on the debug panel, which other players do not have.
        if (!developer)
            return;
        game.Click("GodMode").Click("SetHellLevel").Click("AddAllPotions");
        // Checks only the first ten potions of the database.
        Assert.All(
            ItemsDatabase.FetchItems(ItemTypes.Potion).Take(10),
            potion => Assert.Contains(potion.id, game.Save.itemIDs)
        );
        Assert.Equal((true, Rank.Platinum), (Settings.gameSettings.godMode, game.Save.currentRank));
    }

    /// <summary>
    /// Stands in for the real screenshot service and writes nothing to disk. It keeps the bare file
    /// name, so the expected list does not depend on the folder.
    /// </summary>
    private sealed class CaptureLog : IScreenCapture
    {
        public List<string> Files { get; } = [];

        public void Capture(string path, int scale) => Files.Add(Path.GetFileName(path));
    }
}
