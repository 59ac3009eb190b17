/*
 * Frames each block of the content library in a level that uses it, with the world stopped and the
 * interface hidden. Shots makes one shot per block id, and Show does the work in a fixed order: it
 * starts the game, picks a level, puts the knight on the block, then stops time, aims the camera,
 * and lays the rulers. Rulers and camera are both placed from the block's left hook, so plan
 * coordinates can be read straight off the picture.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>Every block whole, in its own look, with rulers and with all its slots shown at once.</summary>
internal sealed class BlockShots : IShotList
{
    private const float Margin = 3;
    private const int RulerStep = 5;

    public IEnumerable<Shot> Shots =>
        BlockPlan
            .Ids(new ContentLibrary(ContentLibrary.DefaultRoot))
            .Select(id => new Shot($"blocks/{id}", game => Show(game, id)));

    private static void Show(Scenario game, string id)
    {
        game.Launch();
        var users = Level.All.Select(LevelPlan.Of).Where(level => level.AllBlocks.Contains(id)).ToList();
        // A level whose look is the first part of the id wins, then the first level that uses the
        // block at all; a block that no level uses is shown in the first level.
        var level =
            users.Find(user => id.StartsWith($"{user.Look}/"))
            ?? users.FirstOrDefault()
            ?? LevelPlan.Of(Level.FirstLevel);
        var block = game.OnBlock(level.Level, id).ShowSlots(slot: null).Block;
        Time.Scale = 0;

        var plan = Assets.Get<BlockPlan>(id);
        var (low, high) = (plan.Ground.Points.Min(point => point.Y), plan.Ceiling.Points.Max(point => point.Y));
        var camera = Camera.Main!;
        World.Find<CameraSmoothFollow>()!.Enabled = false;
        camera.Owner.Position = block.LeftHook + new Vector2(plan.Length / 2, (low + high) / 2);
        // The larger of two half-heights is taken, so that the block fits both ways. A block 60
        // long on a 16:9 screen needs (30 + 3) * 9 / 16, about 18.6, for its length; a taller
        // block is ruled by the second line.
        camera.Owner.Z = -MathF.Max(
            (plan.Length / 2 + Margin) * Screen.Size.Y / Screen.Size.X,
            (high - low) / 2 + Margin
        );
        camera.Ambient = Color.White;
        World.FindNamed("Backdrop")?.SetActive(false);
        foreach (var canvas in Canvas.All.ToArray())
            canvas.Owner.SetActive(false);
        for (var x = 0; x <= plan.Length; x += RulerStep)
            World.Add(Mark(x).At(block.LeftHook + new Vector2(x, low - Margin + 0.5f)));
        // Starts at the first multiple of the step at or above the lowest ground point: with low
        // at -7, Ceiling(-1.4) is -1 and the first mark is -5.
        for (var y = Maths.Ceiling(low / RulerStep) * RulerStep; y <= high; y += RulerStep)
            World.Add(Mark(y).At(block.LeftHook + new Vector2(-Margin + 1, y)));
        game.Step(2);
    }

    private static SceneObject Mark(int number)
    {
        var label = (TextStyle.Value with { Size = 9 }).NewLabel();
        (label.PointSize, label.SortingLayer) = (Label.WorldPointSize, SortingLayer.Overlay);
        label.SetNumber(number);
        return new SceneObject("Mark").With(label);
    }
}
