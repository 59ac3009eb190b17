namespace Corvayne;

/// <summary>An object that a <see cref="TutorialUI"/> switches on or off as it starts or finishes.</summary>
public sealed class GameObjectState
{
    public required SceneObject gameObject;
    public required bool enabled;

    public void Apply()
    {
        if (gameObject.Find<UiElement>() is not { } uiElement)
            gameObject.SetActive(enabled);
        else if (enabled)
            uiElement.Show();
        else
            uiElement.Hide(instant: true);
    }
}
