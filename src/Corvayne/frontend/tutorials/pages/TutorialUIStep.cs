namespace Corvayne;

/// <summary>One page of a <see cref="TutorialUI"/>.</summary>
public sealed class TutorialUIStep
{
    public Sprite? sprite;
    public bool flipX;

    /// <summary>What stands in front of the picture on this page alone.</summary>
    public SceneObject? figures;

    /// <summary>Shown over the whole screen in place of picture, title and text.</summary>
    public Template? fullScreenObjectPrefab;
}
