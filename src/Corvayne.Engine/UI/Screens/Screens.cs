namespace Corvayne.Engine;

/// <summary>The screen manager: finds windows by name, reports what they and named buttons do, and goes back.</summary>
public static partial class Screens
{
    /// <summary>A click of a button of this name is a press of the back key, and the other way round.</summary>
    public const string BackButtonName = "Back";

    private static List<UiElement> elements = [];
    private static List<UiElement> cutShort = [];
    private static Queue<string> clicks = new();

    /// <summary>The name of a button that was clicked in the frame before.</summary>
    public static event Action<string>? ButtonClicked;

    /// <summary>An element has finished showing.</summary>
    public static event Action<UiElement>? ElementShown;

    /// <summary>An element has started to hide.</summary>
    public static event Action<UiElement>? ElementHiding;

    /// <summary>A control or a window wants the sound of this name played.</summary>
    public static event Action<string>? SoundRequested;

    /// <summary>Every element that has woken, shown or not.</summary>
    public static IReadOnlyList<UiElement> Elements => elements;

    /// <summary>Whether a modal window is open, so that keys should be kept from the game behind it.</summary>
    public static bool HoldsInput
    {
        get
        {
            foreach (var element in elements)
                if (element is { Modal: true, IsVisible: true, IsRunning: true })
                    return true;
            return false;
        }
    }

    private static bool IsBackSwallowed =>
        elements.Exists(static element => element is { SwallowsBack: true, IsVisible: true, IsRunning: true });

    /// <summary>The element of that name, in any category unless one is given.</summary>
    public static UiElement? Find(string name, string? category = null) =>
        elements.Find(element => element.ElementName == name && (category is null || element.Category == category));

    /// <summary>Acts as if a button of that name had been clicked, whether there is one or not.</summary>
    public static void SendClick(string buttonName)
    {
        if (buttonName == BackButtonName)
        {
            if (!BackEnabled)
                return;
            PressBack();
        }
        clicks.Enqueue(buttonName);
    }

    public static void PlaySound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            SoundRequested?.Invoke(name);
    }

    /// <summary>The interface's share of a frame's input, ahead of the frame hooks.</summary>
    internal static void HandleInput()
    {
        for (var due = clicks.Count; due > 0; due--)
            Log.Guard(ButtonClicked, clicks.Dequeue(), "A listener to button clicks");
        while (cutShort is [var element, ..])
        {
            cutShort.RemoveAt(0);
            element.FinishHiding();
        }
        Pointer.Dispatch();
        var enter = Pointer.KeyClicks(Input.IsHeld(Keys.Enter), static () => FrontWindow()?.MainButton);
        var escape = Input.WasPressed(Keys.Escape);
        if (escape && IsBackSwallowed)
            Button.ClickCancel();
        else if (escape && !Dropdown.CloseOpenList())
            SendClick(BackButtonName);
        else if (enter is { IsWithinReach: true })
            enter.Click();
    }

    /// <summary>The modal element that is shown and drawn over every other, if one is.</summary>
    public static UiElement? FrontWindow()
    {
        UiElement? front = null;
        foreach (var canvas in Canvas.All)
            front = LastWindowIn(canvas.Owner) ?? front;
        return front;
    }

    // In drawing order; an object with a canvas of its own is drawn in that canvas's turn.
    private static UiElement? LastWindowIn(SceneObject obj)
    {
        var found = obj.Find<UiElement>() is { Modal: true, IsVisible: true, IsRunning: true } window ? window : null;
        foreach (var child in obj.Children)
            if (child is { IsSwitchedOn: true, Canvas: null })
                found = LastWindowIn(child) ?? found;
        return found;
    }

    internal static void Register(UiElement element) => elements.Add(element);

    internal static void Unregister(UiElement element)
    {
        elements.Remove(element);
        cutShort.Remove(element);
        Forget(element);
    }

    internal static void FinishHidingSoon(UiElement element) => cutShort.Add(element);

    internal static void ReportShown(UiElement element) =>
        Log.Guard(ElementShown, element, "A listener to shown windows");

    internal static void ReportHiding(UiElement element) =>
        Log.Guard(ElementHiding, element, "A listener to hiding windows");
}
