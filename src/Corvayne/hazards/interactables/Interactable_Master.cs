namespace Corvayne;

/// <summary>The hub of one thing that the knight stops to use, such as a chest or an obelisk.</summary>
public sealed class Interactable_Master : Component
{
    public event Action? EventBeginInteract;
    public event Action? EventEndInteract;
    public event Action? EventInteractCompleted;
    public event Action? EventDisableInteract;

    /// <summary>Carries the seconds that the use will take.</summary>
    public event Action<float>? EventBeginProgress;

    /// <summary>Carries the percent done, 0 to 100.</summary>
    public event Action<float>? EventProgress;

    /// <summary>Carries the percent that was reached.</summary>
    public event Action<float>? EventEndProgress;

    public void CallEventBeginInteract() => EventBeginInteract?.Invoke();

    public void CallEventEndInteract() => EventEndInteract?.Invoke();

    public void CallEventInteractCompleted() => EventInteractCompleted?.Invoke();

    public void CallEventDestroy() => EventDisableInteract?.Invoke();

    public void CallEventProgress(float currentProgress) => EventProgress?.Invoke(currentProgress);

    public void CallEventBeginProgress(float progressDuration)
    {
        Player_Master.Instance?.CallEventHideTorch();
        EventBeginProgress?.Invoke(progressDuration);
    }

    public void CallEventEndProgress(float progressStopPercent)
    {
        Player_Master.Instance?.CallEventShowTorch();
        EventEndProgress?.Invoke(progressStopPercent);
    }
}
