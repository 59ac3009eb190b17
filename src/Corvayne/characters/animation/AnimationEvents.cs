using System.Collections.Frozen;

namespace Corvayne;

/// <summary>Turns the events of a character's clips into events of the knight's or the dragon's hub.</summary>
public sealed class AnimationEvents : Component
{
    private static readonly FrozenDictionary<string, Action> Relays = new Dictionary<string, Action>
    {
        ["PlayerAttack"] = () => Player_Master.Instance?.CallEventAttack(),
        ["PlayerEndAttack"] = () => Player_Master.Instance?.CallEventEndAttack(),
        ["PlayPlayerStepsSound"] = () => Player_Master.Instance?.CallEventPlayStepsSound(),
        ["PlayPlayerLandingSound"] = () => Player_Master.Instance?.CallEventPlayLandingSound(),
        ["ShowDeathEffect"] = () => Player_Master.Instance?.CallEventShowDeathEffect(),
        ["ShowTorch"] = () => Player_Master.Instance?.CallEventShowTorch(),
        ["HideTorch"] = () => Player_Master.Instance?.CallEventHideTorch(),
        ["DragonAttack"] = () => Dragon_Master.Instance?.CallEventAttack(),
        ["DragonEndAttack"] = () => Dragon_Master.Instance?.CallEventEndAttack(),
        ["DragonGrow"] = () => Dragon_Master.Instance?.CallEventGrow(),
        ["PlayDragonWindSound"] = () => Dragon_Master.Instance?.CallEventPlaySound(Dragon_Sounds.Wind),
        ["PlayDragonStepSound"] = () => Dragon_Master.Instance?.CallEventPlayStepSound(),
    }.ToFrozenDictionary();

    protected override void OnEnable() => Owner.Get<Animator>().EventReached += Relay;

    protected override void OnDisable() => Owner.Get<Animator>().EventReached -= Relay;

    private static void Relay(ClipEvent moment) => Relays.GetValueOrDefault(moment.Name)?.Invoke();
}
