/*
 * Runs the game against a fake cloud service and checks which of the two saved copies wins, what
 * becomes of a copy that cannot be used, and when a save reaches the cloud. A stored copy reads
 * stamp%number%JSON, and the stamp decides which copy is newer. Tests first set the failure
 * switches on the service, then usually call Start, which seeds both copies between launch and
 * loading. SaveGold then drives a save through the same event the game uses. Notifications,
 * completed saves and analytics gather in one list, so their order is checked too.
 */
using static Corvayne.Tests.BareGame;

namespace Corvayne.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The stamps 10, 20 and 30 place the cloud copy between the two local ones. Both local copies
    /// hold 1 gold and the cloud holds 2, so the gold after loading tells which copy was taken.
    /// </summary>
    private const string OldLocal = """10%0%{"goldQuantity":1}""";
    private const string NewLocal = """30%0%{"goldQuantity":1}""";
    private const string CloudSave = """20%0%{"goldQuantity":2}""";

    /// <summary>
    /// The host is given this one instance, so its cloud text lasts through a kill or quit, and a
    /// switch changed in mid-test takes effect in the running game.
    /// </summary>
    private readonly FakeGameService service = new();
    private readonly Scenario game;
    private readonly List<string> heard = [];

    public StorageTests() =>
        game = New().WithHost(host => host with { Services = host.Services.With<IGameService>(service) });

    /// <summary>
    /// Reads the save in memory; LocalSave.Read gives the stored one, and the two differ until a
    /// save is made.
    /// </summary>
    private static int Gold => GameState.saveData.goldQuantity;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(OldLocal, CloudSave, 2)]
    [InlineData(NewLocal, CloudSave, 1)]
    [InlineData("""20%0%{"goldQuantity":1}""", CloudSave, 2)]
    [InlineData("", CloudSave, 2)]
    [InlineData(OldLocal, "", 1)]
    [InlineData("", "", 0)]
    public void The_newer_copy_is_loaded_and_the_cloud_wins_a_tie(string local, string cloud, int gold)
    {
        Start(local, cloud);

        Assert.Equal(gold, Gold);
        // With a copy to load, the local save still bears a seeded stamp of at most 30. With
        // neither, a fresh save has been written with a stamp from the clock, which is far larger.
        Assert.Equal(gold > 0, LocalSave.Read()!.SavedAt <= 30);
    }

    /// <summary>
    /// Each copy has stamp 99 and would beat the cloud's 20 if it were readable. The cases are a
    /// missing third part, JSON cut short, a JSON null, a rank of 4, and item and quantity lists of
    /// unequal length.
    /// </summary>
    [Theory]
    [InlineData("99%0")]
    [InlineData("""99%0%{"goldQuantity":""")]
    [InlineData("99%0%null")]
    [InlineData("""99%0%{"currentRank":4}""")]
    [InlineData("""99%0%{"itemIDs":[1,2],"quantity":[1]}""")]
    public void An_unreadable_copy_is_kept_aside_and_the_other_one_is_used(string damaged)
    {
        Start(damaged, CloudSave);
        Assert.Equal((2, damaged), (Gold, Prefs.GetString("SaveStringBackup1")));

        game.Quit();
        // The damaged text now comes from the cloud. The added space tells it from the first one,
        // so the second backup can be seen to fill while the first stays as it was.
        Start(OldLocal, damaged + " ");
        Assert.Equal((1, damaged), (Gold, Prefs.GetString("SaveStringBackup1")));
        Assert.Equal(damaged + " ", Prefs.GetString("SaveStringBackup2"));
    }

    [Fact]
    public void A_save_that_fails_its_hash_is_kept_aside()
    {
        game.Launch();
        LocalSave.Store(OldLocal);
        // Writing past LocalSave leaves the hash of the old text in place. The new text is
        // readable in itself, so only the hash can cause it to be rejected.
        Prefs.SetString("SaveString", NewLocal);
        game.Loaded().Kill().Launch();

        Assert.Equal(NewLocal, Prefs.GetString("SaveStringBackup1"));
        Assert.Equal(0, LocalSave.Read()!.Data.goldQuantity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloud_copy_that_could_not_be_read_is_overwritten_only_by_a_reset(bool failsToOpen)
    {
        (service.FailsToOpen, service.FailsToRead) = (failsToOpen, !failsToOpen);
        Start("", CloudSave);
        service.FailsToOpen = service.FailsToRead = false;

        SaveGold(5);
        Assert.Equal(CloudSave, service.Cloud);
        Assert.Equal(5, LocalSave.Read()!.Data.goldQuantity);

        Social.CallEventResetSaveData();
        Assert.Equal(0, SaveString.Read(service.Cloud)!.Data.goldQuantity);
    }

    [Fact]
    public void A_game_begun_while_the_cloud_was_unreachable_yields_to_it_later()
    {
        service.FailsToRead = true;
        Start("", CloudSave);
        SaveGold(5);

        service.FailsToRead = false;
        // The local save has a clock stamp far above the cloud's 20, so the stamps alone would
        // keep the 5 gold. The cloud copy must win all the same, and the local one goes to a
        // backup.
        game.Quit().Loaded();

        Assert.Equal(2, Gold);
        Assert.Equal(5, SaveString.Read(Prefs.GetString("SaveStringBackup1"))!.Data.goldQuantity);
    }

    [Fact]
    public void Nothing_is_saved_before_the_save_has_been_read()
    {
        // Without the permission, loading has not finished after three steps. A save made now
        // would replace the player's stored 1 gold with the state of a game that has read nothing.
        service.HasStoragePermission = false;
        game.Launch();
        LocalSave.Store(OldLocal);
        game.Step(3);

        Social.CallEventSaveData();

        Assert.Equal(OldLocal, LocalSave.Read()!.Text);
    }

    [Fact]
    public void The_local_copy_does_not_wait_for_the_permission()
    {
        Start(OldLocal, "");
        // The permission goes only after loading, so the save is allowed, and it must reach the
        // local store before the kill.
        service.HasStoragePermission = false;

        SaveGold(5);
        game.Kill().Launch();

        Assert.Equal(5, LocalSave.Read()!.Data.goldQuantity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_cloud_save_warns_and_stops_the_icon(bool failsToOpen)
    {
        Start(OldLocal, "");
        (service.FailsToOpen, service.FailsToCommit) = (failsToOpen, !failsToOpen);

        SaveGold(5);
        Assert.NotNull(World.FindNamed("CloudSave"));
        game.Wait(1);

        Assert.Equal(["Unsorted/CloudSaveError"], heard);
        Assert.Null(World.FindNamed("CloudSave"));
        Assert.True(game.HasLogged("cannot be written"));
    }

    [Fact]
    public void A_player_who_is_signed_out_is_warned_once()
    {
        service.SignInResult = SignInResult.NetworkError;
        Start(OldLocal, CloudSave);
        Assert.Equal(1, Gold);

        SaveGold(5);
        SaveGold(6);

        // Start subscribes after loading, so the warning heard here comes with the first save. The
        // second save adds no other, while both still count as saved locally.
        Assert.Equal(["Unsorted/CloudSaveError", "saved", "saved"], heard);
        Assert.Null(World.FindNamed("CloudSave"));
    }

    [Fact]
    public void With_the_cloud_switched_off_not_even_a_reset_reaches_it()
    {
        Start("", CloudSave);
        Settings.gameSettings.disableCloudSave = true;

        SaveGold(5);
        Social.CallEventResetSaveData();

        Assert.Equal(CloudSave, service.Cloud);
        // The save and the reset together raise one "saved" and no warning.
        Assert.Equal(["saved"], heard);
    }

    [Fact]
    public void A_failed_sign_in_in_mid_game_keeps_unsaved_progress()
    {
        Start(OldLocal, "");
        Analytics_Master.Instance!.EventSendAnalyticsEvent += (name, parameters) =>
            heard.Add($"{name} {parameters!["platform"]}");
        // This signs the player out, so the next toggle is an attempt to sign in. The 5 gold set
        // between them is only in memory, and loading a stored copy after the failure would lose
        // it.
        Social.CallEventToggleSocialConnection();
        GameState.saveData.goldQuantity = 5;

        service.SignInResult = SignInResult.Cancelled;
        Social.CallEventToggleSocialConnection();

        Assert.Equal(5, Gold);
        Assert.Equal(["sign_up_failed android"], heard);
    }

    [Fact]
    public void Developer_mode_loads_the_local_copy_without_signing_in()
    {
        game.WithHost(host => host with { DeveloperMode = true });
        Start(OldLocal, CloudSave);
        // The sum shows the source: 1 + 4 = 5 from the local copy, where the cloud would have
        // given 2 + 4 = 6.
        SaveGold(Gold + 4);

        Assert.Equal((5, CloudSave), (Gold, service.Cloud));
        Assert.Equal(["saved"], heard);
    }

    private static void SaveGold(int gold)
    {
        GameState.saveData.goldQuantity = gold;
        Social.CallEventSaveData();
    }

    /// <summary>
    /// Both copies must be in place before Loaded, which is when they are read. The handlers are
    /// added last, so the list holds nothing from loading itself.
    /// </summary>
    private void Start(string local, string cloud)
    {
        game.Launch();
        LocalSave.Store(local);
        service.Cloud = cloud;
        game.Loaded();
        Social.EventDataSaved += () => heard.Add("saved");
        GameManager_Master.Instance!.EventShowNotification += (term, _, _) => heard.Add(term);
    }
}
