namespace Corvayne.Engine;

public static partial class Screens
{
    private static List<HistoryEntry> history = [];

    /// <summary>Back was pressed. Raised before the last entry of the history is undone.</summary>
    public static event Action? BackPressed;

    /// <summary>While off, the back key and buttons named "Back" are ignored.</summary>
    public static bool BackEnabled { get; set; } = true;

    /// <summary>Whether going back would close a window.</summary>
    public static bool BackClosesWindow => history.Exists(static entry => entry.ClosesWindow);

    /// <summary>Shows the element as a step that Back undoes.</summary>
    public static void Open(UiElement element, bool instant = false)
    {
        Remember(element);
        // A window that is open already is the next one that Back closes, so it must be the one in front.
        if (element is { Modal: true, IsVisible: true })
            element.Owner.SiblingIndex = int.MaxValue;
        element.Show(instant);
    }

    public static void Open(string name, string? category = null)
    {
        if (Find(name, category) is { } element)
            Open(element);
        else
            Log.Error($"There is no window named \"{name}\" to open.");
    }

    /// <summary>Hides the element and takes it out of the history.</summary>
    public static void Close(UiElement element, bool instant = false)
    {
        Forget(element);
        element.Hide(instant);
    }

    /// <summary>Adds a step to the history that hides the element, in place of any earlier one that did only that.</summary>
    public static void Remember(UiElement element) => Remember(hide: [element], show: []);

    /// <summary>Adds a step to the history that hides some elements and shows others again.</summary>
    public static void Remember(UiElement[] hide, UiElement[] show)
    {
        history.RemoveAll(entry => entry.Hide.SequenceEqual(hide) && entry.Show.SequenceEqual(show));
        history.Add(new HistoryEntry(hide, show));
    }

    /// <summary>Removes the steps that hide the element.</summary>
    public static void Forget(UiElement element) => history.RemoveAll(entry => entry.Hide.Contains(element));

    public static void ForgetLast()
    {
        if (history.Count > 0)
            history.RemoveAt(history.Count - 1);
    }

    public static void ClearHistory() => history.Clear();

    /// <summary>Undoes the last step, without telling <see cref="BackPressed"/>.</summary>
    public static void GoBack()
    {
        // A window that was closed some other way must not use up a press.
        while (history is [.., { ClosesWindow: false }])
            ForgetLast();
        if (history is not [.., var last])
            return;
        ForgetLast();
        foreach (var element in last.Hide)
            element.Hide();
        foreach (var element in last.Show)
            if (!element.IsDestroyed)
                element.Show();
    }

    private static void PressBack()
    {
        // Decided first, so that a window which a listener opens is not closed by the same press.
        var closesWindow = BackClosesWindow;
        Log.Guard(BackPressed, "A listener to the back button");
        if (closesWindow)
            GoBack();
    }

    private sealed record HistoryEntry(UiElement[] Hide, UiElement[] Show)
    {
        public bool ClosesWindow => Array.Exists(Hide, static element => element.IsVisible);
    }
}
