namespace Corvayne;

/// <summary>A marker that shows the scenery beside it when it comes into view, or hides it when it leaves.</summary>
public sealed class SwitchSector : Component
{
    /// <summary>Whether this is the marker that shows the sector or the one that hides it.</summary>
    public bool switchOn;

    private readonly List<SceneObject> sectorObjects = [];

    public void TurnOn() => SwitchSectorObjects(true);

    protected override void OnWake()
    {
        if (switchOn)
            Owner.Get<Renderer>().BecameVisible += TurnOn;
        else
            Owner.Get<Renderer>().BecameInvisible += () => SwitchSectorObjects(false);
    }

    protected override void OnEnable() => GetSectorObjects();

    protected override void OnFirstFrame() => SwitchSectorObjects(false);

    private void GetSectorObjects()
    {
        sectorObjects.Clear();
        foreach (var sibling in Owner.Parent is { } parent ? parent.Children : [])
        {
            if (sibling.Find<SpriteRenderer>() is null)
                sectorObjects.Add(sibling);
        }
    }

    private void SwitchSectorObjects(bool shown)
    {
        foreach (var member in sectorObjects)
            member.SetActive(shown);
    }
}
