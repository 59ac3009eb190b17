namespace Corvayne;

/// <summary>Hides the sprites on and below its object, which serve only as marks for whoever lays out a scene.</summary>
public sealed class DisableChildSprites : Component
{
    public bool disableGameObject;

    protected override void OnFirstFrame()
    {
        foreach (var sprite in Owner.FindAllInChildren<SpriteRenderer>())
        {
            if (disableGameObject)
            {
                sprite.Owner.SetActive(false);
                continue;
            }
            sprite.Enabled = false;
            sprite.Owner.Find<FlyingRock>()?.Enabled = false;
            sprite.Owner.Find<SortingGroup>()?.Enabled = false;
        }
    }
}
