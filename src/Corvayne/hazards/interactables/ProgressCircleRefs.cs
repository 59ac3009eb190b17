namespace Corvayne;

/// <summary>The parts of the circle that times a use.</summary>
public sealed class ProgressCircleRefs : AutoReferencer<ProgressCircleRefs>
{
    public required Color originColor;
    public required Image ProgressCircle;
    public required Image ProgressIcon;
}
