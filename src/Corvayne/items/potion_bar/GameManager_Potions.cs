namespace Corvayne;

/// <summary>The bar of potions that the player took along on a run.</summary>
public sealed class GameManager_Potions : Component
{
    private const float potionBarAlpha = 0.9f;
    private const int DefaultBarLength = 4;
    private const float LowHealthPercent = 33;
    private const int RowsUnderTheDragon = 2;
    private const float EdgeMargin = 12;

    /// <summary>From the top of the screen to below the pause button and the purse.</summary>
    private const float BelowTopBar = 88;

    public required Template PotionBarSlotPrefab;
    public readonly List<PotionBarSlot> slots = [];

    private GameManager_Master game = null!;
    private PotionBarRefs potionBarRefs = null!;

    /// <summary>How many slots the run began with something in.</summary>
    private int carried;

    public int GetPotionAmount() => slots.Sum(slot => slot.amount);

    public void OnDropDownValueChanged(int value)
    {
        GameState.saveData.potionBarPosition = value;
        game.CallEventPotionBarPositionChanged();
    }

    public void UsePotionInSlot(int slotIndex) => slots.ElementAtOrDefault(slotIndex)?.UsePotionInSlot();

    public void FillPotionBar(int[] items, int[] amount)
    {
        var bar = potionBarRefs.potionBarCanvasGroup;
        bar.Owner.SetActive(!Settings.gameSettings.hidePrepareWindow && GameState.CurrentLevel != Level.Tutorial);
        if (!bar.Owner.IsSwitchedOn)
            return;
        try
        {
            SpawnPotionSlots(items, amount);
            UpdatePotionBarPosition();
            bar.Alpha = potionBarAlpha;
        }
        catch (Exception error)
        {
            Log.Error("The run goes on without its potion bar.", error);
            bar.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Puts the bar where it hides nothing the player needs: on the left in the lower corner, over ground already run
    /// and below the dragon that follows; on the right in a row under the top bar, over the roof ahead and above the
    /// highest of his jumps; at the bottom in the rock ahead of the knight, below the ground he runs on.
    /// </summary>
    public void UpdatePotionBarPosition()
    {
        switch (GameState.saveData.potionBarPosition)
        {
            case 0:
                PlaceBar(Anchor.BottomLeft, new Vector2(EdgeMargin, EdgeMargin), rows: RowsUnderTheDragon);
                break;
            case 1:
                PlaceBar(Anchor.TopRight, new Vector2(-EdgeMargin, -BelowTopBar), rows: 1);
                break;
            case 2:
                PlaceBar(new Vector2(0.5f, 0), new Vector2(0, EdgeMargin), rows: 1, pivot: Anchor.BottomLeft);
                break;
        }
    }

    protected override void OnWake() =>
        (game, potionBarRefs) = (GameManager_Master.Instance!, SceneReferences.Require<PotionBarRefs>());

    protected override void OnEnable()
    {
        slots.Clear();
        potionBarRefs.potionBarCanvasGroup.Alpha = 0;
        game.EventFillPotionBar += FillPotionBar;
        game.EventPotionBarPositionChanged += UpdatePotionBarPosition;
        game.EventUsePotionInSlot += UsePotionInSlot;
        Player_Master.Instance?.EventUpdateUI += TryHighlightPotionSlot;
    }

    protected override void OnDisable()
    {
        game.EventFillPotionBar -= FillPotionBar;
        game.EventPotionBarPositionChanged -= UpdatePotionBarPosition;
        game.EventUsePotionInSlot -= UsePotionInSlot;
        Player_Master.Instance?.EventUpdateUI -= TryHighlightPotionSlot;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (Input.WasPressed((Keys)((int)Keys.Digit1 << i)) && !Screens.HoldsInput)
                game.CallEventUsePotionInSlot(i);
        }
    }

    private static bool NeedHighlightHealPotion() =>
        Player_Master.Instance?.Owner.Find<Player_Health>() is { currentHealth: > 0 } health
        && 100f * health.currentHealth / health.maxHealth < LowHealthPercent;

    private void TryHighlightPotionSlot()
    {
        var healing = slots.Find(static slot => slot is { amount: > 0, item: { } item } && item.slug.Contains("heal"));
        if (NeedHighlightHealPotion())
            healing?.Highlight();
        else
            healing?.RemoveHighlight();
    }

    private void SpawnPotionSlots(int[] items, int[] amount)
    {
        if (GameState.saveData.potionBarLength == 0)
            GameState.saveData.potionBarLength = DefaultBarLength;
        potionBarRefs.potionBar.Owner.DestroyChildren();
        slots.Clear();
        carried = 0;
        for (var i = 0; i < GameState.saveData.potionBarLength; i++)
        {
            var slot = PotionBarSlotPrefab.Copy(potionBarRefs.potionBar.Owner).Get<PotionBarSlot>();
            slots.Add(slot);
            slot.AddEmptyItemIntoSlot();
            if (i < items.Length && amount[i] > 0)
            {
                slot.AddPotionIntoSlot(items[i], amount[i], isActive: true);
                // The digit on a slot drinks from it, so a slot that is drunk dry keeps its place and the others theirs.
                slot.ShowKey(i + 1);
                slot.Owner.Get<UiRect>().KeepsPlace = true;
                carried++;
            }
            slot.UpdateSlotState(instant: true);
        }
    }

    // The bar fits the slots that set out full, which keep their places all run.
    private void PlaceBar(Vector2 anchor, Vector2 offset, int rows, Vector2? pivot = null)
    {
        var (bar, grid) = (potionBarRefs.potionBar, potionBarRefs.Owner.Get<Grid>());
        (grid.Columns, grid.Rows) = rows == 1 ? (0, 1) : (Math.Max(1, (carried + rows - 1) / rows), 0);
        bar.Pin(anchor, offset);
        bar.Pivot = pivot ?? anchor;
        (bar.FitWidth, bar.FitHeight) = (true, true);
    }
}
