namespace Corvayne.Engine;

/// <summary>The ears for positional sounds. Without a running one, the main camera listens.</summary>
public sealed class SoundListener : Component
{
    private static List<SoundListener> running = [];

    internal static SceneObject? Ears => running.Count > 0 ? running[^1].Owner : Camera.Main?.Owner;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
