using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class PlacedKindsTests
{
    [Fact]
    public void Every_hazard_and_interactable_stands_in_some_level()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        var placed =
            from level in LevelPlan.Ids(content)
            from block in content.Get<LevelPlan>(level).AllBlocks
            from thing in content.Get<BlockPlan>(block).AllThings
            select thing.Kind.Name;

        Assert.Empty(TrapKinds.Table.Concat(InteractableKinds.Table).Select(kind => kind.Name).Except(placed));
    }
}
