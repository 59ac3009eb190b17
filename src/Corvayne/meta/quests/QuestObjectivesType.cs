namespace Corvayne;

/// <summary>How a quest's values are printed.</summary>
public enum QuestObjectivesType
{
    None,
    Time,
    Int,
    Boolean,
    Proc,
}
