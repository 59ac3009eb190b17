namespace Corvayne;

/// <summary>Whether and where the ad banner shows on one screen of one scene.</summary>
public sealed class BannerSettings
{
    public required ScenesEnum scene;

    /// <summary>The name of a window; empty for the scene with no window open.</summary>
    public string viewName = "";

    /// <summary>The number of one of the ad library's positions.</summary>
    public int position;
    public bool active = true;
}
