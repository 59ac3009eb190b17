namespace Corvayne;

/// <summary>Sets the pace at which frames are drawn.</summary>
public sealed class GameManager_FrameRate : Component
{
    private const int Unlimited = -1;

    public bool ADAPTIVE_RATE = true;
    public required int frameRate;
    public bool enableVerticalSync;

    protected override void OnFirstFrame()
    {
        if (!ADAPTIVE_RATE)
            return;
        App.TargetFrameRate = App.DeveloperMode ? Unlimited : frameRate;
        App.VerticalSync = App.DeveloperMode || enableVerticalSync;
    }
}
