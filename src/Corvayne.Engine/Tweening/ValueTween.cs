namespace Corvayne.Engine;

/// <summary>Blends a property from its start value to an end value, and lands on that exactly.</summary>
internal sealed class ValueTween<T>(
    SceneEntity target,
    Func<T> get,
    Action<T> set,
    T end,
    float duration,
    Func<T, T, float, T> blend
) : Tween(target, duration)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = get();

    private protected override void Apply(float time) => set(time >= 1 ? end : blend(start, end, Ease.Evaluate(time)));
}
