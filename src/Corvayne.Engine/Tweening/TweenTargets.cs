namespace Corvayne.Engine;

/// <summary>Stops tweens by their target. An object and each of its components are separate targets.</summary>
public static class TweenTargets
{
    public static void KillTweens(this SceneEntity target) => TweenRunner.Stop(target, complete: false);

    public static void CompleteTweens(this SceneEntity target) => TweenRunner.Stop(target, complete: true);

    public static bool IsTweening(this SceneEntity target) =>
        TweenRunner.Find<Tween>(target, static _ => true) is not null;
}
