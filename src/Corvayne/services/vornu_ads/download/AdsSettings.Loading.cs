/*
 * Chooses the settings record that a run works with and hands it to a callback. In developer mode
 * that is a simulated record and on other non-mobile devices the built-in one, while a phone first
 * tries a cache stamped within the last hour and otherwise starts a coroutine that asks the
 * server. Cached and downloaded texts both go through Parse and Install, which replaces the shared
 * settings before the callback runs. A downloaded text is also written to the cache in the next
 * frame.
 */
namespace Vornu;

// On a phone the built-in record gives way to a newer one from the promotion server.
public static partial class AdsSettings
{
    private const string CacheName = "AdsRemoteOrder";
    private const string StampKey = "adsremotelasttime";
    private const float RetrySeconds = 300;

    private static readonly TimeSpan CacheLife = TimeSpan.FromHours(1);

    private static string CachePath => Path.Combine(App.DataFolder, "cache", CacheName);

    /// <summary>Hands over the record to use: perhaps at once, perhaps later, and again if a better one arrives.</summary>
    public static void Load(Action<AdsSettingsData> complete)
    {
        if (Utils.isEditor)
            complete(CreateForEditor());
        else if (!Device.Current.IsMobile)
            complete(settings);
        else if (Utils.HasTimePassed(StampKey, CacheLife, defVal: true) || !LoadFromChache(CachePath, complete))
            CoroutineHandler.Start(LoadRemoteAction(complete), bindOnScene: false);
    }

    private static IEnumerator<Wait> LoadRemoteAction(Action<AdsSettingsData> complete)
    {
        var address = "";
        var platform = Utils.GetTargetPlatform();
        // BuildRemoteUrl throws without a host or an alias. Waiting would not supply either, so
        // the built-in record is used and the coroutine ends.
        if (!Utils.Guard(() => address = AdsSettingsData.BuildRemoteUrl(null, platform), "Load remote skipped"))
        {
            UseBuiltIn(complete);
            yield break;
        }
        AdsManager.Log($"LoadRemote:{address}");

        for (var isFirstTry = true; ; isFirstTry = false)
        {
            yield return Wait.Until(() => Device.Current.IsNetworkReachable);
            WebRequest.Answer answer;
            // The answer is read inside the block, because disposing of the request cancels a
            // download that has run past its deadline.
            using (var request = new WebRequest(address, AdServer.Current.TimeoutSeconds))
            {
                yield return Wait.Until(request.IsDone);
                answer = request.Result;
            }
            // The cache is a fallback for the first try, even when it is more than an hour old,
            // and using it ends the loop. With no usable cache the built-in record goes out at
            // once, and a good answer after one or more waits of 300 seconds calls complete a
            // second time.
            if (UseAnswer(answer, complete) || (isFirstTry && LoadFromChache(CachePath, complete)))
                yield break;
            if (isFirstTry)
                UseBuiltIn(complete);
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private static bool UseAnswer(WebRequest.Answer answer, Action<AdsSettingsData> complete)
    {
        var text = answer.Text.Trim();
        // These two checks only log, and Parse decides whether the answer counts. A 404 comes with
        // an empty text, so it logs both errors.
        if (answer.Error is not null)
            AdsManager.LogError($"AdsRemoteSettings load failed with error: {answer.Error} |Core:{answer.Code}");
        if (text == "")
            AdsManager.LogError("AdsRemoteSettings downloaded empty data");
        if (Parse(text) is not { } record)
            return false;
        NextFrameCall.Add(() => SaveRemoteToCache(text));
        Install(record, "AdsRemoteSettings loaded new version", complete);
        return true;
    }

    private static bool LoadFromChache(string local_path, Action<AdsSettingsData> complete)
    {
        var text = "";
        if (File.Exists(local_path))
            Utils.Guard(() => text = File.ReadAllText(local_path), LogTag);
        if (Parse(text) is not { } record)
            return false;
        Install(record, "AdsRemoteSettings loaded from cache", complete);
        return true;
    }

    /// <summary>The stamp comes last, so that a failed write cannot make an old cache look fresh.</summary>
    private static void SaveRemoteToCache(string json_data) =>
        Utils.Guard(
            () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(CachePath)!);
                File.WriteAllText(CachePath, json_data);
                Utils.SetCurrentTimeToPref(StampKey);
            },
            LogTag
        );

    /// <summary>Into a fresh record each time, so that nothing of a rejected text survives.</summary>
    private static AdsSettingsData? Parse(string text)
    {
        var record = new AdsSettingsData().SetEmptyForOverwrite();
        return record.Overwrite(text) ? record : null;
    }

    private static void Install(AdsSettingsData record, string news, Action<AdsSettingsData> complete)
    {
        // Has to run before the assignment below, since it reads the record that is about to be
        // replaced.
        record.Overwrite(settings, overwriteOrderIfEmpty: false);
        settings = record;
        AdsManager.Log(news);
        complete(record);
    }

    private static void UseBuiltIn(Action<AdsSettingsData> complete)
    {
        settings.AddTargetAdToEnd();
        complete(settings);
    }
}
