using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>Plays shots without a picture and draws only their last frames, through the game's own window code.</summary>
internal sealed class Photographer(string folder, string language, int width, int height) : IDisposable
{
    private readonly GameWindow window = new(hidden: true);
    private readonly DrawList list = new();

    /// <summary>
    /// Tells whether the shot played without an error and all its texts fit. One that fails leaves a picture of where it
    /// stopped.
    /// </summary>
    public bool Take(Shot shot)
    {
        try
        {
            using var game = shot.NewScenario().WithHost(host => host with { Language = language });
            shot.Play(game);
            for (var frame = 1; frame <= shot.Frames; frame++)
            {
                if (frame > 1)
                    game.Wait(shot.Interval);
                if (game.TextFaults() is [_, ..] faults)
                    throw new ScenarioException(string.Join('\n', faults));
                Save(shot.Frames == 1 ? shot.Name : $"{shot.Name}_{frame:00}");
            }
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(
                $"{shot.Name} failed: {(error is ScenarioException or ContentException ? error.Message : error)}"
            );
            Save($"{shot.Name}.failed");
            return false;
        }
    }

    public void Dispose() => window.Dispose();

    private void Save(string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Rendering.Draw(list);
        window.SavePicture(list, width, height, path);
        Console.WriteLine($"{path} ({list.Batches.Length} batches, {list.Indices.Length / 3} triangles)");
    }
}
