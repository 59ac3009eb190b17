/*
 * Carries requests between components that need not know each other: the window and the quest
 * spawner subscribe, others call, and a call without subscribers does nothing.
 */
namespace Corvayne;

/// <summary>The scene's hub of the timed events.</summary>
public sealed class GameEventsManager_Master : MasterSingleton<GameEventsManager_Master>
{
    public event Action<Action>? EventShowEventWindow;
    public event Action<int>? EventShowEventQuestsByDay;
    public event Action? EventResetActiveEvent;

    public void CallEventShowEventWindow(Action next) => EventShowEventWindow?.Invoke(next);

    public void CallEventShowEventQuestsByDay(int dayIndex) => EventShowEventQuestsByDay?.Invoke(dayIndex);

    public void CallEventResetActiveEvent() => EventResetActiveEvent?.Invoke();
}
