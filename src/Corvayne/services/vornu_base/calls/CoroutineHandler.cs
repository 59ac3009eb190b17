namespace Vornu;

/// <summary>Runs routines for code that is no component, either for good or until the scene ends.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static ForThisScene? coroutinesOnScene;

    public static Routine Start(IEnumerator<Wait> routine, bool bindOnScene)
    {
        if (!bindOnScene)
        {
            CheckAgent();
            return agent!.Run(routine);
        }
        if (coroutinesOnScene == null)
            coroutinesOnScene = World.Add(new SceneObject("CoroutineOnScene")).Add(new ForThisScene());
        return coroutinesOnScene.Run(routine);
    }

    public static Routine Start(Wait instruction, Action callback, bool bindOnScene, bool repeating) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator<Wait> routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void StopAllOnScene() => coroutinesOnScene?.StopRoutines();

    /// <summary>The steps that wait and then call back, once or for ever. A callback that fails does not end them.</summary>
    public static IEnumerator<Wait> InstructionCallback(Wait instruction, Action callback, bool repeating)
    {
        do
        {
            var began = Time.Frame;
            yield return instruction;
            Utils.Guard(callback, "CoroutineHandler");
            // A condition that already holds costs no frame, and would repeat without end.
            if (repeating && Time.Frame == began)
                yield return Wait.NextFrame;
        } while (repeating);
    }

    private sealed class ForThisScene : Component;
}
