namespace Corvayne;

/// <summary>The scene's registry of reference holders, which are looked up by their exact type.</summary>
public sealed class SceneReferences : Component
{
    private static List<AutoReferencerBase> references = [];

    /// <summary>The holders to list. Left out, it is every holder that the scene was built with, hidden ones too.</summary>
    public AutoReferencerBase[]? _references;

    // Ahead of the holders, some of which look one another up as they wake.
    public override WakeTier Tier => WakeTier.Settings;

    public static T? GetReference<T>()
        where T : AutoReferencerBase => (T?)references.Find(Is<T>);

    public static T[] GetReferences<T>()
        where T : AutoReferencerBase => [.. references.Where(Is<T>).Cast<T>()];

    /// <summary>A holder without which the caller's scene is built wrong.</summary>
    public static T Require<T>()
        where T : AutoReferencerBase =>
        GetReference<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnWake() =>
        references = _references is null ? World.FindAll<AutoReferencerBase>(includeInactive: true) : [.. _references];

    private static bool Is<T>(AutoReferencerBase holder) => holder != null && holder.GetType() == typeof(T);
}
