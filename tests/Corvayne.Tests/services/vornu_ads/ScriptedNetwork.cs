/*
 * Plays an ad network under a test's control and writes down what the library asks of it. Each
 * Init method adds an Agent, and the agents write to the provider's one list, so the notes keep
 * their order across agents. A test reads them with Heard, picks an agent by its identifier and
 * calls that agent's callbacks itself.
 */
using Vornu;

namespace Corvayne.Tests;

/// <summary>A provider whose agents note what they are asked, and report only what a test has them report.</summary>
internal sealed class ScriptedNetwork : IAdProvider
{
    private readonly List<Agent> agents = [];
    private readonly List<string> asked = [];

    public bool StartsAtOnce { get; init; } = true;
    public IAdProviderListener? Listener { get; private set; }

    /// <summary>
    /// Throws unless exactly one agent has the identifier.
    /// </summary>
    public Agent this[string identifier] => agents.Single(agent => agent.GetIdentifier() == identifier);

    /// <summary>What was asked since the last call.</summary>
    public string Heard()
    {
        var heard = string.Join(", ", asked);
        asked.Clear();
        return heard;
    }

    public void PrepareSettings(IMediationInfo info) { }

    public void InitMain(IAdProviderListener listener)
    {
        Listener = listener;
        // When this is false, the test gives the signal itself through Listener.
        if (StartsAtOnce)
            listener.OnInitializeDone();
    }

    public AdBannerAgent InitBanner(IMediationInfo info)
    {
        agents.Add(new Agent(asked));
        return agents[^1];
    }

    public AdAgent InitInterstitial(IMediationInfo info) => InitBanner(info);

    public AdAgent InitRewarded(IMediationInfo info) => InitBanner(info);

    public sealed class Agent(List<string> asked) : AdBannerAgent
    {
        public bool FailsToShow { get; set; }

        public override string GetMediationInfo() => "";

        public override string GetNetwork() => Entry.net;

        public override void HideAd() => asked.Add($"hide {GetIdentifier()}");

        /// <summary>
        /// The exception comes before Add is called, so a failed show leaves no note.
        /// </summary>
        protected override void ShowAd() =>
            asked.Add(FailsToShow ? throw new IOException() : $"show {GetIdentifier()}");

        protected override string? RequestAd()
        {
            (loadedPosition, loadedSize) = (manager.GetPosition(), manager.GetSize());
            asked.Add($"request {GetIdentifier()}");
            return null;
        }
    }
}
