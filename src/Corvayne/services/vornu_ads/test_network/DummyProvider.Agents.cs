namespace Vornu;

public sealed partial class DummyProvider
{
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
            shown ??= provider.View.ShowFullScreen(Buttons());
            OnAdShown();
        }

        /// <summary>A button that takes the ad away, makes its reports and then reports the ad closed.</summary>
        protected TestAdButton Button(string term, params Action[] reports)
        {
            return new(info.label + Locale.Text(term), Press);

            void Press()
            {
                if (shown is null)
                    return;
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

        public override string GetMediationInfo() => "";

        public override string GetNetwork() => info.network;

        public override void HideAd()
        {
            shown?.Dispose();
            shown = null;
        }

        public override void Dispose()
        {
            HideAd();
            base.Dispose();
        }

        protected override string? RequestAd()
        {
            (loadedPosition, loadedSize) = (manager.GetPosition(), manager.GetSize());
            provider.SimulateRequest(this);
            return null;
        }

        protected override void ShowAd() =>
            shown ??= provider.View.ShowBanner(
                $"{info.label} BANNER_AD ",
                AnchorOf(loadedPosition),
                PixelsOf(loadedSize)
            );

        protected override void OnOrientationChanged()
        {
            OnAdShouldReload();
            base.OnOrientationChanged();
        }

        private static Vector2 PixelsOf(AdSize size) =>
            size == AdSize.Adaptive_banner
                ? AdSize.Standard_banner_320x50.ConvertToPixels() with
                {
                    X = Screen.Width,
                }
                : size.ConvertToPixels();

        private static Vector2 AnchorOf(AdPosition? position) =>
            position switch
            {
                AdPosition.Top_Centered => Anchor.Top,
                AdPosition.Top_Right => Anchor.TopRight,
                AdPosition.Bottom_Centered => Anchor.Bottom,
                AdPosition.Bottom_Left => Anchor.BottomLeft,
                AdPosition.Bottom_Right => Anchor.BottomRight,
                _ => Anchor.TopLeft,
            };
    }
}
