namespace Corvayne;

/// <summary>The loading scene: builds another scene in the background behind a progress bar.</summary>
public sealed class LoadingScreenManager : Component
{
    private const float FADE_DURATION = 1;
    private const float BarStepDuration = 0.4f;

    /// <summary>The scene to load, or -1 before any was asked for.</summary>
    private static int sceneToLoad = -1;

    public Image? loadingIcon;
    public Image? loadingDoneIcon;
    public required Label loadingTextLocalize;
    public required Image progressBar;
    public required UiGroup fadeOverlay;
    public required SceneObject mainCanvas;
    public required Camera loadingScreenCamera;
    public required SoundListener audioListener;
    public SceneLoadMode loadSceneMode = SceneLoadMode.Single;
    public LoadPriority loadThreadPriority = LoadPriority.Normal;

    private bool IsSingle => loadSceneMode == SceneLoadMode.Single;

    public static void LoadScene(int levelNum)
    {
        SceneLoader.Priority = LoadPriority.High;
        sceneToLoad = levelNum;
        SceneLoader.Load((int)ScenesEnum.LoadingScene);
    }

    protected override void OnWake()
    {
        fadeOverlay.Alpha = 1;
        fadeOverlay.Owner.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        if (sceneToLoad < 0)
            return;
        Time.Scale = 1;
        FadeOverlayTo(0);
        Run(Load());
        progressBar.FillTo(0.5f, 3).InRealTime();
    }

    private IEnumerator<Wait> Load()
    {
        ShowLoadingVisuals();
        yield return Wait.Until(() => fadeOverlay.Alpha <= 0.1f);

        SceneLoader.Priority = loadThreadPriority;
        var operation = SceneLoader.LoadInBackground(sceneToLoad, loadSceneMode);
        operation.AllowActivation = !IsSingle;
        var lastProgress = 0f;
        while (!(IsSingle ? operation.Progress >= SceneLoad.Built : operation.IsDone))
        {
            yield return Wait.NextFrame;
            if (operation.Progress != lastProgress && operation.Progress > progressBar.Fill)
                MoveBarTo(lastProgress = operation.Progress);
        }

        audioListener.Enabled = IsSingle;
        ShowCompletionVisuals();
        FadeOverlayTo(1).OnComplete(() => Leave(operation));
    }

    private void ShowLoadingVisuals()
    {
        loadingIcon?.Owner.SetActive(true);
        loadingDoneIcon?.Owner.SetActive(false);
        progressBar.Fill = 0;
        if (IsSingle)
            progressBar.FillTo(SceneLoad.Built, 5).InRealTime();
        loadingTextLocalize.Term = "Unsorted/Loading";
    }

    private void ShowCompletionVisuals()
    {
        if (loadingDoneIcon is not null)
        {
            loadingIcon?.Owner.SetActive(false);
            loadingDoneIcon.Owner.SetActive(true);
        }
        MoveBarTo(1).OnComplete(() => loadingTextLocalize.Term = "Unsorted/Loading done");
    }

    private void Leave(SceneLoad operation)
    {
        mainCanvas.SetActive(false);
        loadingScreenCamera.Owner.SetActive(false);
        var fade = FadeOverlayTo(0);
        // The curtain lifts off a scene loaded beside this one. A scene that replaces it has nothing yet to show
        // behind the curtain, only black, so it comes at once and lifts its own.
        if (IsSingle)
            operation.AllowActivation = true;
        else
            fade.OnComplete(() => SceneLoader.Unload((int)ScenesEnum.LoadingScene));
    }

    private Tween MoveBarTo(float fill)
    {
        progressBar.KillTweens();
        return progressBar.FillTo(fill, BarStepDuration).InRealTime();
    }

    private Tween FadeOverlayTo(float alpha)
    {
        fadeOverlay.KillTweens();
        return fadeOverlay.FadeTo(alpha, FADE_DURATION).Eased(Ease.InSine).InRealTime();
    }
}
