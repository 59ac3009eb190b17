/*
 * Forwards animation requests from the dragon's hub to a single Animator. When the hub announces
 * another skin, that skin's animator takes over and later requests go to it. Subscriptions last
 * only while the component is enabled, so requests raised in between are lost.
 */
namespace Corvayne;

/// <summary>Passes the hub's animation events on to the skin that the dragon wears.</summary>
public sealed class Dragon_Animation : DragonComponent
{
    /// <summary>
    /// Serves until the first skin change; Dragon_Skin destroys a replaced skin, so this must
    /// follow the announcement.
    /// </summary>
    public required Animator dragonAnimator;

    protected override void OnEnable()
    {
        Dragon.EventActiveSkinChanged += UpdateDragonAnimator;
        Dragon.EventUpdateAnimationState += UpdateAnimationState;
        Dragon.EventSetAnimationTrigger += SetAnimationTrigger;
        Dragon.EventSetAnimationBool += SetAnimationBool;
    }

    protected override void OnDisable()
    {
        Dragon.EventActiveSkinChanged -= UpdateDragonAnimator;
        Dragon.EventUpdateAnimationState -= UpdateAnimationState;
        Dragon.EventSetAnimationTrigger -= SetAnimationTrigger;
        Dragon.EventSetAnimationBool -= SetAnimationBool;
    }

    private void UpdateDragonAnimator(DragonSkin skin) => dragonAnimator = skin.animator;

    private void UpdateAnimationState(int state) => dragonAnimator.SetInt(AnimConstants.Dragon.State, state);

    private void SetAnimationTrigger(int id) => dragonAnimator.SetTrigger(id);

    private void SetAnimationBool(int id, bool value) => dragonAnimator.SetBool(id, value);
}
