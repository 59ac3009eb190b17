using System.Security.Cryptography;
using System.Text;

namespace Corvayne;

/// <summary>Small functions that every part of the game shares.</summary>
public static partial class StaticFunctions
{
    private static Camera? mainCamera;

    /// <summary>The value at x on the line through (x0, y0) and (x1, y1), unclamped.</summary>
    public static float Linear(float x, float x0, float x1, float y0, float y1) =>
        x1 == x0 ? (y0 + y1) / 2 : (x - x0) * (y1 - y0) / (x1 - x0) + y0;

    /// <summary>Rounds towards zero, to a multiple of <paramref name="roundValue"/>.</summary>
    public static int RoundTo(int value, int roundValue) => value - value % roundValue;

    /// <summary>The index of the scene of that name, or -1.</summary>
    public static int GetSceneIndexByName(string sceneName) => Array.IndexOf(Enum.GetNames<ScenesEnum>(), sceneName);

    public static bool IsInLayerMask(SceneObject sceneObject, int layerMask) =>
        (layerMask & (1 << sceneObject.Layer)) != 0;

    /// <summary>The first direct child of exactly that name.</summary>
    public static SceneObject? getChildObject(SceneObject parent, string childName) =>
        Array.Find(GetAllChildObjects(parent), child => child.Name == childName);

    public static SceneObject[] GetAllChildObjects(SceneObject parent) => parent.Children.ToArray();

    public static Color GetColorFromHex(string hexColor) =>
        Color.TryParse(hexColor, out var color) ? color : Color.White;

    public static bool IsObjectInsideCameraView(SceneObject sceneObject)
    {
        if (mainCamera == null)
            mainCamera = SceneReferences.GetReference<CamerasRefs>()?.mainCamera;
        return mainCamera?.WorldToViewport(sceneObject.Position, sceneObject.Z)
            is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
    }

    /// <summary>The digest of the text's ASCII bytes, as "90-01-…".</summary>
    public static string md5(string text) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <inheritdoc cref="md5"/>
    public static string Sha1Sum2(string text) => BitConverter.ToString(SHA1.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>The digest of the text's UTF-8 bytes, as 64 lower-case digits.</summary>
    public static string sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
