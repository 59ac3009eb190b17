namespace Corvayne.Content;

/// <summary>Shows the medal of the rank being run on a marker in the world, from the markers' own atlas.</summary>
public sealed class RankMedal : Component
{
    protected override void OnEnable() =>
        Owner.Get<SpriteRenderer>().Sprite = Assets.Get<Sprite>(
            $"markers/medal_{GameState.CurrentRank.ToString().ToLowerInvariant()}"
        );
}
