namespace Vornu;

/// <summary>Values that can be changed without a new build. An absent key gives the caller's default.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised on the main thread when the values have changed.</summary>
    event Action? Updated;

    T Get<T>(string key, T defaultValue);
}
