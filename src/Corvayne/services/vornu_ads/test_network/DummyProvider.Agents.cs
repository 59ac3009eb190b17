/*
 * Implements the ads that the test network hands out: two full-screen kinds and a banner. A
 * request goes to the provider's SimulateRequest, which answers later through OnAdReadyChanged.
 * Showing stores the drawn ad in shown, which is null while nothing is on screen, and disposing of
 * it takes the ad away. A full-screen ad ends when a button is pressed, a banner when HideAd is
 * called.
 */
namespace Vornu;

public sealed partial class DummyProvider
{
    /// <summary>
    /// Subclasses supply only the buttons. Each should come from Button, since the press handler
    /// there is what removes the ad and reports it closed.
    /// </summary>
    private abstract class FullScreenAgent(DummyProvider provider, IMediationInfo info) : AdAgent
    {
        private IDisposable? shown;

        public override string GetMediationInfo() => "";

        public override string GetNetwork() => info.network;

        protected abstract TestAdButton[] Buttons();

        protected override string? RequestAd()
        {
            provider.SimulateRequest(this);
            return null;
        }

        protected override void ShowAd()
        {
            // A repeated call keeps the ad that is already drawn and does not stack a second one.
            shown ??= provider.View.ShowFullScreen(Buttons());
            OnAdShown();
        }

        /// <summary>A button that takes the ad away, makes its reports and then reports the ad closed.</summary>
        protected TestAdButton Button(string term, params Action[] reports)
        {
            return new(info.label + Locale.Text(term), Press);

            void Press()
            {
                // A press that comes after the ad has gone is ignored, so one ad cannot report its
                // reward twice.
                if (shown is null)
                    return;
                // The ad is cleared before the reports, so a handler that shows it again draws a
                // new one. OnAdClosed comes last because the manager ignores clicks and rewards
                // once it has marked the ad as off screen.
                shown.Dispose();
                shown = null;
                Array.ForEach(reports, report => report());
                OnAdClosed();
            }
        }
    }

    private sealed class InterstitialAgent(DummyProvider provider, IMediationInfo info)
        : FullScreenAgent(provider, info)
    {
        protected override TestAdButton[] Buttons() => [Button("TestAd/CloseInterstitial", OnAdClicked)];
    }

    private sealed class RewardedAgent(DummyProvider provider, IMediationInfo info) : FullScreenAgent(provider, info)
    {
        /// <summary>
        /// The first button only closes. The second reports a click, then the completion, then the
        /// close, and is marked as the one that rewards.
        /// </summary>
        protected override TestAdButton[] Buttons() =>
            [
                Button("TestAd/CloseRewarded"),
                Button("TestAd/CompleteRewarded", OnAdClicked, OnAdCompleted) with
                {
                    Rewards = true,
                },
            ];
    }

    private sealed class BannerAgent(DummyProvider provider, IMediationInfo info) : AdBannerOrientationAgent
    {
        private IDisposable? shown;

        // For the debugger: who last showed it, and who last hid it.
        public string? lastShowCall { get; private set; }
        public string? lastHideCall { get; private set; }

        public override string GetMediationInfo() => "";

        public override string GetNetwork() => info.network;

        /// <summary>
        /// May be called when nothing is shown; then only the stack trace changes.
        /// </summary>
        public override void HideAd()
        {
            lastHideCall = Environment.StackTrace;
            shown?.Dispose();
            shown = null;
        }

        public override void Dispose()
        {
            // Hidden first, so that the drawn banner does not outlive its agent.
            HideAd();
            base.Dispose();
        }

        protected override string? RequestAd()
        {
            (loadedPosition, loadedSize) = (manager.GetPosition(), manager.GetSize());
            // Draw uses the position and size stored just above, so a later change in the manager
            // shows only after another request.
            provider.SimulateRequest(this);
            return null;
        }

        protected override void ShowAd()
        {
            lastShowCall = Environment.StackTrace;
            shown ??= Draw($"{info.label} BANNER_AD ", loadedPosition ?? AdPosition.Undefined);
        }

        protected override void OnOrientationChanged()
        {
            // The banner was placed for the old orientation, so a reload is asked for.
            OnAdShouldReload();
            base.OnOrientationChanged();
        }

        /// <summary>Only a developer's banner is adaptive, so the other is always converted as it stands.</summary>
        private IDisposable Draw(string text, AdPosition position) =>
            Utils.isEditor
                ? provider.bannerUtils.DrawBannerRectGUI(loadedSize, position, aspect: 0, color: default, text)
                : provider.View.ShowBanner(
                    text,
                    EditorBannerUtils.GetBannerRect(loadedSize.ConvertToPixels(), position),
                    Color.White
                );
    }
}
