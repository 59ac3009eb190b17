namespace Corvayne;

/// <summary>The timer of one buff in the HUD.</summary>
public sealed class ActionBarProgressRefs : AutoReferencer<ActionBarProgressRefs>
{
    public required Image ActionBarProgress;
    public required Image ProgressBack;
    public required Image ProgressIcon;

    public Image[] Images => field ??= [ActionBarProgress, ProgressBack, ProgressIcon];
}
