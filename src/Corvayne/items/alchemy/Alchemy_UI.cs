/*
 * Redraws the herb and potion counts, then the craft button's text, whenever the alchemy window
 * starts to show or EventUpdateUI fires.
 */
namespace Corvayne;

/// <summary>Keeps the counts on the alchemy table up to date.</summary>
public sealed class Alchemy_UI : Component
{
    private Alchemy_Master alchemy = null!;
    private AlchemyWindowRefs window = null!;

    public void UpdateUI()
    {
        foreach (var slot in window.herbSlots.Append(window.craftedPotion))
            slot.UpdateAmountData();
        alchemy.CallEventUpdateCraftButtonText();
    }

    protected override void OnWake()
    {
        (alchemy, window) = (Alchemy_Master.Instance!, SceneReferences.Require<AlchemyWindowRefs>());
        window.alchemyWindow.ShowStarted.AddPermanent(UpdateUI);
    }

    /// <summary>
    /// Must stay paired with OnDisable, or enabling again would make one event refresh twice.
    /// </summary>
    protected override void OnEnable() => alchemy.EventUpdateUI += UpdateUI;

    protected override void OnDisable() => alchemy.EventUpdateUI -= UpdateUI;
}
