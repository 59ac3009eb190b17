namespace Corvayne;

/// <summary>The effects that mud, water and slick ground hold on the knight while he stands in them.</summary>
public sealed class Player_Modifiers : KnightComponent
{
    public readonly List<PlayerBuff> modifiers = [];

    /// <summary>One entry for each kind, with its values summed.</summary>
    public readonly List<PlayerBuff> groupedModifiers = [];

    public override WakeTier Tier => WakeTier.Early;

    public void AddModifier(PlayerBuff modifier)
    {
        modifiers.Add(modifier);
        Regroup();
    }

    public void RemoveModifier(PlayerBuff modifier)
    {
        modifiers.Remove(modifier);
        Regroup();
    }

    protected override void OnEnable()
    {
        modifiers.Clear();
        groupedModifiers.Clear();
        Knight.EventAddModifier += AddModifier;
        Knight.EventRemoveModifier += RemoveModifier;
    }

    protected override void OnDisable()
    {
        Knight.EventAddModifier -= AddModifier;
        Knight.EventRemoveModifier -= RemoveModifier;
    }

    private void Regroup()
    {
        modifiers.MergeInto(groupedModifiers, static (sum, value) => sum + value);
        Knight.CallEventUpdatePlayerAttributes();
    }
}
