/*
 * Lists the scene's cameras for lookup through SceneReferences; uiCamera may be null.
 */
namespace Corvayne;

/// <summary>The scene's cameras.</summary>
public sealed class CamerasRefs : AutoReferencer<CamerasRefs>
{
    public required Camera mainCamera;
    public Camera? uiCamera;
}
