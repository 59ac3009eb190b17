namespace Corvayne.Services;

/// <summary>Brings a service's answers to the game a frame after the request, as an outside service would.</summary>
internal sealed class Courier : Singleton<Courier>
{
    private readonly Queue<Action> answers = new();

    public static void Send<T>(Action<T> recipient, T answer)
    {
        if (Instance is { IsRunning: true } courier)
            courier.answers.Enqueue(() => recipient(answer));
        else
            recipient(answer);
    }

    protected override void OnFrame() => Deliver();

    // The game saves as it quits, and no frame follows.
    protected override void OnDisable() => Deliver();

    private void Deliver()
    {
        for (var due = answers.Count; due > 0; due--)
            Log.Guard(answers.Dequeue(), "The answer of a service");
    }
}
