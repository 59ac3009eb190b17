using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>Every block whole, in the look of the first level that uses it, with all its slots shown at once.</summary>
internal sealed class BlockShots : IShotList
{
    private const float Margin = 3;

    public IEnumerable<Shot> Shots =>
        BlockPlan
            .Ids(new ContentLibrary(ContentLibrary.DefaultRoot))
            .Select(id => new Shot($"blocks/{id}", game => Show(game, id)));

    private static void Show(Scenario game, string id)
    {
        game.Launch();
        var users = Level.All.Select(LevelPlan.Of).Where(level => level.AllBlocks.Contains(id)).ToList();
        var level =
            users.Find(user => id.StartsWith($"{user.Look}/"))
            ?? users.FirstOrDefault()
            ?? LevelPlan.Of(Level.FirstLevel);
        var block = game.OnBlock(level.Level, id).ShowSlots(slot: null).Block;
        Time.Scale = 0;

        var plan = Assets.Get<BlockPlan>(id);
        var (low, high) = (plan.Ground.Points.Min(point => point.Y), plan.Ceiling.Points.Max(point => point.Y));
        var camera = Camera.Main!;
        camera.Owner.Get<CameraSmoothFollow>().Enabled = false;
        camera.Owner.Position = block.LeftHook + new Vector2(plan.Length / 2, (low + high) / 2);
        camera.Owner.Z = -MathF.Max(
            (plan.Length / 2 + Margin) * Screen.Size.Y / Screen.Size.X,
            (high - low) / 2 + Margin
        );
        camera.Ambient = Color.White;
        World.FindNamed("Backdrop")?.SetActive(false);
        foreach (var canvas in Canvas.All.ToArray())
            canvas.Owner.SetActive(false);
        game.Step(2);
    }
}
