namespace Corvayne.Engine;

/// <summary>A control that unfolds a list of choices above everything else.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int ListOrder = 30_000;

    private static Dropdown? unfolded;

    /// <summary>Raised with the index of the new choice, whether the player or the game made it.</summary>
    public event Action<int>? Changed;

    /// <summary>The child that holds the options; active only while the list is open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>One button for each choice, somewhere below the list.</summary>
    public required IReadOnlyList<Button> Options { get; init; }

    /// <summary>Makes the caption and the list show a choice. Called on waking and after every change.</summary>
    public Action<int>? Present { get; init; }

    public string? ClickSound { get; set; }

    public bool IsOpen => unfolded == this;

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Options.Count - 1);
            if (field == value)
                return;
            field = value;
            Present?.Invoke(value);
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CloseOpenList() || !IsUsable)
            return;
        Screens.PlaySound(ClickSound);
        unfolded = this;
        List.SetActive(true);
    }

    internal static bool CloseOpenList()
    {
        if (unfolded is not { } dropdown)
            return false;
        unfolded = null;
        dropdown.List.SetActive(false);
        return true;
    }

    protected override void OnWake()
    {
        List.SetActive(false);
        List.Add(new Canvas { Order = ListOrder });

        // A click beside the options lands on this, and finds its way up to the dropdown.
        var outside = new SceneObject("Outside").With(
            new UiRect { Size = Screen.Size * 3, IgnoreLayout = true },
            new PointerArea()
        );
        List.Holding(outside);
        outside.SiblingIndex = 0;

        foreach (var (index, option) in Options.Index())
            option.Clicked.AddPermanent(() => Choose(index));
        Present?.Invoke(Value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsOpen)
            CloseOpenList();
    }

    private void Choose(int index)
    {
        CloseOpenList();
        Value = index;
    }
}
