/*
 * Hums once activated, and on the knight's touch deals damage, stops the trap and shrinks to
 * nothing. All of this goes through the hub except the burst itself, a chain of two scale tweens.
 * OnWake notes scale and position, and OnEnable restores them for the next use.
 */
namespace Corvayne;

/// <summary>A humming ball that strikes once, bursts and is gone.</summary>
public sealed class Trap_LightningBall : TrapPart
{
    private const int SoundHum = 0;
    private const int SoundBurst = 1;
    private const float BurstSwell = 1.1f;
    private const float BurstSeconds = 0.2f;

    private Vector2 originScale;
    private Vector2 originPosition;

    protected override void OnWake()
    {
        base.OnWake();
        (originScale, originPosition) = (Owner.LocalScale, Owner.LocalPosition);
    }

    protected override void OnEnable()
    {
        ResetState();
        trapMaster.EventEnterTrap += DoDamageOnEnterTrap;
        trapMaster.EventActivateTrap += PlayTrapSound;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= DoDamageOnEnterTrap;
        trapMaster.EventActivateTrap -= PlayTrapSound;
    }

    private void ResetState()
    {
        // Must come first, since a burst still running would overwrite the restored scale.
        Owner.KillTweens();
        (Owner.LocalScale, Owner.LocalPosition) = (originScale, originPosition);
    }

    private void PlayTrapSound() => trapMaster.CallEventPlayTrapSound(SoundHum);

    private void DoDamageOnEnterTrap(SceneObject other)
    {
        if (!IsKnight(other))
            return;
        trapMaster.CallEventDoDamage();
        // Deactivation makes Trap_Audio fade all that is playing, so the burst sound has to come
        // after it, or it would be faded out with the hum.
        trapMaster.CallEventDeactivateTrap();
        trapMaster.CallEventPlayTrapSound(SoundBurst);
        ShowDestroyEffect();
    }

    private void ShowDestroyEffect() =>
        Owner
            .PunchScale(BurstSwell, BurstSeconds)
            .OnComplete(() => Owner.ScaleTo(0, BurstSeconds).Eased(Ease.OutBounce));
}
