/*
 * Notes wake, enable, first frame, disable and destroy in a list the caller passes in, so probes
 * sharing one diary show the order of their hooks, while ordinary frames only run EachFrame.
 */
namespace Corvayne.Engine.Tests;

/// <summary>Writes its hooks into a diary.</summary>
internal sealed class Probe(string name, List<string> diary, WakeTier tier = WakeTier.Ordinary) : Component
{
    public Action<Probe>? WhenEnabled { get; init; }
    public Action<Probe>? EachFrame { get; init; }
    public override WakeTier Tier => tier;

    protected override void OnWake() => diary.Add($"{name} wake");

    protected override void OnEnable()
    {
        // Noted before the callback runs, so whatever the callback sets off comes later in the
        // diary.
        diary.Add($"{name} enable");
        WhenEnabled?.Invoke(this);
    }

    protected override void OnFirstFrame() => diary.Add($"{name} first");

    protected override void OnFrame() => EachFrame?.Invoke(this);

    protected override void OnDisable() => diary.Add($"{name} disable");

    protected override void OnDestroy() => diary.Add($"{name} destroy");
}
