namespace Corvayne.Content;

/// <summary>Shows the one figure of the knight that wears the skin which the player has chosen.</summary>
public sealed class Wardrobe : Component
{
    /// <summary>In the order that saves count skins in.</summary>
    public required SceneObject[] Figures { get; init; }

    protected override void OnFrame()
    {
        for (var skin = 0; skin < Figures.Length; skin++)
            Figures[skin].SetActive(skin == GameState.saveData.activeSkin);
    }
}
