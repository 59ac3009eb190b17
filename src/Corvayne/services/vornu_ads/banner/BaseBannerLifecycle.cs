/*
 * Decides for each scene whether and where the banner shows. RefreshForCurrentScene weighs an
 * override against the scene's rule and then calls Show or Hide. Show records the wish and enters
 * the banner among the ordered views, and InternalShow runs only when OnVisibilityChanged reports
 * it visible. Hide withdraws the wish, the view and the banner together. The screen fade drives
 * the same path, hiding as it darkens and refreshing once it has cleared.
 */
namespace Vornu;

/// <summary>Turns the wish for a banner into its visibility, under the ordered views and the screen fade.</summary>
/// <remarks>Lifecycles of one class are equal, so that no list holds two of them.</remarks>
public abstract class BaseBannerLifecycle(AdSize defaultSize) : IFadeCallbackReceiver, IOrderedView
{
    private const string BannerlessScene = "InitScene";

    // Overrides that last for one refresh.
    private bool? allow_next_show;
    private AdPosition next_show_pos = AdPosition.Undefined;
    private AdSize next_show_size;

    /// <summary>
    /// The state last granted through OnVisibilityChanged, whereas should_visible is the wish. The
    /// wish can stand while this is false, as when a view of higher order covers the banner.
    /// </summary>
    private bool visible_now;
    private bool should_visible;

    protected AdPosition position { get; private set; } = AdPosition.Bottom_Centered;
    protected AdSize size { get; private set; } = defaultSize;

    public bool IsVisible() => visible_now;

    public bool ShouldVisible() => should_visible;

    public AdPosition GetPosition() => position;

    public AdPosition GetPosition(string scene_name) =>
        next_show_pos == AdPosition.Undefined ? GetPositionOnScene(scene_name) : next_show_pos;

    public AdSize GetSize() => next_show_size == default ? size : next_show_size;

    /// <summary>Whether the banner belongs in that scene.</summary>
    public bool IsVisible(string scene_name)
    {
        // An override of true shows the banner even in InitScene, and false hides it even where
        // the scene allows it. Null leaves the choice to the scene, with InitScene refused before
        // the subclass is asked.
        if (allow_next_show ?? (scene_name != BannerlessScene && IsVisibleOnScene(scene_name)))
            return true;
        Log(
            allow_next_show is null
                ? $"Hidden because Scene {scene_name} in black list!"
                : "Hidden because the behavior is overridden for the current one shown!"
        );
        return false;
    }

    /// <summary>Decides the next <see cref="RefreshForCurrentScene"/> in place of the scene.</summary>
    public void OverrideSettings(bool? visible, AdPosition pos, AdSize size)
    {
        (allow_next_show, next_show_pos, next_show_size) = (visible, pos, size);
        Log($"Set Behaviour overrides to Visible {visible?.ToString() ?? "undefined"} pos: {pos} size: {size}");
    }

    public void ResetOverride()
    {
        (allow_next_show, next_show_pos, next_show_size) = (null, AdPosition.Undefined, default);
        Log("Reset behaviour overrides");
    }

    public void RefreshForCurrentScene()
    {
        // Returns before the reset at the end, so an override set while the manager is disabled
        // waits for a later refresh.
        if (!IsInternalEnabled())
        {
            Log("Hidden because Internal manager are Disabled!");
            return;
        }
        var scene = SceneLoader.CurrentName;
        if (!Utils.isEditor && !Device.Current.IsMobile)
            Log("Hidden because current runtime platform not supported!");
        else if (IsVisible(scene))
            ShowOn(scene);
        else
            Hide();
        // Comes last because ShowOn still reads the overridden position and size.
        ResetOverride();
    }

    public void Show()
    {
        // Recorded even while the internal manager is disabled and no view is added, so
        // ShouldVisible still reports the wish.
        should_visible = true;
        if (IsInternalEnabled())
            OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    public void Hide()
    {
        // Both flags fall before the view is removed, so a visibility report raised by the removal
        // would be ignored, and InternalHide runs from here.
        visible_now = should_visible = false;
        OrderedViewsManager.RemoveView(this);
        InternalHide();
    }

    public virtual void OnScreenBeganToGetDark() => Hide();

    public virtual void OnScreenBecameFullyVisible() => RefreshForCurrentScene();

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Without a wish, or without a change, there is nothing to do, so repeated reports do not
        // show or hide the banner twice.
        if (!should_visible || visible == visible_now)
            return;
        visible_now = visible;
        if (visible)
        {
            InternalShow();
            return;
        }
        Log("Hidden because found view with higher order!");
        InternalHide();
    }

    /// <summary>Takes whichever of the position and the size is given; true if that changed anything.</summary>
    public virtual bool Refresh(AdPosition ad_pos, AdSize ad_size)
    {
        // From Bottom_Centered at 320 by 50, Top_Left with a size of 0 by 0 moves the banner,
        // keeps its size and gives true. Undefined with 0 by 0 gives false.
        var before = (position, size);
        if (ad_pos != AdPosition.Undefined)
            position = ad_pos;
        if (ad_size != default)
            size = ad_size;
        return before != (position, size);
    }

    /// <summary>The lowest of all, so that any other view hides the banner.</summary>
    public virtual int GetVisibleOrder() => int.MinValue;

    public virtual AdPosition GetPositionOnScene(string scene_name) => AdPosition.Bottom_Centered;

    public virtual AdSize GetSizeOnScene(string scene_name) => AdSize.Standard_banner_320x50;

    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    /// <summary>
    /// Must follow the type alone, as Equals does, or hashed collections could hold two lifecycles
    /// that count as equal.
    /// </summary>
    public override int GetHashCode() => GetType().GetHashCode();

    protected abstract bool InternalShow();

    protected abstract void InternalHide();

    protected abstract bool IsInternalEnabled();

    protected abstract bool IsVisibleOnScene(string scene_name);

    protected void Log(string message) => AdsManager.Log($"{GetType().Name} {message}");

    private void ShowOn(string scene)
    {
        Log($"Visible on Scene {scene} with position {GetPosition(scene)}");
        // Done before Show, so that the position and size are already in place if adding the view
        // makes the banner visible.
        Refresh(GetPosition(scene), GetSize());
        Show();
    }
}
