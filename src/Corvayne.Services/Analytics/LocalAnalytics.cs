namespace Corvayne.Services;

/// <summary>Every analytics service as one log in the data folder, in which each line names the service it was sent to.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IAttributionService, ITutorialAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private readonly JsonLinesFile file = new(FileName, OlderFileName, MaxFileBytes);
    private string? appToken;

    public void CheckDependencies(Action<bool> done) => done(true);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        file.Append(new Line(App.UtcNow, "analytics", name, parameters));

    public void Start(string appToken, bool sandbox, bool verbose) => this.appToken = appToken == "" ? null : appToken;

    public void Track(AttributionEvent tracked) =>
        file.Append(
            new Line(App.UtcNow, "attribution", tracked.Token, tracked.Parameters)
            {
                Revenue = tracked.Revenue,
                Currency = tracked.Currency,
                Application = appToken,
            }
        );

    public void TutorialStart(string tutorialId) => LogTutorial("tutorial_start", tutorialId);

    public void TutorialComplete(string tutorialId) => LogTutorial("tutorial_complete", tutorialId);

    public void TutorialSkip(string tutorialId) => LogTutorial("tutorial_skip", tutorialId);

    private void LogTutorial(string name, string tutorialId) =>
        file.Append(new Line(App.UtcNow, "standard", name, new { tutorial_id = tutorialId }));

    private sealed record Line(DateTime Time, string Service, string Event, object Parameters)
    {
        public double? Revenue { get; init; }
        public string? Currency { get; init; }
        public string? Application { get; init; }
    }
}
