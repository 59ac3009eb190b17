using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class BlockFileTests
{
    private const string Corridor = """ "ground": "0,0 50,0", "ceiling": "0,13 50,13" """;

    [Theory]
    [InlineData(""" "ground": "0,0 50;0", "ceiling": "0,13 50,13" """, "line 1, at $.ground: \"50;0\" is not a point")]
    [InlineData(""" "ground": "0,0 50,2", "ceiling": "0,13 50,13" """, "exactly 13 above its ground")]
    [InlineData(Corridor + """, "ledges": ["1,1 5,1 5,0 2,0"] """, "a ledge must end where it began")]
    [InlineData(
        Corridor + """, "things": [{"kind": "herbs", "on": 1}] """,
        "at $.things[0]: There is no kind \"herbs\""
    )]
    [InlineData(Corridor + """, "things": [{"kind": "herb"}] """, "one of \"at\", \"on\" and \"under\"")]
    [InlineData(Corridor + """, "spawns": [{"oneOf": [[{"kind": "herb", "on": 1, "lfit": 2}]]}] """, "'lfit'")]
    [InlineData(Corridor + """, "spawns": [{"oneOf": [{"kind": "herb", "on": 1}]}] """, "needs a \"type\"")]
    [InlineData(Corridor + """, "spawns": [{"type": "Gold", "silences": "x", "oneOf": []}] """, "silence \"x\"")]
    public void A_faulty_block_is_refused_with_its_file_and_the_reason(string keys, string complaint)
    {
        using var game = Scenario.Empty();
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "blocks"));
        File.WriteAllText(Path.Combine(game.DataFolder, "blocks", "trial.json"), $"{{{keys}}}");

        var error = Assert.Throws<ContentException>(() => new ContentLibrary(game.DataFolder).Get<BlockPlan>("trial"));
        Assert.StartsWith("content/blocks/trial.json", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
