namespace Corvayne;

/// <summary>Burns the active scroll away when the run ends or the scroll has raised the knight.</summary>
public sealed class Item_DestroyScroll : ItemComponent
{
    private const int SpentWhenBurntRarity = 1;
    private const float BurnSeconds = 0.6f;
    private const float FlameRise = 0.6f;

    // The run can end while the scroll is still burning, and that must not cost a second one.
    private bool burning;

    public void DestroyScroll()
    {
        if (Record.id <= 0 || burning)
            return;

        burning = true;
        if (Record.rarity == SpentWhenBurntRarity)
            Inventory_Master.Instance?.CallEventRemoveItem(Record.id, 1);

        var infoPanel = SceneReferences.Require<InfoPanelRefs>();
        foreach (var image in infoPanel.activeScroll.Owner.FindAllInChildren<Image>())
            image.FillTo(0, BurnSeconds).Eased(Ease.InSine);
        infoPanel
            .scrollFlame.Owner.MoveWorldBy(new Vector2(0, FlameRise), BurnSeconds)
            .Eased(Ease.InSine)
            .OnComplete(() => Owner.SetActive(false));
        infoPanel.scrollFlame.Play();
    }

    protected override void OnEnable()
    {
        burning = false;
        itemMaster.EventDestroyScroll += DestroyScroll;
    }

    protected override void OnDisable() => itemMaster.EventDestroyScroll -= DestroyScroll;
}
