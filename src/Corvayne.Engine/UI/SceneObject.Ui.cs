namespace Corvayne.Engine;

// Kept on the object because layouts and renderers look for them all the time.
public sealed partial class SceneObject
{
    internal UiRect? Box { get; set; }

    /// <summary>The running canvas on this object.</summary>
    internal Canvas? Canvas { get; set; }

    /// <summary>The object's rect. One that was given none gets one that fits its content.</summary>
    internal UiRect RequireBox() => Box ?? Add(UiRect.Fitted());
}
