namespace Corvayne;

/// <summary>
/// Tells the player once, on the first screen after it, that his progress could not be read and was kept, whether a new
/// game began or an earlier copy was used.
/// </summary>
public sealed class SaveLossNotice : Component
{
    private const float ToastSeconds = 12;

    public required Template toast;
    public required Sprite icon;

    private float shownAt = float.NegativeInfinity;
    private bool isDue;

    /// <summary>The news, once there is some: an earlier copy was used, rather than a new game begun.</summary>
    private bool earlier;

    protected override void OnEnable() => SceneLoader.Loaded += RepeatIfCutShort;

    protected override void OnDisable() => SceneLoader.Loaded -= RepeatIfCutShort;

    protected override void OnFrame()
    {
        if (!isDue && !LocalSave.LossUntold && !LocalSave.EarlierUntold)
            return;

        earlier = LocalSave.EarlierUntold || earlier && !LocalSave.LossUntold;
        (isDue, shownAt) = (false, Time.RealNow);
        (LocalSave.LossUntold, LocalSave.EarlierUntold) = (false, false);
        var news = earlier ? "Earlier" : "Lost";
        Toast.Show(
            toast,
            Locale.Format($"Saving/{news}Text", App.DataFolder),
            ToastSeconds,
            Locale.Text($"Saving/{news}Title"),
            icon
        );
    }

    // Toasts go with their scene, and the first screen may give way to the next before this one has been read.
    private void RepeatIfCutShort(int sceneIndex) => isDue |= Time.RealNow - shownAt < ToastSeconds;
}
