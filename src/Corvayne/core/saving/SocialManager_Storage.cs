using System.Text;

namespace Corvayne;

/// <summary>Keeps the save in the preferences and, for a player who is signed in, with the game service too.</summary>
public sealed class SocialManager_Storage : Component
{
    public const string CloudFileName = "Corvayne_save";
    private const float WarningSeconds = 5;

    private SocialManager_Master social = null!;
    private CloudState cloud;

    /// <summary>The player was told since the last cloud save began, or is not to be told at all.</summary>
    private bool localSaveWarned;

    // Nothing is written over a cloud copy that has not been seen: it may be the only one with the player's progress.
    private enum CloudState
    {
        Unread,
        Reading,
        Writable,
    }

    private static bool InBootScene => SceneLoader.CurrentIndex == (int)ScenesEnum.Boot;

    /// <summary>The game service, while the cloud copy is in use.</summary>
    private static IGameService? Service =>
        !Settings.gameSettings.disableCloudSave && App.Services.Find<IGameService>() is { IsSignedIn: true } service
            ? service
            : null;

    protected override void OnWake()
    {
        social = SocialManager_Master.Instance!;
        if (App.DeveloperMode && !InBootScene)
            LoadForDeveloper();
    }

    protected override void OnEnable()
    {
        social.EventLoadData += Load;
        social.EventSaveData += Save;
        social.EventResetSaveData += ResetProgress;
    }

    protected override void OnDisable()
    {
        social.EventLoadData -= Load;
        social.EventSaveData -= Save;
        social.EventResetSaveData -= ResetProgress;
    }

    protected override void OnQuit() => Save();

    protected override void OnFirstFrame()
    {
        if (!App.DeveloperMode)
            return;

        if (InBootScene)
        {
            LoadForDeveloper();
        }
        else if (Settings.gameSettings.clearPlayerPrefsOnStart)
        {
            Settings.gameSettings.clearPlayerPrefsOnStart = false;
            RestoreDefaults();
        }
    }

    private static void WithPermission(IGameService service, Action granted, Action refused)
    {
        if (service.HasStoragePermission)
            granted();
        else
            service.RequestStoragePermission(allowed => (allowed ? granted : refused)());
    }

    /// <summary>The copy to go on with. One from another playthrough is set aside, since saving will overwrite it.</summary>
    private static SaveString? Choose(SaveString? local, SaveString? remote)
    {
        if (remote is null)
            return local;

        var localWins = local?.SavedAt > remote.SavedAt && !LocalSave.IsStopgap;
        if (local is not null && local.Data.appStartDateInTicks != remote.Data.appStartDateInTicks)
            LocalSave.KeepAside((localWins ? remote : local).Text, "belongs to another playthrough");
        if (!localWins)
            LocalSave.Store(remote.Text);
        return localWins ? local : remote;
    }

    // Nobody signs in during development, so nobody would ask for the load.
    private void LoadForDeveloper()
    {
        localSaveWarned = true;
        LoadLocal();
    }

    private void Load()
    {
        if (Service is not { } service)
        {
            LoadLocal();
            return;
        }

        cloud = CloudState.Reading;
        WithPermission(service, () => service.OpenSavedGame(CloudFileName, Read), () => LoadNewer(null));

        void Read(SavedGame? game)
        {
            if (game is null)
                LoadNewer(null);
            else
                service.ReadSavedGame(game, LoadNewer);
        }
    }

    private void LoadLocal()
    {
        cloud = CloudState.Unread;
        Adopt(LocalSave.Read(), fromRemote: false);
    }

    private void LoadNewer(byte[]? cloudBytes)
    {
        var local = LocalSave.Read();
        if (cloudBytes is null)
        {
            Log.Warning("The cloud save cannot be reached; the game goes on with the local one.");
            cloud = CloudState.Unread;
            LocalSave.IsStopgap |= local is null;
            Adopt(local, fromRemote: false);
            return;
        }

        cloud = CloudState.Writable;
        var remote = LocalSave.ReadRemote(Encoding.ASCII.GetString(cloudBytes));
        var chosen = Choose(local, remote);
        LocalSave.IsStopgap = false;
        Adopt(chosen, fromRemote: chosen is not null && ReferenceEquals(chosen, remote));
    }

    private void Adopt(SaveString? save, bool fromRemote)
    {
        if (save is null)
        {
            // Damage found at the first reading means that whatever progress there was is gone from the game.
            if (!SocialManager_Master.saveLoaded && LocalSave.FoundDamaged)
                LocalSave.LossUntold = true;
            RestoreDefaults();
            return;
        }

        if (!SocialManager_Master.saveLoaded && LocalSave.IsEarlier(save, fromRemote))
        {
            Log.Warning("The newest copy of the save cannot be read; the game goes on from an earlier one.");
            LocalSave.EarlierUntold = true;
        }

        GameState.saveData = save.Data;
        social.CallEventDataLoaded();
    }

    private void ResetProgress()
    {
        cloud = CloudState.Writable;
        LocalSave.IsStopgap = false;
        RestoreDefaults();
    }

    private void RestoreDefaults()
    {
        GameState.saveData.Reset();
        social.CallEventDataLoaded();
        if (Service is not null && cloud == CloudState.Writable)
            Save();
    }

    private void Save()
    {
        // Until the save has been read, the record holds defaults that must not replace it.
        if (!SocialManager_Master.saveLoaded)
            return;

        LocalSave.Write(GameState.saveData);
        if (Service is { } service && cloud == CloudState.Writable)
        {
            WithPermission(service, () => SaveToCloud(service), social.CallEventDataSaved);
            return;
        }

        if (!Settings.gameSettings.disableCloudSave && cloud != CloudState.Reading)
            WarnOfLocalSave();
        social.CallEventDataSaved();
    }

    private void SaveToCloud(IGameService service)
    {
        localSaveWarned = false;
        service.OpenSavedGame(CloudFileName, Commit);

        void Commit(SavedGame? game)
        {
            var stamp = LocalSave.NewestStamp;
            if (game is null)
            {
                FinishCloudSave(committed: false, stamp);
                return;
            }

            // With a stamp of its own the cloud copy could outrank a later local save, made while signed out.
            var bytes = Encoding.ASCII.GetBytes(SaveString.Write(GameState.saveData, stamp));
            service.CommitSavedGame(
                game,
                FormattableString.Invariant($"Saved Game at {App.Now}"),
                bytes,
                committed => FinishCloudSave(committed, stamp)
            );
        }
    }

    private void FinishCloudSave(bool committed, ulong stamp)
    {
        LocalSave.IsWithService = committed && stamp == LocalSave.NewestStamp;
        if (committed)
        {
            if (!LocalSave.IsOnDisk)
                Log.Warning("The local save cannot be written; only the game service's copy is up to date.");
            social.CallEventDataSaved();
            return;
        }

        Log.Warning(
            LocalSave.IsOnDisk
                ? "The cloud save cannot be written; only the local one is up to date."
                : "The cloud save cannot be written, nor the local one: the latest progress is saved nowhere."
        );
        social.CallEventCloudSaveFailed();
        WarnOfLocalSave();
    }

    // Where the local copy failed as well, the failure of saving is told instead, and this would not be true.
    private void WarnOfLocalSave()
    {
        if (localSaveWarned || !LocalSave.IsOnDisk || GameManager_Master.Instance is not { } game)
            return;

        localSaveWarned = true;
        game.CallEventShowNotification("Unsorted/CloudSaveError", Colors.orange, WarningSeconds);
    }
}
