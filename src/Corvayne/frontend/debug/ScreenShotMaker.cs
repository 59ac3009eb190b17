namespace Corvayne;

/// <summary>In developer mode, the key K takes a screenshot: one, a series, or one in every language.</summary>
public sealed class ScreenShotMaker : Component
{
    private const float SeriesInterval = 0.1f;

    /// <summary>The folder, with its closing separator.</summary>
    public required string path;
    public required string filename;

    /// <summary>Pixels of the picture to a pixel of the screen.</summary>
    public int superSize = 1;
    public bool shotInAllLanguages;

    /// <summary>Above 0, every file gets this number.</summary>
    public int staticIndex;

    /// <summary>Above 0, the game stands still for a series of that many shots.</summary>
    public int shotsCount;

    private int index = 1;
    private bool inSeries;

    public static string GetNextLanguageCode() =>
        Locale.Languages.SkipWhile(language => language != Locale.Current).Concat(Locale.Languages).ElementAt(1).Code;

    public void MakeScreeShoot()
    {
        var language = shotInAllLanguages ? $"{Locale.Current.Code}_" : "";
        var file =
            $"{path}{filename}_{Screen.Width}x{Screen.Height}_{language}{(staticIndex > 0 ? staticIndex : index)}.png";
        App.Services.Find<IScreenCapture>()?.Capture(file, Math.Max(superSize, 1));
    }

    // A second series would take the standstill for the speed to go back to.
    public void MakeScreeShotSerie()
    {
        if (!inSeries)
            Run(ShootSeries());
    }

    protected override void OnFirstFrame() => Enabled = App.DeveloperMode;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Keys.K))
            return;
        if (shotInAllLanguages)
            Run(ShootEveryLanguage());
        else if (shotsCount > 0)
            MakeScreeShotSerie();
        else
            ShootOne();
    }

    private void ShootOne()
    {
        MakeScreeShoot();
        index++;
    }

    private IEnumerator<Wait> ShootSeries()
    {
        var timeScale = Time.Scale;
        (Time.Scale, inSeries) = (0, true);
        for (var shot = 0; shot < shotsCount; shot++)
        {
            ShootOne();
            yield return Wait.RealSeconds(SeriesInterval);
        }
        (Time.Scale, inSeries) = (timeScale, false);
    }

    // The language that was current comes last, and so stays.
    private IEnumerator<Wait> ShootEveryLanguage()
    {
        foreach (var _ in Locale.Languages)
        {
            Locale.Choose(GetNextLanguageCode());
            yield return Wait.NextFrame;
            MakeScreeShoot();
        }
        index++;
    }
}
