namespace Corvayne;

/// <summary>A hint in the world that fades in as the knight nears its spot, and never shows again once he is past.</summary>
public sealed class Tutorial : Component
{
    private const float SmoothTime = 0.1f;

    /// <summary>Seconds in which a dismissed hint fades.</summary>
    private const float GoneFadeSeconds = 0.5f;

    public required string tutorialName;
    public required float fadeDistance;

    /// <summary>Stays unseen until he has passed the spot.</summary>
    public bool showAfterTutorialPosition;

    /// <summary>Left out with the hint when it is already completed.</summary>
    public SceneObject[] tutorialObjects = [];

    private List<SpriteRenderer> spriteRenderers = [];
    private List<Label> texts = [];
    private bool completed;
    private float smoothVelocity;
    private float alpha;
    private bool dismissed;

    /// <summary>The thing that the hint is about is done with: the hint fades at once, wherever the knight is.</summary>
    public void Dismiss() => dismissed = true;

    /// <summary>Full for half the fade distance before the spot, and falling away, even below 0, on either side.</summary>
    /// <param name="passed">How far the knight is beyond the spot; negative before it.</param>
    public static float AlphaAt(float passed, float fadeDistance) =>
        1 - (passed > 0 ? passed : MathF.Max(0, -passed - fadeDistance / 2)) / fadeDistance;

    protected override void OnEnable()
    {
        if (!TutorialProgress.IsCompleted(tutorialName))
            return;
        completed = true;
        Array.ForEach(tutorialObjects, extra => extra.SetActive(false));
        Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        spriteRenderers = Owner.FindAllInChildren<SpriteRenderer>();
        texts = Owner.FindAllInChildren<Label>();
        SetAlpha(0);
    }

    protected override void OnFixedStep()
    {
        if (completed || Player_Master.Instance is not { } knight)
            return;
        if (dismissed)
        {
            SetAlpha(Maths.Clamp01(alpha) - Time.Delta / GoneFadeSeconds);
            Complete(alpha <= 0);
            return;
        }
        var passed = knight.Owner.Position.X - Owner.Position.X;
        if (passed <= 0 && showAfterTutorialPosition)
            return;

        var wanted = AlphaAt(passed, fadeDistance);
        SetAlpha(
            showAfterTutorialPosition ? Maths.Smooth(alpha, wanted, ref smoothVelocity, SmoothTime, Time.Delta) : wanted
        );
        Complete(passed > 0 && alpha <= 0);
    }

    private void Complete(bool done)
    {
        completed = done;
        if (completed)
            TutorialProgress.Complete(tutorialName);
    }

    private void SetAlpha(float value)
    {
        alpha = value;
        var shown = Maths.Clamp01(value);
        foreach (var label in texts)
            label.Alpha = shown;
        foreach (var picture in spriteRenderers)
            picture.Color = picture.Color.WithAlpha(shown);
    }
}
