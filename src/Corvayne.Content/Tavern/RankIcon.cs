namespace Corvayne.Content;

/// <summary>Shows the player's rank on its image.</summary>
public sealed class RankIcon : Component
{
    protected override void OnEnable() =>
        Owner.Get<Image>().Sprite = GameState.CurrentRank switch
        {
            Rank.Bronze => Icons.RankBronze,
            Rank.Silver => Icons.RankSilver,
            Rank.Gold => Icons.RankGold,
            _ => Icons.RankPlatinum,
        };
}
