namespace Corvayne.Engine;

/// <summary>Tweens laid out on one timeline and played as one. Its ease, linear unless set, bends the whole timeline.</summary>
/// <remarks>Give a part its delay and loops before adding it. The sequence's clock, real or game, drives all parts.</remarks>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> parts = [];
    private double length;
    private double lastStart;
    private double shown;

    internal TweenSequence(SceneEntity target)
        : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => Insert(length, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public TweenSequence With(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween that starts so many seconds into the sequence.</summary>
    public TweenSequence At(float seconds, Tween tween) => Insert(seconds, tween);

    private protected override void Apply(float time)
    {
        Show(time >= 1 ? double.PositiveInfinity : Math.Max(Ease.Evaluate(time), 0) * length);
    }

    private protected override void Repeat()
    {
        Show(-1);
        foreach (var part in parts)
            part.Tween.Rearm();
    }

    private protected override void Release(bool interrupted)
    {
        foreach (var part in parts)
            part.Tween.Kill();
    }

    /// <summary>Going back undoes the later parts first, so that the earlier ones have the last word.</summary>
    private void Show(double seconds)
    {
        var backwards = seconds < shown;
        shown = seconds;
        for (var i = 0; i < parts.Count; i++)
        {
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            tween.Seek(seconds - start);
        }
    }

    private TweenSequence Insert(double start, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Parent = this;
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        lastStart = start;
        length = Math.Max(length, start + tween.TotalSeconds);
        Duration = (float)length;
        return this;
    }
}
