/*
 * Stands in for the rewarded video service so that a test decides when a video ends and whether it
 * was watched. Install puts it into the hub of the running game; requests then queue up until
 * Finish answers them.
 */
using System.Reflection;

namespace Corvayne.Tests;

/// <summary>Takes the place of the ads hub's answerer: a video ends when, and as, the test says.</summary>
internal sealed class ScriptedAds : Component, IRewardedAdsReady
{
    private readonly Queue<Action<bool>?> playing = new();

    public bool RewardedVideoReady { get; set; } = true;

    public static ScriptedAds Install()
    {
        var hub = IntegrationManager_Master.Instance!;
        var ads = hub.Owner.Add(new ScriptedAds());
        const BindingFlags hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        hub.GetType().GetField("activeAdsManager", hidden)!.SetValue(null, ads);
        // Overwrites the event's hidden delegate field, so earlier subscribers no longer hear the
        // request. The fields are found by name, and a renamed one fails here with a null
        // reference.
        hub.GetType()
            .GetField(nameof(hub.EventShowRewardedVideo), hidden)!
            .SetValue(hub, (Action<bool>? answer, bool _) => ads.playing.Enqueue(answer));
        return ads;
    }

    public void Finish(bool watched)
    {
        // An answer that asks for another video while this loop runs is served in the same call.
        while (playing.TryDequeue(out var answer))
            answer?.Invoke(watched);
    }
}
