/*
 * Writes JSON with one fault into an empty scenario's data folder, reads it as a record and checks
 * that the exception gives the file and the place of the fault.
 */
namespace Corvayne.Engine.Tests;

public sealed class ContentLibraryTests
{
    [Theory]
    [InlineData("{ \"at\": [1, 2],\n \"tint\": \"#FF8A0D\", \"size\": 3 }", "line 2, at $.size")]
    [InlineData("{ \"at\": [1],\n \"tint\": \"#FF8A0D\" }", "line 1, at $.at: Expected [x, y].")]
    [InlineData("{ \"at\": [1, 2],\n \"tint\": \"orange\" }", "line 2, at $.tint: \"orange\" is not a colour.")]
    [InlineData("{ \"at\": [1, 2] }", "Tint")]
    public void A_fault_names_the_file_and_the_place_in_one_line(string json, string place)
    {
        using var game = Scenario.Empty();
        File.WriteAllText(Path.Combine(game.DataFolder, "lamp.json"), json);
        var error = Assert.Throws<ContentException>(() => new ContentLibrary(game.DataFolder).Read<Lamp>("lamp.json"));
        Assert.StartsWith("content/lamp.json", error.Message);
        Assert.Contains(place, error.Message);
        // Three of the inputs break over two lines, so a message that quoted its JSON whole would
        // fail here.
        Assert.DoesNotContain('\n', error.Message);
    }

    private sealed record Lamp(Vector2 At, Color Tint);
}
