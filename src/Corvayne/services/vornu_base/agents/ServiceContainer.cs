/*
 * Creates, on first use, one scene object that is kept across scenes and one overlay canvas that
 * it holds. AgentObject puts its components on the object through AddComponent and its templates
 * there or on the canvas. Callers need no set-up, since each way in checks for what it needs
 * first.
 */
namespace Vornu;

/// <summary>The lasting object that carries the library's agents, and the canvas for their interface.</summary>
public static class ServiceContainer
{
    private const int CanvasOrder = 32766;

    private static SceneObject? container;
    private static UiRect? canvas_container;

    public static SceneObject gameObject
    {
        get
        {
            CheckContainer();
            return container!;
        }
    }

    public static void CheckContainer()
    {
        if (container != null)
            return;
        container = new SceneObject("ServiceContainer");
        container.KeepAcrossScenes();
    }

    public static void CheckCanvas()
    {
        if (canvas_container != null)
            return;
        // The out argument fills canvas_container, which is what the check above looks at on the
        // next call.
        var canvas = CanvasConstructor.CreateCanvas("ServiceCanvas", overlay: true, out canvas_container);
        canvas.Order = CanvasOrder;
        // Reading gameObject makes the container if the canvas is asked for first.
        gameObject.Holding(canvas.Owner);
    }

    public static T AddComponent<T>()
        where T : Component, new() => gameObject.Add(new T());

    public static SceneObject Instantiate(Template template) => template.Copy(gameObject);

    /// <param name="add_beginning">Puts the copy behind the rest of the service interface.</param>
    public static SceneObject InstantiateUI(Template template, bool add_beginning)
    {
        CheckCanvas();
        var copy = template.Copy(canvas_container!.Owner);
        if (add_beginning)
            copy.SiblingIndex = 0;
        return copy;
    }

    /// <summary>
    /// Compares with the field and not with gameObject, so that the question itself creates no
    /// container.
    /// </summary>
    internal static bool Is(SceneEntity entity) => ReferenceEquals(entity, container);
}
