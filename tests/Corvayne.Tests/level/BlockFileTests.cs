/*
 * Checks that a faulty block is refused with a message that opens with the file's name and gives
 * the reason. Faults come to light at two stages: the first test expects the ContentException
 * while the plan is read by ContentLibrary, the second only when BlockBuilder builds from a plan
 * that was read without complaint. Both write a trial.json into the scenario's data folder and
 * load it through a new library.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class BlockFileTests
{
    /// <summary>
    /// The keys of a sound block without the outer braces, so that a row can append one faulty key
    /// and be refused for that alone.
    /// </summary>
    private const string Corridor = """ "ground": "0,0 50,0", "ceiling": "0,13 50,13" """;

    /// <summary>
    /// Each row has one fault. In the second, the ground ends at height 2, so the ceiling would
    /// have to end at 15 and not 13. In the third, the ledge starts at x 1 but ends at x 2.
    /// </summary>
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
        // The doubled braces come out as single ones, which wrap the keys into a JSON object.
        File.WriteAllText(Path.Combine(game.DataFolder, "blocks", "trial.json"), $"{{{keys}}}");

        var error = Assert.Throws<ContentException>(() => new ContentLibrary(game.DataFolder).Get<BlockPlan>("trial"));
        Assert.StartsWith("content/blocks/trial.json", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// The places refer to the ground written below, which is level up to x 20, climbs to height 2
    /// at x 24 and is level again. A barrier at 21 therefore stands on the slope. Of the spring
    /// pads, the one at 11.5 is close enough but does not name its neighbour in return, while the
    /// one at 14 is 4 away and too far.
    /// </summary>
    [Theory]
    [InlineData(
        "{'kind': 'obelisk', 'on': 10, 'springs': ['it']}, {'kind': 'saw', 'id': 'it', 'at': [20, 1]}",
        "starts by itself"
    )]
    [InlineData(
        "{'kind': 'trap_trigger', 'on': 10, 'traps': ['it']}, {'kind': 'fire_wall', 'id': 'it', 'on': 20}",
        "starts by itself"
    )]
    [InlineData(
        "{'kind': 'obelisk', 'on': 10, 'springs': ['it']}, {'kind': 'spikes', 'id': 'it', 'on': 20}",
        "always at work"
    )]
    [InlineData(
        "{'kind': 'obelisk', 'on': 10, 'stills': ['it']}, {'kind': 'spikes', 'id': 'it', 'on': 20}",
        "always at work"
    )]
    [InlineData(
        "{'kind': 'obelisk', 'on': 10, 'opens': ['it']}, {'kind': 'mud', 'id': 'it', 'on': 20}",
        "no interactable"
    )]
    [InlineData("{'kind': 'obelisk', 'on': 10, 'springs': ['it']}", "nothing has the id \"it\"")]
    [InlineData(
        "{'kind': 'obelisk', 'on': 10}, {'kind': 'platform', 'id': 'raft', 'at': [30, 4], 'move': 'Up', 'starts': 'RemoteActivator'}",
        "\"raft\" starts only when it is set off, and nothing sets it off"
    )]
    [InlineData("{'kind': 'obelisk', 'on': 21, 'barrier': true}", "needs level ground")]
    [InlineData(
        "{'kind': 'spring_pad', 'on': 10, 'near': ['it']}, {'kind': 'herb', 'id': 'it', 'on': 12}",
        "no spring pad"
    )]
    [InlineData("{'kind': 'spring_pad', 'id': 'it', 'on': 10, 'near': ['it']}", "near itself")]
    [InlineData(
        "{'kind': 'spring_pad', 'on': 10, 'near': ['it']}, {'kind': 'spring_pad', 'id': 'it', 'on': 11.5}",
        "not near it"
    )]
    [InlineData(
        "{'kind': 'spring_pad', 'on': 10, 'near': ['it']}, {'kind': 'spring_pad', 'id': 'it', 'on': 14}",
        "too far apart"
    )]
    [InlineData("{'kind': 'saw', 'at': [10, 1], 'wobble': 1}", "need a \"move\"")]
    [InlineData("{'kind': 'platform', 'at': [10, 1], 'move': 'Up', 'legs': -1}", "below zero")]
    public void Things_that_cannot_work_together_are_refused_with_the_file_and_the_reason(
        string things,
        string complaint
    )
    {
        using var game = Scenario.Empty();
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "blocks"));
        // The rows use single quotes to stay readable, and these become double quotes here to make
        // valid JSON. The ceiling is 13 above the ground at both ends, as reading the file
        // demands.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "blocks", "trial.json"),
            $$"""{ "ground": "0,0 20,0 24,2 50,2", "ceiling": "0,13 50,15", "things": [{{things.Replace('\'', '"')}}] }"""
        );
        // Outside the Throws, so a row whose file could not even be read would fail the test here.
        var plan = new ContentLibrary(game.DataFolder).Get<BlockPlan>("trial");

        var error = Assert.Throws<ContentException>(() => BlockBuilder.Build(plan, "roots"));
        Assert.StartsWith("content/blocks/trial.json", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
