namespace Corvayne;

/// <summary>How a thing goes through its broken looks.</summary>
public static class Wear
{
    /// <summary>Cuts the way from whole to gone into equal bands: 0 is whole, and 1 the first broken look.</summary>
    public static int Stage(float lostShare, int brokenLooks) => Maths.Floor(lostShare * (brokenLooks + 1));
}
