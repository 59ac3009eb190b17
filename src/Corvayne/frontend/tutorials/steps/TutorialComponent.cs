namespace Corvayne;

/// <summary>A part of a step tutorial. The parts share one object and talk only through its hub.</summary>
public abstract class TutorialComponent : Component
{
    protected Tutorial_Master tutorialMaster => field ??= Owner.Get<Tutorial_Master>();
    protected Tutorial_ConfigGUI tutorialConfig => field ??= Owner.Get<Tutorial_ConfigGUI>();
}
