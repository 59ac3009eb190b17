namespace Vornu;

/// <summary>The next-frame queue under the name that a network's provider may know it by.</summary>
public static class MainThreadDispatcher
{
    public static void Enqueue(Action action) => NextFrameCall.Add(action);
}
