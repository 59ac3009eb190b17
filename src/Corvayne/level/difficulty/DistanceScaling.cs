namespace Corvayne;

/// <summary>How numbers grow with the distance run: in whole steps, each adding a percent of the base.</summary>
public static class DistanceScaling
{
    /// <summary>The whole steps of <paramref name="stepDistance"/> miles that lie before world position x.</summary>
    public static int Steps(float x, int stepDistance) => (int)MathF.Floor(x) / stepDistance;

    /// <summary>The factor on a base value at world position x.</summary>
    public static float Factor(float percentPerStep, float x, int stepDistance) =>
        1 + percentPerStep * Steps(x, stepDistance) / 100;
}
