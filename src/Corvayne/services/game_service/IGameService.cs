namespace Corvayne;

/// <summary>The outside service that knows the player: sign-in, saved games, leaderboards and achievements.</summary>
/// <remarks>Every request is answered exactly once, on the main thread, usually in a later frame.</remarks>
public interface IGameService
{
    bool IsSignedIn { get; }
    string PlayerName { get; }

    void SignIn(SignInInteractivity interactivity, Action<SignInResult> done);
    void SignOut();

    /// <summary>Whether the player lets the game keep saved games with the service.</summary>
    bool HasStoragePermission { get; }
    void RequestStoragePermission(Action<bool> done);

    /// <summary>Answers with the saved game, which need not exist yet, or with null on failure.</summary>
    void OpenSavedGame(string name, Action<SavedGame?> done);

    /// <summary>Answers with the bytes, which are empty if nothing was ever committed, or with null on failure.</summary>
    void ReadSavedGame(SavedGame game, Action<byte[]?> done);
    void CommitSavedGame(SavedGame game, string description, byte[] data, Action<bool> done);

    void ReportScore(string boardId, long score, Action<bool> done);

    /// <summary>Opens the service's screen on one board or, given none, on the list of all.</summary>
    void ShowLeaderboards(string? boardId);

    void IncrementAchievement(string achievementId, int steps, Action<bool> done);
    void ReportAchievementProgress(string achievementId, int percent, Action<bool> done);
    void ShowAchievements();
}

/// <summary>A saved game that the service has opened.</summary>
public sealed record SavedGame(string Name);

/// <summary>Whether signing in may ask the player anything.</summary>
public enum SignInInteractivity
{
    NoPrompt,
    CanPromptAlways,
    CanPromptOnce,
}

/// <summary>How an attempt to sign in ended.</summary>
public enum SignInResult
{
    Success,
    PromptRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Cancelled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}
