/*
 * Speeds up and stops the fog's emitters when the hub reports a begin. The original speeds are
 * kept from OnWake, because ClearFog overwrites them and OnEnable has to restore them.
 */
namespace Corvayne;

/// <summary>A bank of fog that blows away when it is started.</summary>
public sealed class Interactable_Fog : InteractableComponent
{
    /// <summary>Seconds, above 0.</summary>
    public required float fadeDuration;

    private (ParticleEmitter Emitter, float Speed)[] fogParticles = [];

    protected override void OnWake() =>
        fogParticles = [
            .. Owner.FindAllInChildren<ParticleEmitter>(includeInactive: true).Select(fog => (fog, fog.Speed)),
        ];

    protected override void OnEnable()
    {
        foreach (var (emitter, speed) in fogParticles)
            emitter.Speed = speed;
        interactableMaster.EventBeginInteract += ClearFog;
    }

    protected override void OnDisable() => interactableMaster.EventBeginInteract -= ClearFog;

    private void ClearFog()
    {
        foreach (var (emitter, _) in fogParticles)
        {
            // An emitter with a duration of 6 seconds and a fade of 2 runs at speed 3, so its
            // cycle fits the fade.
            emitter.Speed = emitter.Duration / fadeDuration;
            emitter.Stop();
        }
    }
}
