namespace Corvayne.Engine;

/// <summary>Knows which components and routines want which part of the frame, so that the others cost nothing.</summary>
internal static class Scheduler
{
    private static HookList[] repeating =
    [
        new(Hook.FixedStep, "OnFixedStep"),
        new(Hook.Frame, "OnFrame"),
        new(Hook.Animate, "OnAnimate"),
        new(Hook.LateFrame, "OnLateFrame"),
    ];
    private static Queue<Component> newcomers = new();
    private static List<Routine> routines = [];

    public static void Track(Component component)
    {
        foreach (var list in repeating)
        {
            if (component.IsRunning)
                list.Add(component);
            else
                list.Remove(component);
        }
        if (component is { IsRunning: true, HadFirstFrame: false })
            newcomers.Enqueue(component);
    }

    public static void Track(Routine routine) => routines.Add(routine);

    /// <summary>Calls a repeating hook, giving first frames before and after it to whoever is owed one.</summary>
    public static void CallAll(Hook hook)
    {
        BeginFirstFrames();
        repeating[(int)hook].CallAll();
        BeginFirstFrames();
    }

    public static void BeginFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
            component.BeginFirstFrame();
    }

    public static void ResumeRoutines(ResumePoint point)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(point);
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
