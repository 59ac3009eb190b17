namespace Corvayne.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens any property from the value it has when the delay ends.</summary>
    public static Tween To(SceneEntity target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(SceneEntity target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(SceneEntity target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Hands a number that runs from one value to another to <paramref name="set"/>.</summary>
    public static Tween Value(SceneEntity target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    /// <summary>Counts in whole numbers, and calls <paramref name="set"/> only when the number changes.</summary>
    public static Tween Count(SceneEntity target, int from, int to, float seconds, Action<int> set)
    {
        int? shown = null;
        return new ValueTween<int>(target, () => from, Show, to, seconds, Blend);

        static int Blend(int a, int b, float t) => (int)Math.Round(a + ((double)b - a) * t);

        void Show(int value)
        {
            if (value == shown)
                return;
            shown = value;
            set(value);
        }
    }

    /// <summary>Changes nothing: a pause in a sequence, or a timer that outlives deactivation.</summary>
    public static Tween Wait(SceneEntity target, float seconds) => Value(target, 0, 1, seconds, static _ => { });

    /// <summary>An empty sequence, to be filled before the next tween pass.</summary>
    public static TweenSequence Sequence(SceneEntity target) => new(target);
}
