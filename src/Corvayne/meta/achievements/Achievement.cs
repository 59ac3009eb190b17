namespace Corvayne;

/// <summary>A feat that the player can earn, at once or in steps.</summary>
public sealed class Achievement
{
    /// <summary>Also the key under which it is stored.</summary>
    public required string name;
    public int stepsCount;

    /// <summary>The steps that the game service counts for the whole achievement.</summary>
    public int stepsOnGPS;

    /// <summary>Its id at the game service.</summary>
    public required string googleResourceID;
    public Sprite? icon;
    public bool incremental;
    public bool unlocked;
    public int stepsEarned;

    /// <summary>Out of reach for the rest of this run.</summary>
    public bool failed;
}
