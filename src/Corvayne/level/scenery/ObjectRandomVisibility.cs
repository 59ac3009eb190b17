namespace Corvayne;

/// <summary>Decides by a roll, each time it is enabled, whether its object is there to be seen, heard and touched.</summary>
public sealed class ObjectRandomVisibility : Component
{
    /// <summary>Percent.</summary>
    public required int chance;

    /// <summary>Objects elsewhere that come and go with it.</summary>
    public SceneObject[] linkedObjects = [];

    private Component[] parts = [];
    private SceneObject[] followers = [];

    protected override void OnWake()
    {
        parts =
        [
            .. Owner.FindAllInChildren<SpriteRenderer>().Where(picture => picture.Enabled),
            .. Owner.FindAllInChildren<SoundSource>(),
            .. Owner.FindAllInChildren<Collider>(),
        ];
        followers = [.. Owner.Subtree().Skip(1), .. linkedObjects];
    }

    protected override void OnEnable() => UpdateVisibility();

    private void UpdateVisibility()
    {
        var visible = SpawnRules.Succeeds(chance);
        foreach (var part in parts)
            part.Enabled = visible;
        foreach (var follower in followers)
            follower.SetActive(visible);
    }
}
