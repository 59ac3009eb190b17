/*
 * Runs the shared course of an object with glowing symbols: a faint pulse while idle, then one
 * timed activation. A begin event on the hub reaches the subclass's ActivateInteractable, which
 * calls BeginProgress; the percent reports come back to ActivateProgress, and at 100 it raises the
 * completed event and calls Activate. Damage to the knight or an end event leads to BreakActivate
 * instead. Subclasses set activated themselves, and OnEnable clears it, so the object can be used
 * again after being enabled anew.
 */
namespace Corvayne;

/// <summary>What the crossing and the obelisk share: symbols that pulse while in view, and one timed activation.</summary>
public abstract class GlowingInteractable(float glowFadeDuration) : InteractableComponent
{
    private const float inactiveGlowStrength = 0.3f;

    public required SpriteRenderer[] symbolGlow;

    /// <summary>The picture whose coming into view starts the pulse.</summary>
    public required Renderer body;

    protected SoundSource? audioSource;

    /// <summary>
    /// Holds the pulse's tweens only. The fades of LightSymbols are not added, so StopGlowTweener
    /// leaves them running.
    /// </summary>
    private readonly List<Tween> glowTweener = [];

    public bool activated { get; protected set; }

    protected override void OnEnable()
    {
        activated = false;
        foreach (var symbol in symbolGlow)
        {
            // A tween left from an earlier use would overwrite the alpha set on the next line.
            symbol.KillTweens();
            symbol.Color = symbol.Color.WithAlpha(0);
        }
        body.BecameVisible += Pulse;
        interactableMaster.EventBeginInteract += ActivateInteractable;
        interactableMaster.EventEndInteract += BreakActivate;
        interactableMaster.EventProgress += ActivateProgress;
        Player_Master.Instance?.EventTakeDamage += TakeDamage;
    }

    protected override void OnDisable()
    {
        body.BecameVisible -= Pulse;
        interactableMaster.EventBeginInteract -= ActivateInteractable;
        interactableMaster.EventEndInteract -= BreakActivate;
        interactableMaster.EventProgress -= ActivateProgress;
        Player_Master.Instance?.EventTakeDamage -= TakeDamage;
    }

    protected abstract void ActivateInteractable();

    protected abstract void Activate();

    protected virtual void BreakActivate()
    {
        Player_Master.Instance?.CallEventStopInteract();
        Silence(ref audioSource);
    }

    protected void BeginProgress(float seconds)
    {
        Player_Master.Instance?.CallEventBeginInteract();
        interactableMaster.CallEventBeginProgress(seconds);
    }

    protected void LightSymbols(float seconds)
    {
        StopGlowTweener();
        foreach (var symbol in symbolGlow)
            symbol.FadeTo(1, seconds);
    }

    protected void StopGlowTweener()
    {
        foreach (var tween in glowTweener)
            tween.Kill();
        glowTweener.Clear();
    }

    private void TakeDamage(int amount) => BreakActivate();

    private void ActivateProgress(float percent)
    {
        if (percent < Interactable_Progress.Complete)
            return;

        interactableMaster.CallEventInteractCompleted();
        Activate();
    }

    private void Pulse()
    {
        // Ends the chain when the body is out of view or the object is used; BecameVisible starts
        // it again. An empty array must stop here, as the last tween is indexed below.
        if (!body.IsVisible || activated || symbolGlow is [])
            return;

        StopGlowTweener();
        foreach (var symbol in symbolGlow)
            glowTweener.Add(symbol.FadeTo(symbol.Color.A == 0 ? inactiveGlowStrength : 0, glowFadeDuration));
        // Only the last tween calls back, so each round starts once: alpha 0 rises to 0.3, and any
        // other alpha falls to 0.
        glowTweener[^1].OnComplete(Pulse);
    }
}
