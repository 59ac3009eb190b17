namespace Corvayne;

/// <summary>A trigger at which the passing dragon roars, once in the life of its block.</summary>
public sealed class DragonGrowPoint : Component
{
    public bool breatheFire;

    /// <summary>Seconds for which the dragon halts.</summary>
    public float stopTime;

    private bool triggerFired;

    protected override void OnContactEnter(Contact contact)
    {
        if (triggerFired || Dragon_Master.Instance is not { } dragon || contact.Object.Tag != dragon.Owner.Tag)
            return;
        triggerFired = true;
        dragon.CallEventStartGrowAnimation(breatheFire);
        if (stopTime <= 0)
            return;
        dragon.CallEventStopMove();
        // The dragon keeps the time: this block may be cut meanwhile, which would strand it for good.
        dragon.After(stopTime, dragon.CallEventStartMove);
    }
}
