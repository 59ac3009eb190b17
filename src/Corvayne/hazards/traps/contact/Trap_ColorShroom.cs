/*
 * Cycles through a list of effects, showing each as a colour and giving the current one to the
 * knight on touch. The hub's activation picks a random start and runs ChangeEffect, which steps on
 * at a fixed interval. currentEffectIndex links the two sides: the colour and the buff are both
 * read from it. Touches count before activation too, with the effect at index 0 in the first use.
 */
namespace Corvayne;

/// <summary>One of the buffs that a colour mushroom gives.</summary>
public sealed record ColorShroomEffect(BuffTypes buffType, float duration, float value = 0);

/// <summary>A mushroom that goes through colours, and gives whoever touches it the buff of the colour it shows.</summary>
public sealed class Trap_ColorShroom : TrapPart
{
    private const float RecolourSeconds = 0.3f;

    public float timeToNextEffect = 2;
    public required ColorShroomEffect[] colorShroomEffects;
    public required SpriteRenderer spriteRenderer;

    private int currentEffectIndex;
    private List<ParticleEmitter> particles = null!;

    private ColorShroomEffect CurrentEffect => colorShroomEffects[currentEffectIndex];

    protected override void OnWake()
    {
        base.OnWake();
        particles = Owner.FindAllInChildren<ParticleEmitter>();
    }

    protected override void OnFirstFrame() => SetShroomColor();

    protected override void OnEnable()
    {
        trapMaster.EventEnterTrap += PlayerEnterIntoTrap;
        trapMaster.EventActivateTrap += ActivateTrap;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= PlayerEnterIntoTrap;
        trapMaster.EventActivateTrap -= ActivateTrap;
    }

    private void ActivateTrap()
    {
        currentEffectIndex = Rng.Range(0, colorShroomEffects.Length);
        SetShroomColor();
        // Ends the cycle of an earlier activation, or two loops would step the same index and the
        // colours would change too fast.
        StopRoutines();
        Run(ChangeEffect(timeToNextEffect));
    }

    private IEnumerator<Wait> ChangeEffect(float delay)
    {
        do
        {
            yield return Wait.Seconds(delay);
            // Wraps round at the end: with three effects, index 2 is followed by (2 + 1) % 3 = 0.
            currentEffectIndex = (currentEffectIndex + 1) % colorShroomEffects.Length;
            // The index has already moved on here, so the knight can get the new buff while the
            // tint is still blending.
            SetShroomColor();
        } while (GameManager_Master.Instance is not { gameOver: true });
    }

    private void SetShroomColor()
    {
        // An effect without a colour in the settings leaves the former colour on show, though a
        // touch gives the new effect.
        if (Settings.gameSettings.FindBuffColor(CurrentEffect.buffType) is not { } color)
            return;
        spriteRenderer.TintTo(color, RecolourSeconds);
        foreach (var spores in particles)
            spores.StartColor = color;
    }

    private void PlayerEnterIntoTrap(SceneObject other)
    {
        if (IsKnight(other))
            ActivateShroomEffect();
    }

    private void ActivateShroomEffect()
    {
        // Only the types named here have any effect on the knight; another type in the list still
        // takes its turn in the cycle. CanNotJump is passed on without its value.
        var (type, duration, value) = CurrentEffect;
        if (type is BuffTypes.Jump or BuffTypes.Speed or BuffTypes.Slow)
            Knight.CallEventAddPlayerBuff(new PlayerBuff(type, duration) { value = value });
        else if (type is BuffTypes.CanNotJump)
            Knight.CallEventAddPlayerBuff(new PlayerBuff(type, duration));
    }
}
