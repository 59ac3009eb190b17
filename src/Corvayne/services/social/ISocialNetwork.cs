namespace Corvayne;

/// <summary>A social network's client, on a host that has one.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="done">Called whether or not it succeeded.</param>
    /// <param name="gameShownChanged">False when one of the client's own screens covers the game, true when it has gone.</param>
    void Initialize(Action done, Action<bool> gameShownChanged);

    void ActivateApp();
}
