namespace Corvayne.Content;

/// <summary>A file of content/levels: which level it is, how it looks and which blocks it is made of.</summary>
/// <remarks>It holds only ids, so that the blocks and art of levels that are not being played stay unread.</remarks>
public sealed class LevelPlan : IAsset<LevelPlan>
{
    private const string Folder = "levels";

    public required Level Level { get; init; }
    public required string Look { get; init; }

    /// <summary>The id of each block, and the mile from which it may appear.</summary>
    public required IReadOnlyDictionary<string, int> Blocks { get; init; }
    public required string Recipe { get; init; }
    public required string Crossing { get; init; }

    /// <summary>Blocks of the list above with which a beginner's run begins, in this order, before any is chosen.</summary>
    public IReadOnlyList<string> BeginnersOpening { get; init; } = [];

    public IEnumerable<string> AllBlocks => Blocks.Keys.Concat([Recipe, Crossing]).Distinct();

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static LevelPlan Read(ContentLibrary content, string id)
    {
        var path = $"{Folder}/{id}.json";
        var plan = content.ReadAsset<LevelPlan>(path);
        if (!plan.Blocks.Values.Any(mile => mile <= 0))
            throw new ContentException($"content/{path}: at least one block must be allowed from mile 0.");
        if (plan.BeginnersOpening.FirstOrDefault(block => !plan.Blocks.ContainsKey(block)) is { } stranger)
            throw new ContentException(
                $"content/{path}: the beginners' opening names {stranger}, which is not in its blocks."
            );
        return plan;
    }

    public static LevelPlan Of(Level level) =>
        Ids(Assets.Content).Select(Assets.Get<LevelPlan>).FirstOrDefault(plan => plan.Level == level)
        ?? throw new ContentException($"content/{Folder} has no file for {level}.");

    /// <summary>A block in this level's look. Its file is read when the first copy is made.</summary>
    public Template Template(string block) => new(block, () => BlockBuilder.Build(Assets.Get<BlockPlan>(block), Look));
}
