namespace Corvayne.Engine;

/// <summary>Toggles of which at most one is on. The player can choose another, but cannot turn the last one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen, bool silently)
    {
        foreach (var member in Members.ToArray())
            if (member != chosen)
                member.Set(false, silently);
    }
}
