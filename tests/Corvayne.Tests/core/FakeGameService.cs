/*
 * Stands in for the online game service, holding one saved game as text in memory. Callbacks are
 * called before the method returns, so a test needs no waiting for them. The flags choose which
 * step of opening, reading or committing fails.
 */
using System.Text;

namespace Corvayne.Tests;

/// <summary>A game service that answers at once, and fails or stays silent on request.</summary>
internal sealed class FakeGameService : IGameService
{
    public string Cloud { get; set; } = "";
    public SignInResult SignInResult { get; set; }
    public bool FailsToOpen { get; set; }
    public bool FailsToRead { get; set; }
    public bool FailsToCommit { get; set; }
    public bool IsSignedIn { get; private set; }
    public bool HasStoragePermission { get; set; } = true;
    public string PlayerName => "Tester";

    public void SignIn(SignInInteractivity interactivity, Action<SignInResult> done)
    {
        // Set before the callback, which may already ask whether the player is signed in.
        IsSignedIn = SignInResult == SignInResult.Success;
        done(SignInResult);
    }

    public void SignOut() => IsSignedIn = false;

    /// <summary>
    /// The callback is never called, which imitates a player who leaves the question open.
    /// </summary>
    public void RequestStoragePermission(Action<bool> done) { }

    public void OpenSavedGame(string name, Action<SavedGame?> done) => done(FailsToOpen ? null : new SavedGame(name));

    public void ReadSavedGame(SavedGame game, Action<byte[]?> done) =>
        done(FailsToRead ? null : Encoding.ASCII.GetBytes(Cloud));

    public void CommitSavedGame(SavedGame game, string description, byte[] data, Action<bool> done)
    {
        // A failed commit leaves the earlier text in place, as a later read must show.
        if (!FailsToCommit)
            Cloud = Encoding.ASCII.GetString(data);
        done(!FailsToCommit);
    }

    public void ReportScore(string boardId, long score, Action<bool> done) => done(true);

    public void ShowLeaderboards(string? boardId) { }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done) => done(true);

    public void ReportAchievementProgress(string achievementId, int percent, Action<bool> done) => done(true);

    public void ShowAchievements() { }
}
