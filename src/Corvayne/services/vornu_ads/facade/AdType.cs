namespace Vornu;

/// <summary>A kind of ad. The numbers are those of the Android SDK.</summary>
public enum AdType
{
    /// <summary>The banner.</summary>
    Small = 0,
    Interstitial = 1,
    Rewarded = 2,
    Native = 3,
    None = 255,
}

/// <summary>A set of kinds, as it is stored and as the Android SDK takes it.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    Everything = 15,
}
