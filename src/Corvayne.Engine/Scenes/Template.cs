namespace Corvayne.Engine;

/// <summary>A recipe for an object. Every copy is built afresh, so its references point into the copy.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A detached copy, whose hooks have not run yet.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>A living copy under a parent, or at the root. It is woken and enabled before this returns.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    public override string ToString() => Name;
}
