namespace Corvayne;

/// <summary>Plays a particle effect when a clip of the animator beside it reaches the event "PlayParticleSystem".</summary>
public sealed class PlayParticleFromAnimation : Component
{
    public required ParticleEmitter particleSystem;

    public void PlayParticleSystem() => particleSystem.Play();

    protected override void OnEnable() => Owner.Get<Animator>().EventReached += OnClipEvent;

    protected override void OnDisable() => Owner.Get<Animator>().EventReached -= OnClipEvent;

    private void OnClipEvent(ClipEvent reached)
    {
        if (reached.Name == nameof(PlayParticleSystem))
            PlayParticleSystem();
    }
}
