/*
 * Heals the knight in beats between the hub's begin and end events. StartHeal lights the glow,
 * raises the stones, starts the loop sound and runs the Heal routine. StopHealing undoes all of
 * that, and is reached from the end event, from damage and from StartHeal itself. OnEnable puts
 * glow and stones back to rest without animation.
 */
namespace Corvayne;

/// <summary>Heals the knight for as long as he stands at it.</summary>
public sealed class Interactable_LifeStone : InteractableComponent
{
    private const float animationDuration = 1;
    private const int LoopVolumeProc = -70;
    private const float ShakeStrength = 0.1f;
    private const float ShakeDuration = 0.95f;
    private const int ShakeVibrato = 8;

    public required SoundClip healSound;
    public required SoundClip loopSound;
    public required SpriteRenderer glow;
    public required SceneObject[] flyingStones;

    /// <summary>Where each stone rises to.</summary>
    public required Vector2[] flyingStonesPositions;

    /// <summary>Seconds from one heal to the next.</summary>
    public float healRhythm = 1;
    public int healthPerRhythm = 2;

    private Vector2[] originFlyingStonesPositions = [];
    private List<ParticleEmitter> healParticles = [];
    private SoundSource? audioSource;
    private Routine? healCoroutine;
    private bool isHealing;

    protected override void OnWake()
    {
        // Taken before anything moves the stones; both OnEnable and StopHealing return them to
        // these places.
        originFlyingStonesPositions = [.. flyingStones.Select(stone => stone.LocalPosition)];
        healParticles = Owner.FindAllInChildren<ParticleEmitter>();
    }

    protected override void OnEnable()
    {
        // Tweens still running would move the stones and the glow away from the values set next.
        KillAnimation();
        glow.Color = glow.Color.WithAlpha(0);
        foreach (var (i, stone) in flyingStones.Index())
            stone.LocalPosition = originFlyingStonesPositions[i];
        interactableMaster.EventBeginInteract += StartHeal;
        interactableMaster.EventEndInteract += StopHealing;
        Player_Master.Instance?.EventTakeDamage += TakeDamage;
    }

    protected override void OnDisable()
    {
        interactableMaster.EventBeginInteract -= StartHeal;
        interactableMaster.EventEndInteract -= StopHealing;
        Player_Master.Instance?.EventTakeDamage -= TakeDamage;
    }

    private void StartHeal()
    {
        // Clears an earlier round first, so that two loops or two routines never run side by side.
        StopHealing();
        isHealing = true;
        // StopHealing may just have begun a fade-out that ends by switching the glow's object off;
        // it has to go before the glow is lit.
        KillAnimation();
        glow.Owner.SetActive(true);
        glow.FadeTo(1, animationDuration);
        // Needs a target for each stone, since MoveStones pairs the two arrays by index.
        MoveStones(flyingStonesPositions);
        audioSource = SoundManager.Instance?.PlayLoop(loopSound, LoopVolumeProc);
        healCoroutine = Run(Heal());
    }

    private IEnumerator<Wait> Heal()
    {
        while (isHealing)
        {
            // The wait comes first, so a short touch heals nothing. With the default values, 3.5
            // seconds bring three heals, 6 health in all.
            yield return Wait.Seconds(healRhythm);
            SoundManager.Instance?.PlaySingle(healSound);
            foreach (var particles in healParticles)
            {
                // Stopping first makes the effect start again on each beat.
                particles.Stop();
                particles.Play();
            }
            foreach (var stone in flyingStones)
                stone.ShakePosition(ShakeStrength, ShakeDuration, ShakeVibrato);
            Player_Master.Instance?.CallEventHealthIncrease(healthPerRhythm);
        }
    }

    private void TakeDamage(int amount) => StopHealing();

    private void StopHealing()
    {
        isHealing = false;
        KillAnimation();
        // At alpha 0 there is nothing to fade, and the stones are left where they are.
        if (glow.Color.A > 0)
        {
            MoveStones(originFlyingStonesPositions);
            glow.FadeTo(0, animationDuration).OnComplete(() => glow.Owner.SetActive(false));
        }
        Silence(ref audioSource);
        // Cancels the pending wait. The loop tests isHealing only before waiting, so without this
        // one more heal would follow.
        healCoroutine?.Stop();
    }

    private void MoveStones(Vector2[] places)
    {
        foreach (var (i, stone) in flyingStones.Index())
            stone.MoveLocalTo(places[i], animationDuration);
    }

    private void KillAnimation()
    {
        glow.KillTweens();
        foreach (var stone in flyingStones)
            stone.KillTweens();
    }
}
