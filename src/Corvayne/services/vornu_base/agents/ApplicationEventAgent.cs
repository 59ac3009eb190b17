/*
 * Passes the engine's background and quit callbacks on to static events, so that code without a
 * component can listen. Subscribing makes the agent if there is none, while the handlers live in
 * static fields and do not depend on one instance.
 */
namespace Vornu;

/// <summary>Tells code that is no component when the application pauses, changes focus or quits.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static SafeEvent<Action<bool>>? applicationPause;
    private static SafeEvent<Action<bool>>? applicationFocus;
    private static SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => Subscribe(ref applicationPause, value);
        remove => applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => Subscribe(ref applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static new event Action OnQuit
    {
        add => Subscribe(ref applicationQuit, value);
        remove => applicationQuit -= value;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // A duplicate that base.OnWake has turned away is not the agent; a watcher from it would
        // announce the quit twice.
        if (this == agent)
            Owner.Add(new QuitWatcher());
    }

    protected override void OnBackground(bool inBackground)
    {
        // One callback feeds both events with opposite values: going to the background gives
        // OnFocus false, then OnPause true.
        applicationFocus?.Invoke(!inBackground);
        applicationPause?.Invoke(inBackground);
    }

    private static void Subscribe<T>(ref SafeEvent<T>? subscribers, T handler)
        where T : Delegate
    {
        CheckAgent();
        subscribers += handler;
    }

    /// <summary>Takes the engine's quit hook, whose name the agent's own event has.</summary>
    private sealed class QuitWatcher : Component
    {
        protected override void OnQuit()
        {
            // Handlers run before the flush, so what they write to Prefs is included in it.
            applicationQuit?.Invoke();
            Prefs.Flush();
        }
    }
}
