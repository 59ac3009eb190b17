/*
 * Plays the fire of the current skin for the length of its emitter and turns it after the knight
 * meanwhile. Whether it aims is settled once, when the breath begins; without a skin or a knight
 * the request is dropped.
 */
namespace Corvayne;

/// <summary>Breathes the skin's fire, at the knight if he is near.</summary>
public sealed class Dragon_Flame : DragonComponent
{
    private const float AimingRange = 8;
    private const float TrackingSeconds = 1;

    private ParticleEmitter? fireParticle;
    private bool firing;
    private bool isPlayerIsNear;

    protected override void OnEnable()
    {
        Dragon.EventBreatheFire += BreatheFire;
        Dragon.EventActiveSkinChanged += UpdateParticleSystem;
    }

    protected override void OnDisable()
    {
        Dragon.EventBreatheFire -= BreatheFire;
        Dragon.EventActiveSkinChanged -= UpdateParticleSystem;
    }

    protected override void OnLateFrame()
    {
        // Turned afresh in each late frame, since the knight keeps moving while the fire burns.
        if (firing && isPlayerIsNear)
            fireParticle?.Owner.LookAt(Player_Master.Instance!.Owner.Position, TrackingSeconds);
    }

    private void UpdateParticleSystem(DragonSkin skin) => fireParticle = skin.fireParticle;

    private void BreatheFire()
    {
        if (fireParticle is not { } fire || Player_Master.Instance?.Owner.Position is not { } knight)
            return;
        isPlayerIsNear = Vector2.Distance(knight, Owner.Position) <= AimingRange;
        // Completed at once, so that the fire already points at him when it starts to play; the
        // later turns are left to take their time.
        if (isPlayerIsNear)
            fire.Owner.LookAt(knight, TrackingSeconds).Complete();
        firing = true;
        fire.Play();
        Dragon.CallEventPlaySound(Dragon_Sounds.Fire);
        After(fire.Duration, StopFire);
    }

    private void StopFire()
    {
        firing = false;
        fireParticle?.Stop();
    }
}
