namespace Corvayne;

/// <summary>Turns an arrow, which is painted pointing left, towards an object or the dragon.</summary>
public sealed class TutorialArrowLookAt : Component
{
    /// <summary>The share of the remaining turn made in a second.</summary>
    private const float Eagerness = 8;

    public SceneObject? trackingObject;
    public bool trackDragon;

    /// <summary>Keeps the arrow's upper edge down instead of up.</summary>
    public bool invertDirection;

    protected override void OnWake()
    {
        if (trackDragon)
            trackingObject = Dragon_Master.Instance?.Owner;
    }

    protected override void OnLateFrame()
    {
        if (trackingObject is not { IsDestroyed: false })
        {
            Owner.SetActive(false);
            return;
        }
        var direction = Owner.Position - trackingObject.Position;
        Owner.LocalRotation +=
            Maths.Turn(Owner.LocalRotation, direction.Angle()) * Maths.Clamp01(Eagerness * Time.Delta);
        var upright = invertDirection ? -Maths.Sign(direction.X) : Maths.Sign(direction.X);
        Owner.LocalScale = Owner.LocalScale with { Y = upright * MathF.Abs(Owner.LocalScale.Y) };
    }
}
