namespace Corvayne.Engine;

/// <summary>Holds every living tween and advances them in the order they were made.</summary>
internal static class TweenRunner
{
    private static List<Tween> tweens = [];

    public static void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Tweens made by a callback of this pass wait for the next one.</summary>
    public static void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { Ended: false, Parent: null } tween)
                tween.Advance();
        }
        tweens.RemoveAll(static tween => tween.Ended);
    }

    public static void Stop(SceneEntity target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!ReferenceEquals(tweens[i].Target, target))
                continue;
            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }

    /// <summary>The newest running tween of a kind on the target for which <paramref name="match"/> holds.</summary>
    public static T? Find<T>(SceneEntity target, Predicate<T> match)
        where T : Tween
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(tweens[i].Target, target) && tweens[i] is T { IsRunning: true } tween && match(tween))
                return tween;
        }
        return null;
    }
}
