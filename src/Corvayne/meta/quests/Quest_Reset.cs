namespace Corvayne;

/// <summary>Starts its object's quest over when the quest's hub asks for it.</summary>
public sealed class Quest_Reset : Component
{
    private Quest_Master questMaster = null!;

    public void ResetQuest() => questMaster.quest.Reset();

    protected override void OnWake() => questMaster = Owner.Get<Quest_Master>();

    protected override void OnEnable() => questMaster.EventReset += ResetQuest;

    protected override void OnDisable() => questMaster.EventReset -= ResetQuest;
}
