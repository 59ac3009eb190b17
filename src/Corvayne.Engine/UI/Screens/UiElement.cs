namespace Corvayne.Engine;

/// <summary>
/// A window or panel that is shown and hidden, in real time. While hidden its object is inactive; one that starts
/// hidden stays active, unseen, until the end of its first frame, so that everything in it wakes with the scene.
/// </summary>
public sealed class UiElement : Component, IVeil
{
    /// <summary>A long frame, such as the one after a load, must not swallow the animation.</summary>
    private const float LongestStep = 0.05f;

    private Phase phase;
    private float presence;
    private EntrancePose pose = EntrancePose.AtRest;
    private bool hasSettled;

    private enum Phase
    {
        Hidden,
        Showing,
        Shown,
        Hiding,
    }

    public string Category { get; init; } = "";

    /// <summary>The name it is found and reported by: its object's, unless one is given.</summary>
    public string ElementName
    {
        get => field ?? Owner.Name;
        init;
    }

    public bool StartsHidden { get; set; } = true;

    /// <summary>Comes in front of its siblings when shown, and counts for <see cref="Screens.HoldsInput"/>.</summary>
    public bool Modal { get; set; }

    /// <summary>While it is visible the back key reaches nothing behind it, and only clicks its cancel button.</summary>
    public bool SwallowsBack { get; init; }

    public Entrance Entrance { get; set; } = Entrance.Pop;

    /// <summary>
    /// What Enter presses while this is the <see cref="Screens.FrontWindow"/>, and only while the player could click it:
    /// of the switched-on buttons in it that are marked <see cref="Button.IsDefault"/>, the last that is usable, such as
    /// the day of a calendar that is due, or else the last of all.
    /// </summary>
    public Button? MainButton
    {
        get
        {
            var marked = Owner
                .FindAllInChildren<Button>()
                .FindAll(button => button.IsDefault && WindowOf(button.Owner) == this);
            return marked.FindLast(button => button.IsUsable) ?? marked.LastOrDefault();
        }
    }

    /// <summary>The part that moves, if not all of it: a dimmed backdrop around it only fades.</summary>
    public SceneObject? Panel { get; set; }

    public float ShowSeconds { get; set; } = 0.3f;
    public float HideSeconds { get; set; } = 0.18f;
    public string? ShowSound { get; set; }
    public string? HideSound { get; set; }

    public Listeners ShowStarted { get; } = new();
    public Listeners ShowFinished { get; } = new();
    public Listeners HideStarted { get; } = new();
    public Listeners HideFinished { get; } = new();

    /// <summary>True from the start of showing to the start of hiding.</summary>
    public bool IsVisible => phase is Phase.Showing or Phase.Shown;

    public bool IsAnimating => phase is Phase.Showing or Phase.Hiding;

    public override WakeTier Tier => WakeTier.Engine;

    float IVeil.Alpha => phase == Phase.Hidden ? 0 : pose.Alpha;
    bool IVeil.Interactable => true;
    bool IVeil.BlocksPointer => IsVisible;

    /// <summary>Shows it without touching the history; <see cref="Screens.Open(UiElement, bool)"/> also lets Back close it.</summary>
    public void Show(bool instant = false)
    {
        if (!IsVisible)
        {
            phase = Phase.Showing;
            Owner.SetActive(true);
            StartShowing(instant);
        }
        if (phase == Phase.Showing && IsImmediate(instant))
            FinishShowing();
    }

    public void Hide(bool instant = false)
    {
        if (IsVisible)
        {
            phase = Phase.Hiding;
            NoteChange(shows: false);
            if (!instant)
                Screens.PlaySound(HideSound);
            Screens.ReportHiding(this);
            HideStarted.Tell();
        }
        if (phase == Phase.Hiding && (IsImmediate(instant) || !IsRunning))
            FinishHiding();
    }

    protected override void OnWake() => Screens.Register(this);

    protected override void OnDestroy() => Screens.Unregister(this);

    /// <summary>Activating the object is another way to show it, and replays the entrance.</summary>
    protected override void OnEnable()
    {
        if (phase != Phase.Hidden || (StartsHidden && !hasSettled))
            return;
        phase = Phase.Showing;
        StartShowing(instant: false);
    }

    protected override void OnDisable()
    {
        // Cut short, hiding still finishes, so that nobody waits for it for ever.
        if (phase == Phase.Hiding)
            Screens.FinishHidingSoon(this);
        else
        {
            if (IsVisible)
                NoteChange(shows: false);
            Vanish();
        }
    }

    protected override void OnLateFrame()
    {
        var step = MathF.Min(Time.RealDelta, LongestStep);
        switch (phase)
        {
            case Phase.Hidden:
                hasSettled = true;
                Owner.SetActive(false);
                break;
            case Phase.Showing when presence + step / ShowSeconds >= 1 || Entrance == Entrance.None:
                FinishShowing();
                break;
            case Phase.Showing:
                // A layout puts a newly enabled panel in its place; that must happen before it is shifted.
                LayoutQueue.Flush();
                SetPresence(presence + step / ShowSeconds);
                break;
            case Phase.Hiding when presence <= step / HideSeconds:
                FinishHiding();
                break;
            case Phase.Hiding:
                SetPresence(presence - step / HideSeconds);
                break;
        }
    }

    internal void FinishHiding()
    {
        if (phase != Phase.Hiding)
            return;
        Vanish();
        Owner.SetActive(false);
        HideFinished.Tell();
    }

    /// <summary>The nearest modal element at or above the object: a window inside a window has buttons of its own.</summary>
    private static UiElement? WindowOf(SceneObject? obj)
    {
        while (obj is not null && obj.Find<UiElement>() is not { Modal: true })
            obj = obj.Parent;
        return obj?.Find<UiElement>();
    }

    /// <summary>A window that comes changes what a click on it lands on; one that goes, what lies where it stood.</summary>
    private void NoteChange(bool shows)
    {
        if (Modal)
            // Without a box to tell, all of the screen counts as uncovered.
            Pointer.NoteWindowChanged(
                Owner,
                shows ? null : Area ?? new Rect(new Vector2(float.MinValue), new Vector2(float.MaxValue))
            );
    }

    /// <summary>
    /// Where it stands at rest, in world units, over any dimmed scene around it: its panel, with what stands out of
    /// the panel's frame, such as a title or a close button.
    /// </summary>
    internal Rect? Area
    {
        get
        {
            var panel = Panel ?? Owner;
            if (panel.Box is not { } box)
                return null;
            var area = box.WorldBounds;
            foreach (var child in panel.Children)
                if (child is { IsActive: true, Box: { } part })
                    area = area.Union(part.WorldBounds);
            return AtRest(area);
        }
    }

    /// <summary>
    /// Adds where its title and its buttons stand at rest, in world units, which nothing in front of it may cover: the
    /// pieces pinned to its panel's frame, and every button in it that is switched on, but for the rows of its lists,
    /// which the player can scroll into view.
    /// </summary>
    internal void AddWhatMustShow(List<Rect> into)
    {
        foreach (var child in (Panel ?? Owner).Children)
            if (child is { IsActive: true, Box: { IgnoreLayout: true } pinned })
                into.Add(AtRest(pinned.WorldBounds));
        AddButtons(Owner, into);
    }

    private void AddButtons(SceneObject obj, List<Rect> into)
    {
        foreach (var child in obj.Children)
        {
            if (!child.IsActive || child.Find<ScrollView>() is not null)
                continue;
            if (child is { Box: { } box } && child.Find<Button>() is { Enabled: true })
                into.Add(AtRest(box.WorldBounds));
            AddButtons(child, into);
        }
    }

    /// <summary>Where a box that moves with the window would stand once its entrance is over.</summary>
    private Rect AtRest(Rect world)
    {
        var moving = Panel ?? Owner;
        var (at, shift) = (moving.Position, pose.Shift);
        if (moving.Parent is { } parent)
            shift = Vector2.TransformNormal(shift, parent.WorldMatrix);
        var resting = at - shift;
        return new Rect(resting + (world.Min - at) / pose.Scale, resting + (world.Max - at) / pose.Scale);
    }

    private bool IsImmediate(bool instant) => instant || Entrance == Entrance.None;

    private void StartShowing(bool instant)
    {
        hasSettled = true;
        NoteChange(shows: true);
        pose = pose with { Alpha = EntrancePose.Of(Entrance, presence).Alpha };
        if (Modal)
            Owner.SiblingIndex = int.MaxValue;
        if (!instant)
            Screens.PlaySound(ShowSound);
        ShowStarted.Tell();
    }

    private void FinishShowing()
    {
        phase = Phase.Shown;
        SetPresence(1);
        Screens.ReportShown(this);
        ShowFinished.Tell();
    }

    private void Vanish()
    {
        SetPresence(1);
        (phase, presence) = (Phase.Hidden, 0);
    }

    /// <summary>Applies only the change of pose, so that others may move or scale the panel meanwhile.</summary>
    private void SetPresence(float value)
    {
        var next = EntrancePose.Of(Entrance, value);
        var moving = Panel ?? Owner;
        moving.LocalPosition += next.Shift - pose.Shift;
        moving.LocalScale = moving.LocalScale / pose.Scale * next.Scale;
        (presence, pose) = (value, next);
    }
}
