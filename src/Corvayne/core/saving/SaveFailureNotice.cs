namespace Corvayne;

/// <summary>Tells the player, in whatever scene, that his progress is not reaching the disk.</summary>
public sealed class SaveFailureNotice : Component
{
    private const float ToastSeconds = 7;

    /// <summary>Real seconds before a disk that keeps failing is mentioned again.</summary>
    private const float Respite = 60;

    public required Template toast;
    public required Sprite icon;

    private float shownAt = float.NegativeInfinity;
    private bool isDue;

    private float SinceShown => Time.RealNow - shownAt;

    protected override void OnEnable()
    {
        Prefs.FlushFailed += NoteFailure;
        SceneLoader.Loaded += RepeatIfCutShort;
    }

    protected override void OnDisable()
    {
        Prefs.FlushFailed -= NoteFailure;
        SceneLoader.Loaded -= RepeatIfCutShort;
    }

    // Not at the failure itself, which may come while a scene is being taken down.
    protected override void OnFrame()
    {
        if (!isDue)
            return;

        (isDue, shownAt) = (false, Time.RealNow);
        Toast.Show(toast, Locale.Text("Saving/FailedText"), ToastSeconds, Locale.Text("Saving/FailedTitle"), icon);
    }

    private void NoteFailure(Exception error, bool anew) => isDue |= SinceShown >= Respite;

    // The game saves as it leaves a scene, and toasts go with their scene.
    private void RepeatIfCutShort(int sceneIndex) => isDue |= SinceShown < ToastSeconds;
}
