/*
 * Turns three events into particles: a change of the knight's attributes switches the lasting
 * auras on or off, while healing and reading a scroll each play a single effect. Build makes the
 * component and hangs its emitters on child objects. The result must sit beneath the knight before
 * it wakes, since OnWake finds him among its parents and OnEnable subscribes to him.
 */
namespace Corvayne.Content;

/// <summary>Shows on the knight what potions, scrolls and wisps are doing for him. The stink has a cloud of its own.</summary>
public sealed class BuffAuras : Component
{
    /// <summary>
    /// A new row is enough to add an aura, as both Build and ShowBuffs walk this table.
    /// </summary>
    private readonly (BuffTypes Buff, ParticleEmitter Aura)[] auras =
    [
        (BuffTypes.Speed, Effect("knight/speed_trail")),
        (BuffTypes.Jump, Effect("items/aura_jump")),
        (BuffTypes.Strength, Effect("items/aura_strength")),
        (BuffTypes.DamageProtection, Effect("items/aura_protection")),
        (BuffTypes.StunProtection, Effect("items/aura_freedom")),
        (BuffTypes.Greed, Effect("items/aura_greed")),
        (BuffTypes.Gecko, Effect("items/aura_gecko")),
        (BuffTypes.Insight, Effect("items/aura_insight")),
        (BuffTypes.Time, Effect("items/aura_time")),
        (BuffTypes.SearchSpeed, Effect("items/aura_search")),
    ];

    private readonly ParticleEmitter healed = Effect("items/healed");
    private readonly ParticleEmitter scrollRead = Effect("items/scroll_read");
    private Player_Master knight = null!;
    private Item_Master? activeScroll;

    /// <summary>A child for the knight.</summary>
    public static SceneObject Build()
    {
        var look = new BuffAuras();
        // These are the component's own emitters, not copies, so playing one from a handler shows
        // on its child object.
        ParticleEmitter[] effects = [.. look.auras.Select(row => row.Aura), look.healed, look.scrollRead];
        return new SceneObject("Auras")
            .With(look)
            .Holding(effects.Select(effect => new SceneObject("Aura").With(effect)));
    }

    protected override void OnWake()
    {
        knight = Owner.FindInParents<Player_Master>()!;
        // Stays null where there is no info panel; the scroll subscription is then skipped and the
        // other two still work.
        activeScroll = SceneReferences.GetReference<InfoPanelRefs>()?.activeScroll;
    }

    protected override void OnEnable()
    {
        knight.EventUpdatePlayerAttributes += ShowBuffs;
        knight.EventHealthIncrease += ShowHealing;
        activeScroll?.EventUseItem += ShowScroll;
    }

    protected override void OnDisable()
    {
        knight.EventUpdatePlayerAttributes -= ShowBuffs;
        knight.EventHealthIncrease -= ShowHealing;
        activeScroll?.EventUseItem -= ShowScroll;
    }

    /// <summary>
    /// Nothing plays on enabling, so an aura waits for its handler.
    /// </summary>
    private static ParticleEmitter Effect(string id) =>
        new(id) { PlayOnEnable = false, SortingLayer = SortingLayer.Effects };

    private void ShowBuffs()
    {
        // Goes through the whole table because the event does not say which buff changed; an aura
        // stops once no bonus of its type is left.
        foreach (var (buff, aura) in auras)
        {
            if (knight.Bonuses.FirstOf(buff) is null)
                aura.Stop();
            else
                aura.Play();
        }
    }

    private void ShowHealing(int points) => healed.Play();

    private void ShowScroll() => scrollRead.Play();
}
