namespace Corvayne;

/// <summary>A counter of the resource bar, which counts to each new balance with a punch and a burst of sparks.</summary>
public abstract class BalanceCell : Component
{
    private const float PunchSeconds = 0.7f;
    private const float CountSeconds = 0.5f;

    public required Label amountText;
    public required ParticleEmitter particle;
    public Vector2 punchScale = new(0.2f);

    private Tween? lastTweener;
    private Tween? counting;
    private int shown;

    protected abstract int Balance { get; }

    public void UpdateText(bool showAnimation)
    {
        counting?.Kill();
        if (!showAnimation)
        {
            Show(Balance);
            return;
        }

        ShowPunchEffect();
        counting = Tween.Count(this, shown, Balance, CountSeconds, Show).InRealTime();
    }

    /// <summary>Sparks fly in from the rim when the balance rises, and out from all over when it falls.</summary>
    public void PlayParticle(bool isIncrease)
    {
        particle.StartSpeed = isIncrease ? new Interval(-4, -2) : new Interval(2, 4);
        particle.Thickness = isIncrease ? 0 : 1;
        particle.Play();
    }

    /// <summary>Puts the sparks one order above every canvas that holds the cell.</summary>
    public void UpdateOrderInLayer()
    {
        int? highest = null;
        for (var canvas = Owner.FindInParents<Canvas>(); canvas is not null; canvas = Above(canvas))
            highest = Math.Max(highest ?? int.MinValue, canvas.Order);
        if (highest is { } order)
            particle.SortingOrder = order + 1;

        static Canvas? Above(Canvas canvas) => canvas.Owner.Parent?.FindInParents<Canvas>();
    }

    protected void UpdateCell()
    {
        var isIncrease = shown < Balance;
        UpdateText(showAnimation: true);
        PlayParticle(isIncrease);
    }

    protected override void OnFirstFrame() => UpdateOrderInLayer();

    private void ShowPunchEffect()
    {
        lastTweener?.Complete();
        lastTweener = amountText.Owner.PunchScale(punchScale, PunchSeconds, vibrato: 10, elasticity: 1).InRealTime();
    }

    private void Show(int amount) => amountText.SetNumber(shown = amount);
}
