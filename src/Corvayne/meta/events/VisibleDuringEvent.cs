namespace Corvayne;

/// <summary>Switches a decoration off unless its timed event is running, and sometimes then.</summary>
public sealed class VisibleDuringEvent : Component
{
    public required int eventId;

    /// <summary>In percent, rolled each time the decoration is enabled.</summary>
    public int chance = 100;

    private bool isVisible;

    public void UpdateState() =>
        isVisible =
            SceneLoader.CurrentIndex != (int)ScenesEnum.Tutorial
            && Array.Exists(Settings.gameEvents.GetActiveByDateEvents(), timed => timed.eventId == eventId);

    public void ShowIfNeeded() => Owner.SetActive(isVisible && chance >= Rng.Cosmetic.Next(101));

    protected override void OnWake() => UpdateState();

    protected override void OnEnable() => ShowIfNeeded();
}
