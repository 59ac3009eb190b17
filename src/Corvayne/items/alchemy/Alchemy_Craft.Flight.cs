/*
 * Animates the brewing: StartCraftAnimation spawns a flying herb for each active slot, fades it in
 * and sends it along GetHerbAnimationPath to the potion. Each herb runs its own chain of tweens
 * from StartHerbAnimation through MoveHerbToPoint to FinishAnimation, which recycles it.
 * CraftPotion does not wait for the flight, so the potion is in the bag while the herbs are still
 * moving.
 */
namespace Corvayne;

// The herbs rise from their slots and spiral into the potion.
public sealed partial class Alchemy_Craft
{
    private const float HerbInterval = 0.1f;
    private const float VanishDuration = 0.2f;

    public required SoundClip craftSound;
    public float appearDuration = 0.4f;
    public float duration = 1;
    public Ease animationEase = Ease.InCubic;

    private Tween? punchTweener;

    /// <summary>Through the middle of the screen, then round the potion in ever smaller turns. In world units.</summary>
    public Vector2[] GetHerbAnimationPath(bool invert)
    {
        var potion = window.craftedPotion.widget.Owner.Position;
        // Flips only the vertical offsets, so herbs with an odd index circle the other way. With
        // invert false the offsets run 2.25 up, 1.5 left, 0.75 down and so on to zero, which ends
        // exactly on the potion.
        var turn = invert ? -1.5f : 1.5f;
        Vector2[] spiral =
        [
            new(0, 1.5f * turn),
            new(-1.5f, 0),
            new(0, -0.5f * turn),
            new(0.6f, 0),
            new(0, 0.3f * turn),
            new(-0.3f, 0),
            new(0, -0.1f * turn),
            Vector2.Zero,
        ];
        return [Vector2.Zero, .. spiral.Select(point => potion + point)];
    }

    private void StartCraftAnimation()
    {
        foreach (var (index, slot) in window.herbSlots.Index())
        {
            if (slot.Owner.IsActive)
                StartHerbAnimation(index);
        }
    }

    private void StartHerbAnimation(int herbIndex)
    {
        var picture = window.herbSlots[herbIndex].widget.images.backImage;
        var herb = PrefabNames.HerbAnimation.Spawn<HerbAnimationRefs>(window.Owner);
        herb.Owner.Scaled(1).Position = picture.Owner.Position;
        UpdateParticleColors(herb);
        herb.herbImage.Sprite = picture.Sprite;
        herb.herbAnimation.Alpha = 0;
        // The flight starts together with the fade-in, not after it. Herbs follow 0.1 seconds
        // apart, so index 3 sets off 0.3 seconds after index 0.
        herb.herbAnimation.FadeTo(1, appearDuration)
            .After(herbIndex * HerbInterval)
            .OnStart(() => MoveHerbToPoint(herb, duration, herbIndex));
    }

    private void UpdateParticleColors(HerbAnimationRefs herb) =>
        herb.craftEffect.Owner.FindAllInChildren<ParticleEmitter>().Recolour(Selected!.itemResult.item.PotionColor);

    private void MoveHerbToPoint(HerbAnimationRefs herb, float moveDuration, int herbIndex)
    {
        // Timed to end with the flight: with a moveDuration of 1 it runs from 0.8 to 1. The
        // fade-in has to be over by then, since both drive the same Alpha.
        herb.herbAnimation.FadeTo(0, VanishDuration).After(moveDuration - VanishDuration);
        herb.herbGlow.Play();
        herb.Owner.ScaleBy(new Vector2(0.4f), moveDuration / 2)
            .Eased(animationEase)
            .OnComplete(() => herb.Owner.ScaleBy(-Vector2.One, moveDuration / 2));
        herb.Owner.MoveAlong(GetHerbAnimationPath(invert: herbIndex % 2 == 1), moveDuration)
            .Eased(animationEase)
            .OnComplete(() => FinishAnimation(herb, herbIndex));
    }

    private void FinishAnimation(HerbAnimationRefs herb, int herbIndex)
    {
        herb.herbGlow.Stop();
        // The punch, effect and sound hang on the first slot's herb alone, so they come once per
        // brew and not once per herb.
        if (herbIndex == 0)
        {
            punchTweener?.Kill();
            punchTweener = window.craftedPotion.widget.Owner.PunchScale(0.1f, 0.2f);
            herb.craftEffect.Play();
            SoundManager.Instance?.PlaySingle(craftSound);
        }
        herb.Recycle(herb.craftEffect.Duration);
        alchemy.CallEventUpdateUI();
    }
}
