/*
 * Sets up a scene object through calls that change it in place and return it. Components added to
 * a detached object stay asleep until it joins the world. Values are replaced, not combined, so
 * the last call wins.
 */
namespace Corvayne.Engine;

// Chainable steps, so that a template reads like the tree it builds.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public SceneObject With<T>(T component, out T added)
        where T : Component
    {
        added = Add(component);
        return this;
    }

    /// <summary>Adopts children, which keep their local placement.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> adopted)
    {
        // A child that is this object or stands above it makes SetParent throw, with earlier
        // children already adopted.
        foreach (var child in adopted)
            child.SetParent(this, keepWorldPlacement: false);
        return this;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector2(x, y), z);

    /// <summary>
    /// Omitting z resets the depth: At(1, 2, 5) followed by At(3, 4) ends at 0.
    /// </summary>
    public SceneObject At(Vector2 position, float z = 0)
    {
        (LocalPosition, LocalZ) = (position, z);
        return this;
    }

    public SceneObject Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    public SceneObject Scaled(float factor) => Scaled(factor, factor);

    public SceneObject Scaled(float x, float y)
    {
        LocalScale = new Vector2(x, y);
        return this;
    }

    /// <summary>
    /// Template.Build calls this last, so the template's name replaces one given here.
    /// </summary>
    public SceneObject Named(string newName)
    {
        Name = newName;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject SwitchedOff()
    {
        // Before the object joins the world this only clears its switch, which then keeps its
        // components from waking on arrival.
        SetActive(false);
        return this;
    }

    /// <summary>Hands the object out from the middle of an expression.</summary>
    public SceneObject As(out SceneObject self) => self = this;
}
