namespace Corvayne.Harness;

/// <summary>What a sensible player stops for.</summary>
public static class Errands
{
    /// <summary>With the dragon this far behind, a short stop costs no health.</summary>
    private const float SafeLead = 18;

    /// <summary>He leaves a life stone when the dragon is this near.</summary>
    private const float LastMoment = 8;

    /// <summary>The share of his health above which he risks a burn for a chest.</summary>
    private const float BoldAbove = 0.6f;

    /// <summary>A crossing that he has the keys for, a chest while he can afford it, a life stone while he is left in peace.</summary>
    public static bool IsWorthAStop(Interactable_Master thing)
    {
        var health = Player_Master.Instance!.Owner.Get<Player_Health>();
        var lead = Dragon_Master.Instance is { Owner.IsActive: true } dragon ? dragon.DistanceToPLayer : float.MaxValue;
        var isSafe = lead >= SafeLead;
        return thing.Owner.Find<Interactable_Crossing>() is not null ? Interactable_Crossing.HasKeys
            : thing.Owner.Find<Interactable_Chest>() is not null
                ? isSafe || health.currentHealth > BoldAbove * health.maxHealth
            : thing.Owner.Find<Interactable_LifeStone>() is not null
                ? lead > LastMoment && health.currentHealth < health.maxHealth
            : thing.Owner.Find<Interactable_Obelisk>() is not null && isSafe;
    }

    /// <summary>A gate, a bridge, or an obelisk that works one or holds up a barrier.</summary>
    internal static bool OpensTheWay(Interactable_Master thing) =>
        thing.Owner.Find<Interactable_Block>() is { blockCollider.IsRunning: true }
        || thing.Owner.Find<Interactable_Obelisk>()?.joinedInteractables.Exists(OpensTheWay) == true
        || thing.Owner.Find<Interactable_Trapdoor>()
            is { enableColliderAfterOpen: true }
                or { doorPanel.Owner.Layer: Layers.Obstacle };
}
