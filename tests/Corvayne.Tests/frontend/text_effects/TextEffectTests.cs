/*
 * Tests the effects that write out, shake, bend and curl away the text of a label. One label
 * serves each test: On gives it a text and puts it into an empty scenario beside the effect, and
 * the test then lets time pass and reads the label's marked-up text or the corners of its glyphs.
 * xUnit creates the class anew for each test, so label and scenario are not shared.
 */
namespace Corvayne.Tests;

public sealed class TextEffectTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    private readonly Label label = new() { Wrap = false };

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_typewriter_fades_its_leading_letters_and_hides_the_rest_in_place()
    {
        var typewriter = On("", new TextRevealer());
        // Twelve letters are plain, m is about half visible, n about a sixth, and "op" is
        // transparent but still present, so the layout does not shift as letters appear.
        Assert.Equal(
            "abcdefghijkl<color=#FFFFFF80>m</color><color=#FFFFFF2C>n</color><color=#00000000>op</color>",
            typewriter.BuildPartiallyRevealedString("abcdefghijklmnop", 10.5f, 0, 15, 3)
        );
    }

    [Theory]
    [InlineData("first\n\nsecond", 1)]
    [InlineData("", 0)]
    public void The_typewriter_reveals_the_text_it_was_built_with(string text, int announcements)
    {
        var (typewriter, announced) = (On(text, new TextRevealer { showOnStart = true }), 0);
        typewriter.allRevealed += () => announced++;
        game.Wait(0.7f);
        // An empty text counts as revealed from the start and is not announced. The other one must
        // still be under way after 0.7 seconds.
        Assert.Equal(text == "", typewriter.IsAllRevealed());
        game.Wait(5);
        Assert.Equal(announcements, announced);
        Assert.StartsWith(text, label.Text);
    }

    [Fact]
    public void The_typewriter_goes_on_where_it_was_in_a_newly_chosen_language()
    {
        const string Term = "TestAd/CloseInterstitial";
        var typewriter = On("", new TextRevealer { nextParagraphDelay = 1 });
        typewriter.ShowTerm(0, Term);
        // Takes what precedes the transparent part. It throws once nothing is hidden, so it may be
        // called only while the text is still being written.
        string Shown() => label.Text[..label.Text.IndexOf("<color=#00000000>")].TrimEnd('\n');
        game.Wait(1.8f);
        Assert.Equal(" Close", Shown());

        Locale.Choose("ru");
        // The visible part grows from 6 characters to 8, so the place kept is not a plain count of
        // letters.
        Assert.Equal(" Закрыть", Shown());
        game.Wait(5);
        Assert.True(typewriter.IsAllRevealed());
        Assert.Equal(Locale.Text(Term), label.PlainText);
    }

    [Fact]
    public void Spelling_out_can_be_cut_short_without_cutting_the_text()
    {
        var effect = On("Loading", new TextRevealEffect());
        effect.ShowText(showDelay: 0, alpha: 0.5f, duration: 1);
        game.Step(3);
        Assert.Equal(3, label.VisibleCount);
        effect.ShowTextInstant();
        // More frames pass after the cut, so a spelling still running would lower the count again.
        game.Step(3);
        Assert.True(label is { VisibleCount: >= 7, Alpha: 1 });
    }

    [Fact]
    public void Trembling_letters_never_wander_off()
    {
        var effect = On("Dragon", new TextVertexAnimator { CurveScale = 8, AngleMultiplier = 0 });
        var rest = Corner(2);
        effect.StartTextAnimation();
        game.Wait(20);
        // The upper bound is the diagonal of a square with side 2, about 2.83. Shifts that added
        // up over 20 seconds would pass it, and the lower bound proves that the letter moves at
        // all.
        Assert.InRange(Vector2.Distance(rest, Corner(2)), 0.001f, 2 * MathF.Sqrt(2));
    }

    [Fact]
    public void Trembling_waits_a_quarter_of_a_second_to_look_at_an_empty_text_again()
    {
        var effect = On("", new TextVertexAnimator { CurveScale = 8 });
        effect.StartTextAnimation();
        // The empty text is looked at when the effect starts and again at 0.25 seconds. The new
        // word arrives at 0.05, is still at rest at 0.2 and trembles by 0.3.
        game.Wait(0.05f);
        label.Text = "Dragon";
        var rest = Corner(2);
        game.Wait(0.15f);
        Assert.Equal(rest, Corner(2));
        game.Wait(0.1f);
        Assert.NotEqual(rest, Corner(2));
    }

    [Fact]
    public void A_bent_line_follows_its_curve_also_after_the_text_changes()
    {
        On("OOOOO", new TextVertexAnimator { VertexCurve = new(new(0, 0), new(0.5f, 1), new(1, 0)), CurveScale = 40 })
            .StartWarpText();
        label.Text = "HHHHH";
        game.Step();
        var bent = Corner(2);
        // Rebuilding lays the letters out straight again. The middle letter sits at the curve's
        // peak of 1, so it must drop by the full scale of 40.
        label.Rebuild();
        Assert.Equal(40, bent.Y - Corner(2).Y, 0.5f);
    }

    [Fact]
    public void A_text_curls_away_to_nothing_while_the_game_is_paused()
    {
        var done = false;
        // The curl must finish in its one second although game time stands still.
        Time.Scale = 0;
        On("Hint", new TutorialTextEffects()).DOWrapText(20, 1, Ease.Linear, () => done = true);
        game.Wait(1.1f);
        Assert.Equal((true, 0f), (done, label.Glyphs[0].Corners[0].Color.A));
    }

    private Vector2 Corner(int letter) => label.Glyphs[letter].Corners[0].Position;

    private T On<T>(string text, T effect)
        where T : Component
    {
        // The text is set before the object enters the world, because an effect with showOnStart
        // reads it from there.
        label.Text = text;
        World.Add(new SceneObject("Text").With(label, effect));
        return effect;
    }
}
