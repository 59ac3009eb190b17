using System.Text;

namespace Corvayne;

/// <summary>A typewriter for the text beside it: paragraph by paragraph, with the leading letters fading in.</summary>
public sealed class TextRevealer : Component
{
    /// <summary>Reveals the text that the label was built with.</summary>
    public bool showOnStart;
    public int numCharactersFade = 3;
    public float charsPerSecond = 30;

    /// <summary>The time in which the typing gathers speed, and slows towards a paragraph's end.</summary>
    public float smoothSeconds = 0.75f;
    public float nextParagraphDelay = 0.5f;

    private Label text = null!;
    private string authoredText = "";
    private string? authoredTerm;
    private string originalString = "";
    private int nRevealedCharacters;

    /// <summary>The term of the text being revealed, which follows the language; none for a text given as it is.</summary>
    private string? term;

    /// <summary>The text is on the label, laid out in full, since its delay ran out.</summary>
    private bool laidOut;

    // The paragraph being revealed: its end, and the key position of the fade.
    private int end;
    private float key;

    public event Action? allRevealed;

    public bool IsRevealing { get; private set; }

    public bool IsAllRevealed() => nRevealedCharacters >= originalString.Length;

    public void ShowText(float showDelay, string strText)
    {
        Interrupt();
        (text.Text, text.Alpha) = ("", 1);
        (originalString, nRevealedCharacters, term, laidOut) = (strText, 0, null, false);
        After(showDelay, RestartWithText);
    }

    /// <summary>Like <see cref="ShowText"/> with the text of a term, which goes on in another language when the player changes it.</summary>
    public void ShowTerm(float showDelay, string textTerm)
    {
        ShowText(showDelay, Locale.Text(textTerm));
        term = textTerm;
    }

    public void RevealNextParagraphAsync() => Run(RevealNextParagraph());

    public void ShowEverythingWithoutAnimation()
    {
        Interrupt();
        (text.Text, nRevealedCharacters, laidOut) = (originalString, originalString.Length, true);
        allRevealed?.Invoke();
    }

    /// <summary>Finishes the present paragraph at once, and leaves the next one waiting.</summary>
    public void ShowNextParagraphWithoutAnimation()
    {
        if (IsAllRevealed())
            return;
        Interrupt();
        var paragraphEnd = GetNextParagraphEnd(nRevealedCharacters);
        text.Text = BuildPartiallyRevealedString(originalString, paragraphEnd, nRevealedCharacters, paragraphEnd, 0);
        FinishParagraph(paragraphEnd);
    }

    /// <summary>The letters up to the key position as they are, the next few ever fainter, and the rest unseen but in place.</summary>
    public string BuildPartiallyRevealedString(
        string original,
        float keyCharIndex,
        int minIndex,
        int maxIndex,
        int fadeLength
    )
    {
        var plain = Math.Min(Math.Max(Maths.Ceiling(keyCharIndex), minIndex - 1) + 1, original.Length);
        var unseen = Math.Clamp((int)MathF.Min(keyCharIndex + fadeLength, maxIndex) + 1, plain, original.Length);
        var result = new StringBuilder().Append(original, 0, plain);
        for (var i = plain; i < unseen; i++)
        {
            var alpha = (byte)Maths.Round((keyCharIndex - i) * 255 / fadeLength);
            result.Append($"<color={text.Color.ToHex()}{alpha:X2}>{original[i]}</color>");
        }
        return result.Append($"<color=#00000000>{original[unseen..]}</color>").ToString();
    }

    protected override void OnWake()
    {
        text = Owner.Get<Label>();
        (authoredText, authoredTerm) = (text.Text, text.Term);
    }

    protected override void OnEnable()
    {
        text.Text = "";
        Locale.Changed += FollowLanguage;
    }

    protected override void OnDisable()
    {
        Interrupt();
        Locale.Changed -= FollowLanguage;
    }

    protected override void OnFirstFrame()
    {
        if (!showOnStart || originalString != "")
            return;
        if (authoredTerm is null)
            ShowText(0, authoredText);
        else
            ShowTerm(0, authoredTerm);
    }

    private static int ParagraphEnd(string text, int startingFrom) =>
        text.IndexOf('\n', startingFrom) is >= 0 and var lineFeed ? lineFeed : text.Length - 1;

    /// <summary>Where the paragraph after so many others begins, past the line feeds between them.</summary>
    private static int ParagraphStart(string text, int paragraphsBefore)
    {
        var start = 0;
        for (var paragraph = 0; paragraph < paragraphsBefore && start < text.Length; paragraph++)
            start = PastLineFeeds(text, ParagraphEnd(text, start) + 1);
        return start;
    }

    private static int PastLineFeeds(string text, int index)
    {
        while (index < text.Length && text[index] == '\n')
            index++;
        return index;
    }

    private static int ParagraphsBefore(string text, int index)
    {
        var count = 0;
        for (var start = 0; start < index && start < text.Length; count++)
            start = PastLineFeeds(text, ParagraphEnd(text, start) + 1);
        return count;
    }

    // The same paragraph goes on, as far through as it was, in the new language.
    private void FollowLanguage()
    {
        if (term is null)
            return;
        var translated = Locale.Text(term);
        var wasAllRevealed = IsAllRevealed();
        var start = ParagraphStart(translated, ParagraphsBefore(originalString, nRevealedCharacters));
        var through =
            IsRevealing && end > nRevealedCharacters ? (key - nRevealedCharacters) / (end - nRevealedCharacters) : 0;
        (originalString, nRevealedCharacters) = (translated, wasAllRevealed ? translated.Length : start);
        end = IsAllRevealed() ? translated.Length - 1 : GetNextParagraphEnd(start);
        key = start + through * (end - start);
        if (laidOut)
            Redraw();
        // A translation with fewer paragraphs may be done already, with no paragraph left to announce it.
        if (!wasAllRevealed && IsAllRevealed() && !IsRevealing)
            allRevealed?.Invoke();
    }

    private void Redraw() =>
        text.Text =
            IsAllRevealed() ? originalString
            : IsRevealing
                ? BuildPartiallyRevealedString(originalString, key, nRevealedCharacters, end, numCharactersFade)
            : BuildPartiallyRevealedString(
                originalString,
                nRevealedCharacters - 1,
                nRevealedCharacters,
                nRevealedCharacters - 1,
                0
            );

    private void Interrupt()
    {
        StopRoutines();
        IsRevealing = false;
    }

    private void RestartWithText()
    {
        // Laid out in full, with every letter all but unseen.
        text.Text = BuildPartiallyRevealedString(originalString, -1, 0, 0, 1);
        laidOut = true;
        RevealNextParagraphAsync();
    }

    private IEnumerator<Wait> RevealNextParagraph()
    {
        yield return Wait.Seconds(nextParagraphDelay);
        if (IsAllRevealed() || IsRevealing)
            yield break;

        IsRevealing = true;
        end = GetNextParagraphEnd(nRevealedCharacters);
        key = nRevealedCharacters - numCharactersFade;
        var (speed, elapsed) = (0f, 0f);
        while (key < end)
        {
            elapsed += Time.Delta;
            speed = NextSpeed(speed, elapsed, secondsLeft: (end - key) / charsPerSecond);
            key = Maths.MoveTowards(key, end, speed * Time.Delta);
            text.Text = BuildPartiallyRevealedString(originalString, key, nRevealedCharacters, end, numCharactersFade);
            yield return Wait.NextFrame;
        }
        IsRevealing = false;
        FinishParagraph(end);
        if (!IsAllRevealed())
            RevealNextParagraphAsync();
    }

    private float NextSpeed(float speed, float elapsed, float secondsLeft) =>
        elapsed <= smoothSeconds ? Maths.Lerp(0, charsPerSecond, elapsed / smoothSeconds)
        : secondsLeft < smoothSeconds ? Maths.Lerp(charsPerSecond, charsPerSecond / 10, 1 - secondsLeft / smoothSeconds)
        : speed;

    private int GetNextParagraphEnd(int startingFrom) => ParagraphEnd(originalString, startingFrom);

    private void FinishParagraph(int paragraphEnd)
    {
        nRevealedCharacters = PastLineFeeds(originalString, paragraphEnd + 1);
        if (IsAllRevealed())
            allRevealed?.Invoke();
    }
}
