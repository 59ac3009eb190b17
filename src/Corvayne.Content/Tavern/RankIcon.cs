namespace Corvayne.Content;

/// <summary>Shows the player's rank on its image.</summary>
public sealed class RankIcon : Component
{
    protected override void OnEnable() => Owner.Get<Image>().Sprite = Icons.Of(GameState.CurrentRank);
}
