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
    private string originalString = "";
    private int nRevealedCharacters;

    public event Action? allRevealed;

    public bool IsRevealing { get; private set; }

    public bool IsAllRevealed() => nRevealedCharacters >= originalString.Length;

    public void ShowText(float showDelay, string strText)
    {
        Interrupt();
        (text.Text, text.Alpha) = ("", 1);
        (originalString, nRevealedCharacters) = (strText, 0);
        After(showDelay, RestartWithText);
    }

    public void RevealNextParagraphAsync() => Run(RevealNextParagraph());

    public void ShowEverythingWithoutAnimation()
    {
        Interrupt();
        (text.Text, nRevealedCharacters) = (originalString, originalString.Length);
        allRevealed?.Invoke();
    }

    /// <summary>Finishes the present paragraph at once, and leaves the next one waiting.</summary>
    public void ShowNextParagraphWithoutAnimation()
    {
        if (IsAllRevealed())
            return;
        Interrupt();
        var end = GetNextParagraphEnd(nRevealedCharacters);
        text.Text = BuildPartiallyRevealedString(originalString, end, nRevealedCharacters, end, 0);
        FinishParagraph(end);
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
        authoredText = text.Text;
    }

    protected override void OnEnable() => text.Text = "";

    protected override void OnDisable() => Interrupt();

    protected override void OnFirstFrame()
    {
        if (showOnStart && originalString == "")
            ShowText(0, authoredText);
    }

    private void Interrupt()
    {
        StopRoutines();
        IsRevealing = false;
    }

    private void RestartWithText()
    {
        // Laid out in full, with every letter all but unseen.
        text.Text = BuildPartiallyRevealedString(originalString, -1, 0, 0, 1);
        RevealNextParagraphAsync();
    }

    private IEnumerator<Wait> RevealNextParagraph()
    {
        yield return Wait.Seconds(nextParagraphDelay);
        if (IsAllRevealed() || IsRevealing)
            yield break;

        IsRevealing = true;
        var end = GetNextParagraphEnd(nRevealedCharacters);
        var (key, speed, elapsed) = ((float)(nRevealedCharacters - numCharactersFade), 0f, 0f);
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

    private int GetNextParagraphEnd(int startingFrom) =>
        originalString.IndexOf('\n', startingFrom) is >= 0 and var lineFeed ? lineFeed : originalString.Length - 1;

    private void FinishParagraph(int end)
    {
        nRevealedCharacters = end + 1;
        while (!IsAllRevealed() && originalString[nRevealedCharacters] == '\n')
            nRevealedCharacters++;
        if (IsAllRevealed())
            allRevealed?.Invoke();
    }
}
