namespace Corvayne;

/// <summary>Keeps the torch's flame in the knight's hand, streaming away from where he is going.</summary>
public sealed class Player_Torch : KnightComponent
{
    private const float WindShare = -1f / 15;
    private const float Updraught = 1.3f;

    private SceneObject? torchAnchor;
    private ParticleEmitter? torch;

    protected override void OnEnable()
    {
        Knight.EventActiveSkinChanged += UpdatePlayerAnimator;
        Knight.EventShowTorch += ShowTorch;
        Knight.EventHideTorch += HideTorch;
    }

    protected override void OnDisable()
    {
        Knight.EventActiveSkinChanged -= UpdatePlayerAnimator;
        Knight.EventShowTorch -= ShowTorch;
        Knight.EventHideTorch -= HideTorch;
    }

    // Late, once the animator has posed the hand.
    protected override void OnLateFrame()
    {
        if (torch is null || torchAnchor is null)
            return;

        var wind = Knight.playerController.velocity * WindShare;
        torch.Owner.Position = torchAnchor.Position;
        torch.Velocity = wind;
        torch.Force = wind.Y == 0 ? wind with { Y = Updraught } : wind;
    }

    // Out of the figure, so that the flame stays upright when he leans.
    private void UpdatePlayerAnimator(PlayerSkin skin)
    {
        (torchAnchor, torch) = (skin.torchAnchor, skin.torchParticleSystem);
        torch.Owner.SetParent(Owner);
    }

    private void ShowTorch() => torch?.Owner.SetActive(true);

    private void HideTorch() => torch?.Owner.SetActive(false);
}
