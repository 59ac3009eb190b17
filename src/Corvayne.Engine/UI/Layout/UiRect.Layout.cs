namespace Corvayne.Engine;

public sealed partial class UiRect
{
    /// <summary>The box that the parent's layout has given this one, in the parent's space.</summary>
    private Rect? slot;
    private Vector2 fittedSize;
    private bool isNewToLayout = true;

    /// <summary>Takes the width from the content: the text, or the children of the layout.</summary>
    public bool FitWidth
    {
        get;
        set => Set(ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// Along a row or column, this box's share of the room that is left over or lacking. Across it, anything above
    /// zero fills the row's height or the column's width.
    /// </summary>
    public Vector2 Flex
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The least that fitting or flexing leaves of the box.</summary>
    public Vector2 MinSize
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Hangs from its anchors although the parent has a layout: a backdrop, a badge, a close button.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            Release();
            ParentBox?.InvalidateLayout();
        }
    }

    /// <summary>Holds its place in the parent's layout while it is switched off, so that its neighbours stay put.</summary>
    public bool KeepsPlace
    {
        get;
        set
        {
            field = value;
            ParentBox?.InvalidateLayout();
        }
    }

    internal Layout? Layout { get; set; }
    internal bool IsQueued { get; set; }
    private bool DependsOnContent => IsAttached && (Layout is not null || FitWidth || FitHeight);
    private bool IsLaidOutByParent => !IgnoreLayout && ParentBox?.Layout is not null;

    /// <summary>Says that the content wants a different size. Layouts catch up before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        if (DependsOnContent || IsLaidOutByParent)
            LayoutQueue.Add(this);
    }

    /// <summary>The outermost box whose layout has a say in this one.</summary>
    internal UiRect LayoutRoot() => IsLaidOutByParent ? ParentBox!.LayoutRoot() : this;

    internal float PreferredWidth() => MathF.Max(MinSize.X, FitWidth ? Content()?.PreferredWidth() ?? 0 : extraSize.X);

    internal float PreferredHeight(float width) =>
        MathF.Max(MinSize.Y, FitHeight ? Content()?.PreferredHeight(width) ?? 0 : extraSize.Y);

    /// <summary>Fits the box to its content, unless a layout above has sized it, and lays out its children.</summary>
    internal void Arrange()
    {
        if (slot is null && (FitWidth || FitHeight))
        {
            var width = FitWidth ? PreferredWidth() : size.X;
            fittedSize = new Vector2(width, PreferredHeight(width));
            Resolve();
        }
        IsQueued = false;
        Layout?.Arrange();
    }

    /// <summary>Takes a place in the parent's layout. Once there, it may be moved: its offset outlasts later passes.</summary>
    internal void Place(Rect place)
    {
        slot = place;
        Resolve();
        if (isNewToLayout)
            (Offset, isNewToLayout) = (default, false);
        Arrange();
    }

    /// <summary>Goes back to hanging from the anchors.</summary>
    internal void Release()
    {
        (slot, isNewToLayout) = (null, true);
        Resolve();
    }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable()
    {
        isNewToLayout = true;
        ParentBox?.ChildrenChanged();
    }

    private void ChildrenChanged()
    {
        if (Layout is not null)
            LayoutQueue.Add(this);
    }

    private IMeasurable? Content()
    {
        if (Layout is not null)
            return Layout;
        // Text counts before a picture on the same object, which is only its backdrop.
        IMeasurable? found = null;
        foreach (var component in Owner.Components)
            if (component is IMeasurable content and not Engine.Layout && found is null or Image)
                found = content;
        return found;
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        Resolve();
        InvalidateLayout();
    }
}
