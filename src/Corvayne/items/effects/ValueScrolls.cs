namespace Corvayne;

/// <summary>A scroll that works by being asked for its percent. It answers 0 while another scroll is in play.</summary>
public abstract class ValueScroll(string scrollName) : ItemComponent
{
    public int GetItemValue() => Record.slug == scrollName ? Maths.Round(Record.value) : 0;
}

/// <summary>Adds to the knight's greatest health.</summary>
public sealed class Item_HealthScroll() : ValueScroll("small_health_scroll")
{
    protected override void OnEnable() => itemMaster.EventGetScrollHealthValue += GetItemValue;

    protected override void OnDisable() => itemMaster.EventGetScrollHealthValue -= GetItemValue;
}

/// <summary>Adds to all gold gained in the run.</summary>
public sealed class Item_LuckScroll() : ValueScroll("small_luck_scroll")
{
    protected override void OnEnable() => itemMaster.EventGetScrollLuckValue += GetItemValue;

    protected override void OnDisable() => itemMaster.EventGetScrollLuckValue -= GetItemValue;
}
