namespace Corvayne;

/// <summary>What a price is paid in, numbered as in the item tables.</summary>
public enum Currencies
{
    Gold = 0,
    Crystal = 1,
    RealMoney = 2,
    None = 3,
    RewardedVideo = 4,
    OfferWall = 5,
}
