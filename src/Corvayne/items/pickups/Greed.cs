namespace Corvayne;

/// <summary>What a potion of greed does to the gold of coins and wisps.</summary>
internal static class Greed
{
    public static int Multiply(int gold) =>
        Player_Master.Instance?.Bonuses.Find(bonus => bonus.buffType == BuffTypes.Greed) is { } greed
            ? Maths.Round(gold * greed.value)
            : gold;
}
