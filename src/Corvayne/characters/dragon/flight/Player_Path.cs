namespace Corvayne;

/// <summary>Records the ground that the knight has run over, for the dragon to follow.</summary>
public sealed class Player_Path : KnightComponent
{
    private const float FlyPastDistance = 20;

    /// <summary>In order of growing x. The dragon takes points from the front.</summary>
    public readonly List<Vector2> path = [];

    protected override void OnFrame() => WritePath();

    private void WritePath()
    {
        var position = Owner.Position;
        var last = path.Count > 0 ? path[^1] : Vector2.Zero;
        var newPoint = new Vector2(Maths.Round(position.X), Maths.Round(position.Y));
        while (path.Count > 0 && path[^1].X > newPoint.X)
            path.RemoveAt(path.Count - 1);

        if (!Knight.playerController.playerInJump && last.X < newPoint.X)
            path.Add(newPoint);
        if (GameManager_Master.Instance is { gameOver: true })
            path.Add(position + new Vector2(FlyPastDistance, 0));
    }
}
