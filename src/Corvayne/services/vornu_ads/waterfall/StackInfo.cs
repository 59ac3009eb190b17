namespace Vornu;

/// <summary>One pass over a waterfall's entries, which ends when enough of them are in flight.</summary>
/// <param name="targetLevel">Entries of a lower level are passed over.</param>
public sealed class StackInfo(MediationInfo[] mediationInfos, int targetLevel, bool fromBelow, int callStackSize)
{
    public int callStackSize { get; } = callStackSize;
    public int index { get; private set; } = fromBelow ? mediationInfos.Length : -1;
    public int inStack { get; private set; }
    public int skipped { get; set; }
    public bool isWaiting { get; set; }
    public bool readyOne { get; private set; }

    /// <summary>How many entries could have been put in flight.</summary>
    public int Room => Math.Min(callStackSize, mediationInfos.Length - skipped);

    public bool NeedUpdateMore() => AdsSettings.forcePrepareAllNetworksMode || isWaiting || inStack < callStackSize;

    public bool MoveNext()
    {
        while (inStack < callStackSize)
        {
            index += fromBelow ? -1 : 1;
            if (index < 0 || index >= mediationInfos.Length)
                return false;
            if (mediationInfos[index].lvl >= targetLevel)
                return true;
            skipped++;
        }
        return false;
    }

    /// <summary>Counts the current entry. A cached ad fills the whole stack, unless every network is to be prepared.</summary>
    public void SetLoading(bool ready)
    {
        readyOne |= ready;
        isWaiting |= !ready;
        if (!ready)
            inStack++;
        else if (!AdsSettings.forcePrepareAllNetworksMode)
            inStack = callStackSize;
    }
}
