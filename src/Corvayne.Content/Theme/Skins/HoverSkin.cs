namespace Corvayne.Content;

/// <summary>Swells a control that has no art for its states while the pointer is over it.</summary>
public sealed class HoverSkin : Component
{
    /// <summary>What the longer side gains, in pixels.</summary>
    private const float Swell = 5;

    /// <summary>The swell comes and goes this many times a second at most.</summary>
    private const float Speed = 12;

    private Control control = null!;
    private float presence;
    private float applied = 1;

    protected override void OnWake() => control = Owner.Get<Control>();

    protected override void OnDisable() => Apply(0);

    protected override void OnLateFrame()
    {
        var wanted = control.State is ControlState.Hovered or ControlState.Pressed ? 1 : 0;
        // A tween of the scale writes whole values, and would make the swell permanent.
        if (presence != wanted && !Owner.IsTweening())
            Apply(Maths.MoveTowards(presence, wanted, Speed * Time.RealDelta));
    }

    private void Apply(float value)
    {
        var size = control.Box.Size;
        var factor = 1 + value * Swell / MathF.Max(Kit.SlotSize, MathF.Max(size.X, size.Y));
        Owner.LocalScale *= factor / applied;
        (presence, applied) = (value, factor);
    }
}
