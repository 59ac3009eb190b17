namespace Corvayne;

/// <summary>How far a quest, an event day or an event has come; the preferences hold its number.</summary>
public enum ProgressStatus
{
    Undefined = 0,
    InProgress = 1,
    Completed = 2,
    RewardReceived = 3,
}
