namespace Vornu;

/// <summary>Runs actions on the main thread in the frame after the one they were queued in. Any thread may queue.</summary>
/// <remarks>Queuing never touches the scene, so the application makes the agent when it starts.</remarks>
public sealed class NextFrameCall : AgentObject<NextFrameCall>
{
    private const int Capacity = 8;

    /// <summary>Also the lock.</summary>
    private static List<(Action Action, int Frame)> queue = new(Capacity);
    private static List<Action> buffer = new(Capacity);
    private static volatile bool pending;

    public static void Add(Action? action)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Add empty Action");
            return;
        }
        lock (queue)
        {
            queue.Add((action, Time.Frame));
            pending = true;
        }
    }

    /// <summary>Queues the action unless an equal one is waiting.</summary>
    public static void AddOneTimeCall(Action? action)
    {
        lock (queue)
        {
            if (!Contains(action))
                Add(action);
        }
    }

    public static bool Contains(Action? action)
    {
        lock (queue)
            return queue.Exists(call => call.Action == action);
    }

    /// <summary>Writes the preferences in the next frame, once however often it is asked.</summary>
    public static void SavePrefs() => AddOneTimeCall(FlushPrefs);

    protected override void OnFrame()
    {
        if (!pending)
            return;
        TakeDueCalls();
        foreach (var action in buffer)
            Utils.Guard(action, "NextFramecall");
        buffer.Clear();
    }

    private static void TakeDueCalls()
    {
        lock (queue)
        {
            while (buffer.Count < queue.Count && queue[buffer.Count].Frame != Time.Frame)
                buffer.Add(queue[buffer.Count].Action);
            queue.RemoveRange(0, buffer.Count);
            pending = queue.Count > 0;
        }
    }

    private static void FlushPrefs() => Prefs.Flush();
}
