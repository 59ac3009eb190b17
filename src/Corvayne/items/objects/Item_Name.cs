namespace Corvayne;

/// <summary>Gives a copy of a template a name of its own.</summary>
public sealed class Item_Name : Component
{
    public required string itemName;

    public void SetItemName() => Owner.Name = itemName;

    protected override void OnFirstFrame() => SetItemName();
}
