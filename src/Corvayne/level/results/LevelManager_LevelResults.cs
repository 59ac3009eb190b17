namespace Corvayne;

/// <summary>Writes the run's distance and the best one into the play window, counting up when the run has ended.</summary>
public sealed partial class LevelManager_LevelResults : RunStep
{
    private const float CounterPitch = 1.4f;
    private const float CounterPunch = 0.2f;
    private const float HighscorePunchSeconds = 1;
    private const int RankLineSize = 22;

    public required SoundClip newHighMilesSound;
    public required SoundClip counterSound;
    public required Color highscoreTextColor;
    public required Color lastHighscoreTextColor;

    /// <summary>Real seconds of the count-up, and of the rank bar's filling.</summary>
    public required float scoreCounterDuration;
    public required float textPunchSize;

    private PlayWindowRefs playWindowRefs = null!;
    private LevelManager_Mileage mileage = null!;
    private SoundSource? counterAudioSource;
    private int miles;

    /// <summary>The stored best that the run is measured against, read before the run's own could be stored.</summary>
    private int prevHighMiles;

    /// <summary>The rank that the run began at.</summary>
    private Rank prevRank;

    private ResultsScrollRefs Scroll => playWindowRefs.resultsScroll;
    private bool IsNewBest => prevHighMiles < miles;

    protected override void OnEnable()
    {
        playWindowRefs = SceneReferences.Require<PlayWindowRefs>();
        mileage = Owner.Get<LevelManager_Mileage>();
        mileage.EventMilesChanged += FollowMiles;
        LevelHub.EventShowLevelResults += ShowLevelResults;
        GameHub.EventTogglePause += RefreshLevelResults;
        Locale.Changed += RefreshTexts;
    }

    protected override void OnDisable()
    {
        mileage.EventMilesChanged -= FollowMiles;
        LevelHub.EventShowLevelResults -= ShowLevelResults;
        GameHub.EventTogglePause -= RefreshLevelResults;
        Locale.Changed -= RefreshTexts;
    }

    protected override void OnFirstFrame()
    {
        playWindowRefs.shareButton.Clicked.Add(ShareText);
        UpdateRankInfo();
        prevRank = GameState.CurrentRank;
    }

    private static void Offer(Button button, bool offered) => button.Owner.Parent!.SetActive(offered);

    private void ShowLevelResults()
    {
        Settings.difficultySettings.ResetLevel();
        ReadMiles();
        LevelHub.CallEventSaveLevelHighscore();
        StopAnimations();
        PrepareWindow();
        CountUp();
        AnimateRankBar();
        if (GameState.CurrentLevel == Level.Tutorial)
            After(MenuTutorialDelay, ShowMenuTutorial);
    }

    private void RefreshLevelResults()
    {
        ReadMiles();
        Scroll.levelMilesText.SetNumber(miles);
        UpdateHighscore();
        UpdateRankInfo();
    }

    // A pause can begin in a frame in which he has come further: the count of that frame comes after it.
    private void FollowMiles()
    {
        if (GameManager_Pause.gamePaused)
            RefreshLevelResults();
    }

    private void RefreshTexts()
    {
        UpdateHighscore();
        UpdateRankText();
    }

    // Shown again, after the last level's final screen, the results find the run's best already stored.
    private void ReadMiles() =>
        (miles, prevHighMiles) = (LevelHub.Miles, GameState.GetLevelHighMiles(GameState.CurrentLevel, prevRank));

    // The results may be shown again while their first showing is still playing.
    private void StopAnimations()
    {
        StopCounterSound();
        this.KillTweens();
        Scroll.levelMilesText.Owner.KillTweens();
        StopRankAnimation();
    }

    private void PrepareWindow()
    {
        var inTutorial = GameState.CurrentLevel == Level.Tutorial;
        Screens.Forget(playWindowRefs.Element);
        Scroll.Owner.SetActive(true);
        Scroll.RankPanel.SetActive(!inTutorial);
        Scroll.highMilesText.Color = Color.Clear;
        playWindowRefs.backButton.Owner.SetActive(false);
        Offer(playWindowRefs.settingsButton, false);
        Offer(playWindowRefs.continueButton, false);
        Offer(playWindowRefs.shareButton, !inTutorial);
        Offer(playWindowRefs.replayButton, !inTutorial);
        Offer(playWindowRefs.menuButton, true);

        // Replays the panel's entrance.
        playWindowRefs.buttonsPanel.SetActive(false);
        playWindowRefs.buttonsPanel.SetActive(true);
    }

    private void CountUp()
    {
        var text = Scroll.levelMilesText;
        text.SetNumber(0);
        if (miles == 0)
        {
            OnCountComplete();
            return;
        }
        counterAudioSource = SoundManager.Instance?.PlayLoop(counterSound);
        counterAudioSource?.Pitch = CounterPitch;
        text.Owner.PunchScale(CounterPunch, scoreCounterDuration).InRealTime();
        Tween
            .Value(this, 0, miles, scoreCounterDuration, value => text.SetNumber(Maths.Floor(value)))
            .InRealTime()
            .OnComplete(OnCountComplete);
    }

    private void OnCountComplete()
    {
        StopCounterSound();
        UpdateHighscore();
        if (IsNewBest)
            SoundManager.Instance?.PlaySingle(newHighMilesSound);
    }

    private void StopCounterSound()
    {
        SoundManager.Instance?.StopPlay(counterAudioSource);
        counterAudioSource = null;
    }

    private void UpdateHighscore()
    {
        var text = Scroll.highMilesText;
        text.Color = IsNewBest ? highscoreTextColor : lastHighscoreTextColor;
        // Bests are kept for each rank, so each says whose it is: a best at Bronze is no record at Silver.
        // The cellar has no ranks.
        var ranked = GameState.CurrentLevel.episode > 0;
        var medal = ranked ? $"<sprite={InlineSprites.Of(prevRank)}>" : "";
        var rank = ranked ? $"<br><size={RankLineSize}>{medal} {RankName(prevRank)}</size>" : "";
        text.Text = IsNewBest
            ? $"{Locale.Text("Unsorted/Highscore")}{rank}"
            : FormattableString.Invariant($"{Locale.Text("Unsorted/Best")}:<br>{medal}{prevHighMiles}");
        // In real time, because game time stands still behind the results of a lost run.
        if (IsNewBest)
            text.Owner.PunchScale(textPunchSize, HighscorePunchSeconds).InRealTime();
    }

    private void ShareText() =>
        GameHub.CallEventShareText(
            Locale.Text("Dialogs/ShareTitle"),
            Locale.Format("Dialogs/ShareText", miles, Settings.gameSettings.gameUrl),
            captureScreenshoot: true
        );
}
