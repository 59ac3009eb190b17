/*
 * Holds the parts that Shop_StartingBundle finds on waking and fills each time before it opens the
 * window.
 */
namespace Corvayne;

/// <summary>The parts of the window that offers a bundle.</summary>
public sealed class StartingBundleWindowRefs : AutoReferencer<StartingBundleWindowRefs>
{
    public required UiElement bundleWindow;
    public required Button buyBundleButton;
    public required Label buyBundleButtonText;
    public required Label bundleTitleText;
    /// <summary>
    /// Set to the same term as bundleTitleText.
    /// </summary>
    public required Label bundleTitleTextGlow;
    public required Label bundleDescriptionText;
    public required Label discountText;
    public required SceneObject itemsContainer;
}
