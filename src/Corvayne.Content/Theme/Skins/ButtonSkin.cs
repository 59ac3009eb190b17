namespace Corvayne.Content;

/// <summary>Gives a themed button the trim of its state, and dulls what is on it while it is disabled.</summary>
public sealed class ButtonSkin : Component
{
    private const float DisabledAlpha = 0.5f;

    private bool isDulled;

    public required Image Face { get; init; }
    public required Image Trim { get; init; }

    /// <summary>A trim for each <see cref="ControlState"/>.</summary>
    public required Sprite[] Looks { get; init; }

    /// <summary>The colour that the button was built in, whatever the rules tint it later.</summary>
    public Tone Tone { get; init; }

    public Graphic[] Contents { get; set; } = [];

    protected override void OnWake() => Owner.FindInParents<Button>()!.StateChanged += Show;

    // The rules tint faces with the green and red of lettering, which glare when they fill a button.
    protected override void OnLateFrame()
    {
        if (Face.Color == Colors.green)
            Face.Color = Palette.Of(Tone.Affordable);
        else if (Face.Color == Colors.red)
            Face.Color = Palette.Of(Tone.Danger);
    }

    private void Show(ControlState state)
    {
        Trim.Sprite = Looks[(int)state];
        if (isDulled == (state == ControlState.Disabled))
            return;
        isDulled = !isDulled;
        foreach (var graphic in Contents)
            graphic.Alpha = isDulled ? DisabledAlpha : 1;
    }
}
