namespace Corvayne;

/// <summary>Tells the player once, on the first screen after it, that his progress could not be read and was kept.</summary>
public sealed class SaveLossNotice : Component
{
    private const float ToastSeconds = 12;

    public required Template toast;
    public required Sprite icon;

    private float shownAt = float.NegativeInfinity;
    private bool isDue;

    protected override void OnEnable() => SceneLoader.Loaded += RepeatIfCutShort;

    protected override void OnDisable() => SceneLoader.Loaded -= RepeatIfCutShort;

    protected override void OnFrame()
    {
        if (!isDue && !LocalSave.LossUntold)
            return;

        (isDue, shownAt) = (false, Time.RealNow);
        LocalSave.LossUntold = false;
        Toast.Show(
            toast,
            Locale.Format("Saving/LostText", App.DataFolder),
            ToastSeconds,
            Locale.Text("Saving/LostTitle"),
            icon
        );
    }

    // Toasts go with their scene, and the first screen may give way to the next before this one has been read.
    private void RepeatIfCutShort(int sceneIndex) => isDue |= Time.RealNow - shownAt < ToastSeconds;
}
