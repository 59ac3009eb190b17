namespace Corvayne;

/// <summary>A feat that the player can earn, at once or in steps.</summary>
public sealed class Achievement
{
    public const int CompletePercent = 100;

    /// <summary>Also the key under which it is stored.</summary>
    public required string name;
    public int stepsCount;

    /// <summary>The steps that the game service counts for the whole achievement.</summary>
    public int stepsOnGPS;

    /// <summary>Its id at the game service.</summary>
    public required string googleResourceID;
    public Sprite? icon;
    public bool incremental;
    public bool unlocked;
    public int stepsEarned;

    /// <summary>Out of reach for the rest of this run.</summary>
    public bool failed;

    public string TitleTerm => $"AchievementsTitle/{name}";

    /// <summary>Of a text with one blank, for <see cref="stepsCount"/>.</summary>
    public string DescriptionTerm => $"AchievementsDescription/{name}";

    private string StepsKey => field ??= $"{name}_stepsEarned";

    private bool HasAllSteps => stepsEarned >= stepsCount;

    public void CopyFrom(Achievement source)
    {
        (name, googleResourceID, icon) = (source.name, source.googleResourceID, source.icon);
        (stepsCount, stepsOnGPS, incremental) = (source.stepsCount, source.stepsOnGPS, source.incremental);
    }

    public void LoadAchievement()
    {
        unlocked = PlayerPrefsHelper.GetBool(name);
        stepsEarned = PlayerPrefsHelper.GetInt(StepsKey);
    }

    public void SaveAchievement()
    {
        Store();
        PlayerPrefsHelper.Save();
    }

    public void IncrementAchievement(int steps)
    {
        if (unlocked || failed)
            return;

        var previous = stepsEarned;
        stepsEarned += steps;
        if (incremental && GetGoogleProgressIncrement(previous) is >= 1 and var delta)
            IncrementProgress(delta);
        else if (HasAllSteps)
            ReportProgress();
        unlocked = HasAllSteps;

        // Every coin is a step, and waiting for the disk at each would make the run stutter: those go with the next flush.
        if (unlocked)
            SaveAchievement();
        else
            Store();
    }

    public void EarnAchievement()
    {
        if (incremental || unlocked || failed)
            return;

        (unlocked, stepsEarned) = (true, 1);
        ReportProgress();
        SaveAchievement();
    }

    public void FailAchievement() => failed |= !unlocked;

    public void RestartAchievement()
    {
        if (unlocked)
            return;

        (failed, stepsEarned) = (false, 0);
        SaveAchievement();
    }

    /// <summary>The game service is moved in whole hundredths of its total.</summary>
    public int GetGoogleProgressIncrement(int previousSteps) => ServiceSteps(stepsEarned) - ServiceSteps(previousSteps);

    private int ServiceSteps(int steps)
    {
        var exact = (int)((long)steps * stepsOnGPS / stepsCount);
        return exact - exact % Math.Max(1, stepsOnGPS / 100);
    }

    private void IncrementProgress(int serviceSteps)
    {
        SocialManager_Master.Instance?.CallEventIncrementProgress(this, serviceSteps);
        if (HasAllSteps)
            ReportProgress();
    }

    private void ReportProgress() => SocialManager_Master.Instance?.CallEventReportProgress(this, CompletePercent);

    private void Store()
    {
        PlayerPrefsHelper.Set(name, unlocked);
        if (incremental)
            PlayerPrefsHelper.Set(StepsKey, stepsEarned);
    }
}
