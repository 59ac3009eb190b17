/*
 * Compares the device's orientation on each frame with the one last seen, and raises the event
 * when they differ. The agent is made on the first subscription or question, is enabled by a
 * subscription and is disabled again when the last handler leaves.
 */
namespace Vornu;

/// <summary>Reports when the screen turns between portrait and landscape.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static SafeEvent<Action>? changed;

    private bool landscape;

    /// <summary>Never raised, and not even subscribed to, on a screen that cannot turn both ways.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (!Device.Current.CanTurn)
                return;
            // Has to come first, since agent is null until a component has woken.
            CheckAgent();
            agent!.Enabled = true;
            changed += value;
        }
        remove
        {
            changed -= value;
            if (changed is not { Count: > 0 })
                agent?.Enabled = false;
        }
    }

    public static bool IsLandscape()
    {
        CheckAgent();
        return agent!.landscape;
    }

    /// <summary>
    /// A bit test: one bit shared with Landscape is enough.
    /// </summary>
    public static bool CheckLandscapeOrientation() => (Device.Current.Orientation & Orientations.Landscape) != 0;

    protected override void OnWake()
    {
        base.OnWake();
        landscape = CheckLandscapeOrientation();
    }

    protected override void OnFrame()
    {
        if (changed is not { Count: > 0 } || CheckLandscapeOrientation() == landscape)
            return;
        // Turned before the handlers run, so that one which asks IsLandscape gets the new
        // orientation.
        landscape = !landscape;
        Log.Error("Changed");
        changed.Invoke();
    }
}
