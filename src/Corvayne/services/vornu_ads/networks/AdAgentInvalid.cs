namespace Vornu;

/// <summary>Stands in the slot of an entry that has no working agent, and says why.</summary>
internal sealed class AdAgentInvalid : AdAgent
{
    public AdAgentInvalid(AdBaseManager manager, int index, AdStatus status, string? message)
    {
        (this.status, this.message) = (status, message);
        SetManager(manager, index);
    }

    public override string GetMediationInfo() => "Invalid agent";

    public override string GetNetwork() => Entry.net;

    protected override string RequestAd() => throw new NotSupportedException();

    protected override void ShowAd() => throw new NotSupportedException();
}
