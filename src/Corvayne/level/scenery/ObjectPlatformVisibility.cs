namespace Corvayne;

/// <summary>Removes an object that is not meant for this edition of the game, which takes after the Android one.</summary>
public sealed class ObjectPlatformVisibility : Component
{
    public required List<Platforms> visibleOnlyOn;

    /// <summary>The editions that an object can be meant for.</summary>
    public enum Platforms
    {
        None,
        IOS,
        ANDROID,
    }

    protected override void OnWake()
    {
        if (!visibleOnlyOn.Contains(Platforms.ANDROID))
            Owner.SetActive(false);
    }
}
