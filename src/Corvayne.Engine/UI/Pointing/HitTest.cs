/*
 * Search tries an object's children, last to first, before the object itself, so the first hit
 * that comes back to At ends the whole search.
 */
namespace Corvayne.Engine;

/// <summary>Finds what lies under a point, by going through the canvases against their drawing order.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 point)
    {
        var canvases = Canvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (
                Veil.Above(canvases[i].Owner).BlocksPointer
                && Search(canvases[i].Owner, point, isCanvas: true) is { } hit
            )
                return hit;
        return null;
    }

    private static SceneObject? Search(SceneObject obj, Vector2 point, bool isCanvas = false)
    {
        var takesPointer = false;
        foreach (var component in obj.Components)
        {
            if (!component.Enabled)
                continue;
            switch (component)
            {
                // These three give up the object with its whole subtree. A nested canvas is
                // searched only from At's loop, and a Clip on an object without a box cuts nothing
                // off.
                case Canvas when !isCanvas:
                case IVeil { BlocksPointer: false }:
                case Clip when obj.Box?.Contains(point) == false:
                    return null;
                case Graphic { BlocksPointer: true } or Control or ScrollView or PointerArea:
                    takesPointer = true;
                    break;
            }
        }

        var children = obj.Children;
        for (var i = children.Length - 1; i >= 0; i--)
            if (children[i].IsActive && Search(children[i], point) is { } hit)
                return hit;
        // Children were tried even where the point is outside this box, since they may reach
        // beyond it. Without a box the object itself is never hit.
        return takesPointer && obj.Box?.Contains(point) == true ? obj : null;
    }
}
