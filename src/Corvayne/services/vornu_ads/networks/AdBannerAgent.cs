namespace Vornu;

/// <summary>The agent of a banner, which is loaded for one position and size.</summary>
public abstract class AdBannerAgent : AdAgent
{
    /// <summary>Seconds after which a network that refreshes its own banner should do so.</summary>
    public const float refreshInterval = 30;

    public AdPosition? loadedPosition { get; protected set; }
    public AdSize loadedSize { get; protected set; }

    public abstract void HideAd();

    public override void Dispose()
    {
        base.Dispose();
        (loadedPosition, loadedSize) = (null, default);
    }
}
