/*
 * Darkens or clears the screen by moving the alpha of one UiGroup, and tells registered receivers
 * when a dark spell starts and ends. FadeScreen hands over to Fade if CheckUIAgent succeeds, and
 * Fade either starts a routine over Utils.FadeAction or jumps to the target at once. The action
 * field holds the latest routine, so that a new fade or SetAlpha can stop it before moving the
 * alpha itself. Receivers live in a static list, so they can be told even without an agent.
 */
namespace Vornu;

/// <summary>A full-screen fade on the service canvas. Without its template, fades end at once and unseen.</summary>
public sealed class ServiceFade : AgentObject<ServiceFade>
{
    public const string TemplateName = "FadeScreen";

    private const float Dark = 0.9f;
    private const float Light = 0.1f;

    private static List<IFadeCallbackReceiver> fade_receivers = [];

    private UiGroup fade_group = null!;
    private Graphic background = null!;
    private SceneObject[] children = [];
    private Color default_color;
    private Routine? action;

    /// <param name="background_color">Transparent black stands for the template's own colour.</param>
    public static Routine? FadeScreen(
        float target_alpha,
        float duration,
        Action? callback,
        Color background_color = default
    )
    {
        if (CheckUIAgent(TemplateName, add_beginning: true))
            return agent!.Fade(target_alpha, duration, callback, background_color);
        if (target_alpha > Utils.Opaque)
            CallEventBeganToGetDark();
        else if (target_alpha < Light)
            CallEventBecameFullyVisible();
        callback?.Invoke();
        return null;
    }

    public static void SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    public static void SetAlpha(float target_alpha)
    {
        if (!CheckUIAgent(TemplateName, add_beginning: true))
            return;
        // A fade still running would go on moving the alpha in later frames and undo the jump.
        StopAction();
        agent!.JumpTo(target_alpha);
    }

    public static void StopAction() => CoroutineHandler.Stop(agent?.action);

    public static void ShowLoadingUI() => SetLoadingUI(true);

    public static void HideLoadingUI() => SetLoadingUI(false);

    public static void AddReceiver(IFadeCallbackReceiver receiver) =>
        Utils.Guard(
            () =>
            {
                if (!fade_receivers.Contains(receiver))
                    fade_receivers.Add(receiver);
            },
            nameof(ServiceFade)
        );

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() => fade_receivers.OfType<T>().FirstOrDefault();

    public static void CallEventBeganToGetDark() => TellReceivers(receiver => receiver.OnScreenBeganToGetDark());

    public static void CallEventBecameFullyVisible() =>
        TellReceivers(receiver => receiver.OnScreenBecameFullyVisible());

    protected override void OnWake()
    {
        base.OnWake();
        // Only the instance that agent refers to takes over the template's parts; in another one
        // these fields stay unset.
        if (this != agent)
            return;
        children = Owner.Children.ToArray();
        fade_group = Owner.Get<UiGroup>();
        background = Owner.Get<Graphic>();
        default_color = background.Color;
        Owner.SetActive(false);
    }

    private static void SetLoadingUI(bool shown)
    {
        foreach (var child in agent?.children ?? [])
            child.SetActive(shown);
    }

    private static void TellReceivers(Action<IFadeCallbackReceiver> tell)
    {
        // The copy lets a receiver add or remove receivers while it is being told, and Guard keeps
        // one that throws from silencing the rest.
        foreach (var receiver in fade_receivers.ToArray())
            Utils.Guard(() => tell(receiver), nameof(ServiceFade));
    }

    private Routine? Fade(float target, float duration, Action? callback, Color color)
    {
        background.Color = color == default ? default_color : color;
        // Clicks pass a lifting fade once what it covered shows through; a darkening one catches them from the start.
        fade_group.SeeThroughBelow = target < fade_group.Alpha ? Light : 0;
        // Darkness is announced before the first step. Visibility is appended to the callback, so
        // it follows the caller's own callback and comes only when the fade reaches its end; a
        // target of 0.5 announces neither.
        if (target > Dark)
            CallEventBeganToGetDark();
        else if (target < Light)
            callback += CallEventBecameFullyVisible;
        // Two routines moving the same alpha would pull against each other. A fade stopped midway
        // does not reach its callback.
        StopAction();
        if (duration > 0)
        {
            var steps = Utils.FadeAction(fade_group, target, duration, callback, toggle_object: true);
            // The routine is not bound to the scene, so a fade can go on across a change of scene.
            return action = CoroutineHandler.Start(steps, bindOnScene: false);
        }
        JumpTo(target);
        callback?.Invoke();
        return null;
    }

    private void JumpTo(float alpha)
    {
        // Between the two limits the object stays switched as it was: 0 turns it off, 1 turns it
        // on, and 0.5 changes only the alpha.
        if (alpha is < Utils.Clear or > Utils.Opaque)
            Owner.SetActive(alpha > Utils.Opaque);
        fade_group.Alpha = alpha;
    }
}
