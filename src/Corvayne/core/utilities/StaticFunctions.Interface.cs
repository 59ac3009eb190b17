namespace Corvayne;

// Helpers for windows and scroll views.
public static partial class StaticFunctions
{
    /// <summary>Always: the mouse stands for a finger.</summary>
    public static bool IsTouchType() => true;

    public static bool IsPointerOverButton() => Input.PointerHeld && Pointer.IsOverUi;

    /// <summary>Lets the back button hide the element.</summary>
    public static void AddNavigationHistory(UiElement element) => Screens.Remember(element);

    public static void RemoveNavigationHistory(UiElement element) => Screens.Forget(element);

    public static void ScrollRectMoveLeft(ScrollView view, int scrollButtonCount, float scrollTime, Ease ease) =>
        ScrollScrollRect(view, scrollButtonCount, scrollTime, toRight: false, ease);

    public static void ScrollRectMoveRight(ScrollView view, int scrollButtonCount, float scrollTime, Ease ease) =>
        ScrollScrollRect(view, scrollButtonCount, scrollTime, toRight: true, ease);

    /// <summary>Scrolls a row by whole items, in real time.</summary>
    public static void ScrollScrollRect(ScrollView view, int count, float time, bool toRight, Ease ease)
    {
        if (view.Content.Owner.Find<Row>() is not { Owner.Children: [var first, ..] } row)
            return;

        var step = (first.Get<UiRect>().Width + row.Spacing) / view.Content.Width;
        view.ScrollXTo(Maths.Clamp01(Math.Max(view.ScrollX, 0) + step * (toRight ? count : -count)), time)
            .Eased(ease)
            .InRealTime();
    }
}
