/*
 * Keeps one potion stack's count, picture, key and cooldown in step. `AddEmptyItemIntoSlot` must
 * run first, because it spawns the view behind `potionRefs` that filling, clearing and drinking
 * work on. `AddPotionIntoSlot` then fills the slot and, only when it is active, ties clicks to
 * `UsePotionInSlot`. A drink lowers `amount` and either starts the cooldown or, after the last
 * potion, fades the slot out. Both `active` and `amount` gate the next drink.
 */
namespace Corvayne;

/// <summary>One slot of a potion bar: in a run it is drunk from, in the pre-run window it is only filled.</summary>
public sealed partial class PotionBarSlot : Component
{
    private const float FadeSeconds = 1;

    public required Image cooldownImage;
    public required Label cooldownText;

    /// <summary>Its parent shows only for counts above 1.</summary>
    public required Label countText;
    public required Image emptyPotionImage;
    public required SceneObject potionContainer;
    public required ParticleEmitter potionHighlightGlow;
    public required Button removeButton;

    /// <summary>The digit that drinks from this slot in a run. Its parent is the key's picture.</summary>
    public required Label keyText;
    public float activeSlotAlpha = 0.65f;

    private InventoryItemRefs potionRefs = null!;

    public event Action? EventPotionUsed;

    /// <summary>Filled for a run and not cooling down.</summary>
    public bool active { get; private set; }
    public Item? item { get; private set; }

    public int amount
    {
        get;
        set
        {
            // The label is refreshed from here, so code that changes the count need not do it.
            field = value;
            UpdateAmountText();
        }
    }

    private Item_Master ItemHub => potionRefs.Owner.Get<Item_Master>();

    public void AddEmptyItemIntoSlot()
    {
        potionRefs = PrefabNames.InventoryItem.Spawn<InventoryItemRefs>(potionContainer);
        potionRefs.Owner.SiblingIndex = 0;
        // `ClearSlot` leaves the count alone, so it is zeroed separately.
        amount = 0;
        ClearSlot();
    }

    /// <summary>Adds to what the slot holds already.</summary>
    public void AddPotionIntoSlot(int itemID, int amount, bool isActive)
    {
        // Adding nothing leaves the slot as it was, with its empty picture and `active` untouched.
        if (amount == 0)
            return;
        potionRefs.itemData.itemStack.SetItem(itemID, amount);
        item = potionRefs.itemData.itemStack.item;
        (active, this.amount) = (isActive, this.amount + amount);
        emptyPotionImage.Owner.SetActive(false);
        potionRefs.images.UpdateImages(item);
        potionRefs.Owner.Named(item.slug).SetActive(true);
        // A slot that is only filled stops here, and so gets no click handler and no attached
        // effect.
        if (!isActive)
            return;
        potionRefs.Owner.With(new Item_Sound(), new Item_Hide());
        potionRefs.itemData.AttachEffect();
        potionRefs.Owner.Get<Item_Description>().Enabled = false;
        ItemHub.EventPointerClick += UsePotionInSlot;
    }

    /// <summary>The count is left to the caller.</summary>
    public void ClearSlot()
    {
        (item, active) = (null, false);
        emptyPotionImage.Owner.SetActive(true);
        potionRefs.Owner.SetActive(false);
        countText.Owner.Parent!.SetActive(false);
        ShowRemoveButton(false);
        ShowKey(null);
    }

    /// <summary>Shows which of the keys 1 to 6 drinks from this slot, or that none does.</summary>
    public void ShowKey(int? digit)
    {
        keyText.Owner.Parent!.SetActive(digit is not null);
        // With no digit, 0 is written, but the parent hidden above keeps it from view.
        keyText.SetNumber(digit ?? 0);
    }

    public void ShowRemoveButton(bool value) => removeButton.Owner.SetActive(value);

    /// <summary>Fades a slot that holds nothing away.</summary>
    public void UpdateSlotState(bool instant)
    {
        var (filled, slotImage) = (amount > 0, Owner.Get<Image>());
        // An earlier fade left running would pull the alpha its own way, and its callback could
        // switch the object by an outdated count.
        slotImage.KillTweens();
        var fade = slotImage
            .FadeTo(filled ? activeSlotAlpha : 0, FadeSeconds)
            .InRealTime()
            .OnComplete(() => Owner.SetActive(filled));
        if (instant)
            fade.Complete();
    }

    /// <summary>
    /// The two `Instance` patterns fail on null, so without a knight or a game manager nothing can
    /// be drunk.
    /// </summary>
    public bool IsCanUsePotion() =>
        active
        && amount > 0
        && !GameManager_Pause.gamePaused
        && Time.Scale > 0
        && Player_Master.Instance is { AlmostDead: false }
        && GameManager_Master.Instance is { gameOver: false };

    public void UsePotionInSlot()
    {
        if (!IsCanUsePotion() || item is null)
            return;
        ItemHub.CallEventUseItem();
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("use_potion", "name", item.slug);
        // Lowered before the branch below: from 2 it drops to 1 and the cooldown starts; from 1 it
        // drops to 0 and the slot fades without one.
        amount--;
        Inventory_Master.Instance?.CallEventRemoveItem(item.id, 1);
        if (amount > 0)
        {
            StartCooldown();
        }
        else
        {
            ItemHub.CallEventHideItem();
            ShowKey(null);
            UpdateSlotState(instant: false);
        }
        RemoveHighlight();
        SocialManager_Master.Instance?.CallEventSaveData();
        EventPotionUsed?.Invoke();
    }

    public void UpdateAmountText()
    {
        // A single potion shows no number.
        countText.Owner.Parent!.SetActive(amount > 1);
        countText.SetNumber(amount);
    }

    public void StartCooldown()
    {
        var seconds = item?.cooldown ?? 0;
        ShowCooldown(true);
        cooldownImage.Fill = 1;
        // This tween decides when the slot is ready again, through `FinishCooldown`; the count
        // below only drives the text.
        cooldownImage.FillTo(0, seconds).Eased(Ease.Linear).OnComplete(FinishCooldown);
        Tween.Count(this, seconds, 0, seconds, UpdateCooldownTimer).Eased(Ease.Linear);
    }

    public void FinishCooldown() => ShowCooldown(false);

    public void UpdateCooldownTimer(int cooldownTime)
    {
        // Zero is not written: the label keeps its last positive number until `ShowCooldown` hides
        // it.
        if (cooldownTime > 0)
            cooldownText.SetNumber(cooldownTime);
    }

    private void ShowCooldown(bool cooling)
    {
        // The end of a cooldown sets `active` without looking at the count, which `IsCanUsePotion`
        // checks for itself.
        active = !cooling;
        cooldownText.Owner.SetActive(cooling);
        cooldownImage.Owner.SetActive(cooling);
    }
}
