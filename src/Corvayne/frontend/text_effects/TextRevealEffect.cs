namespace Corvayne;

/// <summary>Spells the text beside it out, a letter a frame, over and over.</summary>
public sealed class TextRevealEffect : Component
{
    private Routine? showTextCooroutine;

    private Label Text => field ??= Owner.Get<Label>();

    /// <param name="showDelay">Has no effect: the spelling begins at once.</param>
    /// <param name="duration">Divided by the number of letters, it is the rest after each round.</param>
    public void ShowText(float showDelay, float alpha, float duration)
    {
        if (!IsRunning)
            return;
        Text.Alpha = alpha;
        showTextCooroutine?.Stop();
        showTextCooroutine = Run(RevealCharacters(duration));
    }

    public void ShowTextInstant()
    {
        showTextCooroutine?.Stop();
        (Text.VisibleCount, Text.Alpha) = (int.MaxValue, 1);
    }

    protected override void OnDisable() => showTextCooroutine?.Stop();

    private IEnumerator<Wait> RevealCharacters(float duration)
    {
        var pause = duration / Math.Max(Text.Glyphs.Length, 1);
        while (true)
        {
            for (var shown = 0; shown <= Text.Glyphs.Length; shown++)
            {
                Text.VisibleCount = shown;
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(pause);
        }
    }
}
