namespace Corvayne;

/// <summary>Searches and merges lists of buffs.</summary>
public static class BuffLists
{
    public static PlayerBuff? FirstOf(this List<PlayerBuff> buffs, BuffTypes buffType)
    {
        foreach (var buff in buffs)
            if (buff.buffType == buffType)
                return buff;
        return null;
    }

    public static PlayerBuff? FirstOfAny(this List<PlayerBuff> buffs, ReadOnlySpan<BuffTypes> buffTypes)
    {
        foreach (var buff in buffs)
        foreach (var buffType in buffTypes)
            if (buff.buffType == buffType)
                return buff;
        return null;
    }

    /// <summary>Refills a list with one entry for each kind, in order of first appearance.</summary>
    public static void MergeInto(
        this List<PlayerBuff> buffs,
        List<PlayerBuff> merged,
        Func<float, float, float> combine
    )
    {
        merged.Clear();
        foreach (var buff in buffs)
        {
            if (merged.FirstOf(buff.buffType) is { } entry)
                (entry.value, entry.value2) = (combine(entry.value, buff.value), combine(entry.value2, buff.value2));
            else
                merged.Add(new PlayerBuff(buff.buffType, buff.value, buff.value2));
        }
    }
}
