namespace Corvayne;

/// <summary>The outside service that records what players do.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers whether the service can be used. The answer may come from any thread.</summary>
    void CheckDependencies(Action<bool> done);

    /// <summary>Each value is a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
