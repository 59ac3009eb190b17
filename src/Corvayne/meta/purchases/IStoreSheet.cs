namespace Corvayne;

/// <summary>What a store without screens of its own needs the game to ask the player.</summary>
public interface IStoreSheet
{
    event Action<StoreProduct>? ConfirmationRequested;

    /// <summary>Settles the open request. Without one it does nothing.</summary>
    void Answer(bool confirmed);
}
