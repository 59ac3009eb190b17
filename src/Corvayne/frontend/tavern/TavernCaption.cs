namespace Corvayne;

/// <summary>The game's name over the tavern, which a click on its button puts away and brings back.</summary>
public sealed class TavernCaption : Component
{
    public required SceneObject[] targetObjects;

    protected override void OnWake()
    {
        ShowAsSaved();
        Owner.Get<Button>().Clicked.AddPermanent(Toggle);
    }

    private void Toggle()
    {
        GameState.saveData.showTitleInTavern = !GameState.saveData.showTitleInTavern;
        ShowAsSaved();
    }

    private void ShowAsSaved()
    {
        foreach (var target in targetObjects)
            target.SetActive(GameState.saveData.showTitleInTavern);
    }
}
