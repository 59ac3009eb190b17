/*
 * Passes the events of one run between components that need not know each other: one calls a
 * CallEvent method, and the subscribers are run in the order in which they subscribed. Most of
 * these methods merely raise their event, and do nothing when it has no subscriber. The two
 * endings go through EndRun instead, which marks the game as over, runs the ending's subscribers
 * and then raises the results. The distance is read from the mileage component found on enabling.
 */
namespace Corvayne;

/// <summary>The hub of one run: its life from preparation to results, and what happens on the way.</summary>
public sealed class LevelManager_Master : MasterSingleton<LevelManager_Master>
{
    /// <summary>The run ended in the knight's death. Stays set for the rest of the scene.</summary>
    public bool levelFailed;
    /// <summary>
    /// Looked up in OnEnable; until then, or if there is none, Miles reads 0.
    /// </summary>
    public LevelManager_Mileage? gameManagerMileage;

    // The run's life
    public event Action<Vector2>? EventInitCharacterPositions;
    public event Action? EventLevelPrepare;
    public event Action? EventLevelBeforeStart;
    public event Action? EventStartLevelCharges;
    public event Action? EventLevelStarted;
    public event Action? EventLevelComplete;
    public event Action? EventLevelFailed;
    /// <summary>
    /// Raised by EndRun after either ending, and again when the final screen or a note is closed,
    /// so subscribers must cope with a repeat.
    /// </summary>
    public event Action? EventShowLevelResults;
    public event Action? EventShowLevelNote;

    /// <summary>
    /// Raised by the results once they have read the old best, so that the run can still be
    /// compared with it.
    /// </summary>
    public event Action? EventSaveLevelHighscore;
    public event Action? EventRestartLevel;

    // On the way
    public event Action<int>? EventIncreaseScore;
    public event Action<Item>? EventItemPickedUp;
    public event Action<int>? EventGoldPickedUp;
    public event Action<FlyingBonusType>? EventWhispPickedUp;
    public event Action? EventChestOpened;
    public event Action? EventObeliskUsed;
    public event Action? EventWineFelled;
    public event Action? EventDragonDamage;
    public event Action<SceneObject>? EventInteractableSpawned;

    /// <summary>The run's distance so far.</summary>
    public int Miles => gameManagerMileage?.miles ?? 0;

    public void CallEventInitCharacterPositions(Vector2 position) => EventInitCharacterPositions?.Invoke(position);

    public void CallEventLevelPrepare() => EventLevelPrepare?.Invoke();

    public void CallEventLevelBeforeStart() => EventLevelBeforeStart?.Invoke();

    public void CallEventStartLevelCharges() => EventStartLevelCharges?.Invoke();

    public void CallEventLevelStarted() => EventLevelStarted?.Invoke();

    public void CallEventShowLevelResults() => EventShowLevelResults?.Invoke();

    public void CallEventShowLevelNote() => EventShowLevelNote?.Invoke();

    public void CallEventSaveLevelHighscore() => EventSaveLevelHighscore?.Invoke();

    public void CallEventRestartLevel() => EventRestartLevel?.Invoke();

    public void CallEventIncreaseScore(int score) => EventIncreaseScore?.Invoke(score);

    public void CallEventItemPickedUp(Item item) => EventItemPickedUp?.Invoke(item);

    public void CallEventGoldPickedUp(int amount) => EventGoldPickedUp?.Invoke(amount);

    public void CallEventWhispPickedUp(FlyingBonusType bonusType) => EventWhispPickedUp?.Invoke(bonusType);

    public void CallEventChestOpened() => EventChestOpened?.Invoke();

    public void CallEventObeliskUsed() => EventObeliskUsed?.Invoke();

    public void CallEventWineFelled() => EventWineFelled?.Invoke();

    public void CallEventDragonDamage() => EventDragonDamage?.Invoke();

    public void CallEventInteractableSpawned(SceneObject interactable) =>
        EventInteractableSpawned?.Invoke(interactable);

    /// <summary>
    /// The delegate is handed over as it stands at the call, so a handler that subscribes during
    /// the ending is not run by it.
    /// </summary>
    public void CallEventLevelComplete() => EndRun(EventLevelComplete, failed: false);

    public void CallEventLevelFailed() => EndRun(EventLevelFailed, failed: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        gameManagerMileage = Owner.Find<LevelManager_Mileage>();
    }

    // A run ends once: a second ending would award its rank points again.
    private void EndRun(Action? ending, bool failed)
    {
        // An ending without subscribers is dropped before any flag changes, and so is one that
        // comes without a game manager or when the game is already over.
        if (ending is null || GameManager_Master.Instance is not { gameOver: false } game)
            return;

        // The flags are set before the subscribers run. A handler that ends the run once more is
        // then turned away by the check above, and one that reads levelFailed sees the right
        // outcome.
        game.gameOver = true;
        game.gamePlaying = false;
        levelFailed = failed;
        ending();
        // Comes last because the results read what the ending's subscribers have just settled,
        // such as the rank and its points.
        CallEventShowLevelResults();
    }
}
