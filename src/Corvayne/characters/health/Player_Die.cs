namespace Corvayne;

/// <summary>Carries the fallen knight to the offer of a resurrection, and ends the run if there is none.</summary>
public sealed class Player_Die : KnightComponent
{
    private const float SecondsToOffer = 3;

    public required BoxCollider boxCollider2D;
    public required SoundClip[] sounds;
    public required ParticleEmitter dieParticle;

    /// <summary>He is dead for good.</summary>
    public bool playerIsDead;

    protected override void OnEnable()
    {
        Knight.EventShowDeathEffect += ShowDeathEffect;
        Knight.EventDie += Die;
        Knight.EventResurrected += OnResurrected;
    }

    protected override void OnDisable()
    {
        Knight.EventShowDeathEffect -= ShowDeathEffect;
        Knight.EventDie -= Die;
        Knight.EventResurrected -= OnResurrected;
    }

    private void ShowDeathEffect()
    {
        boxCollider2D.IsTrigger = true;
        SoundManager.Instance?.PlaySingleRandom(sounds);
        dieParticle.Play();
        Run(OfferResurrection());
    }

    private IEnumerator<Wait> OfferResurrection()
    {
        yield return Wait.Seconds(SecondsToOffer);
        // The pause menu opens a frame before it toggles the pause. The offer toggles it too, and the two would cancel out.
        if (Screens.HoldsInput)
            yield return Wait.Until(static () => !Screens.HoldsInput && Time.Scale > 0);

        GameManager_Master.Instance?.CallEventTryResurrectPlayer();
        dieParticle.Stop();
    }

    private void Die()
    {
        if (playerIsDead)
            return;
        playerIsDead = true;
        LevelManager_Master.Instance?.CallEventLevelFailed();
    }

    private void OnResurrected() => boxCollider2D.IsTrigger = false;
}
