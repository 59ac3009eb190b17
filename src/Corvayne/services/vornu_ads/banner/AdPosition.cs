namespace Vornu;

/// <summary>Where a banner sits. The numbers are those of the Android SDK.</summary>
public enum AdPosition
{
    Top_Centered = 0,
    Top_Left = 1,
    Top_Right = 2,
    Bottom_Centered = 3,
    Bottom_Left = 4,
    Bottom_Right = 5,

    /// <summary>Wherever it is now.</summary>
    Undefined = 9,
}
