namespace Corvayne.Engine;

/// <summary>A named node of the scene: a transform, some components and some children.</summary>
/// <remarks>
/// A new object is detached, and none of its hooks run. It comes alive when a scene takes it as a root, when it is
/// given to <see cref="World.Add"/> or when it is put under a living parent.
/// </remarks>
public sealed partial class SceneObject(string name) : SceneEntity
{
    private bool dying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31 that ray casts, contacts and cameras filter by.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever the state of its parents.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>True while the object is in the world and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts deactivations; a routine lives only as long as this stays the same.</summary>
    internal int Spell { get; private set; }

    internal bool IsRoot { get; set; }
    internal bool IsPersistent { get; set; }

    /// <summary>The scene that was current when this became a root.</summary>
    internal int SceneIndex { get; set; }

    /// <summary>Switches the object on or off. The wake, enable and disable hooks run before this returns.</summary>
    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Makes the object a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        IsPersistent = true;
        SetParent(null);
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        Bury();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        using var change = Activation.Begin();
        SpreadActivity(change);
    }

    /// <summary>Brings the activity of this subtree up to date and notes whose hooks are due.</summary>
    internal void SpreadActivity(Activation change)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Spell++;
        else if (IsStillRunning())
            Spell--;
        foreach (var component in components)
            change.Include(component);
        foreach (var child in children)
            child.SpreadActivity(change);
    }

    private bool ShouldBeActive => IsSwitchedOn && !dying && (Parent?.IsActive ?? IsRoot);

    /// <summary>True when a parent's disable hook moves it to safety before its own hooks have run; its routines live on.</summary>
    private bool IsStillRunning() =>
        components.Exists(static component => component.IsRunning)
        && components.TrueForAll(static component => component.IsRunning == component.Enabled);

    private void Bury()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.Bury();
        foreach (var child in children.ToArray())
            child.Bury();
        IsDestroyed = true;
    }
}
