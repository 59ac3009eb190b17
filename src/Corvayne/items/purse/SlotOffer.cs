namespace Corvayne;

/// <summary>The dialog that sells room, in the bag or on the potion bar, for crystals.</summary>
/// <param name="Title">Translated.</param>
/// <param name="Describe">Makes the dialog's text from the price, which comes coloured.</param>
/// <param name="Grant">Runs once the price is paid.</param>
/// <param name="OfferAgain">Runs when the player comes back from the crystal shop with enough.</param>
public sealed record SlotOffer(int Price, string Title, Func<string, string> Describe, Action Grant, Action OfferAgain)
{
    private bool IsAffordable => GameState.saveData.crystalsQuantity >= Price;

    /// <summary>A price that has grown by so many times itself at each step; never above the largest int.</summary>
    public static int Escalate(int firstPrice, int growth, int steps) =>
        (int)Math.Min(firstPrice * Math.Pow(1.0 + growth, Math.Max(steps, 0)), int.MaxValue);

    public void Show() =>
        GameManager_Master.Instance?.CallEventShowConfirmationDialog(
            new DialogSettings
            {
                titleText = Title,
                dialogText = Describe($"<color={(IsAffordable ? "green" : "red")}>{Price}</color>"),
                leftButtonText = Locale.Text("Buttons/Buy"),
                leftButtonCallBack = OnBuySlotClick,
                rightButtonText = Locale.Text("Buttons/No"),
                button2Color = Colors.orange,
            }
        );

    private void OnBuySlotClick()
    {
        if (!IsAffordable)
        {
            Shop_Master.Instance?.CallEventShowCrystalsShop(ShowBuyDialog);
            return;
        }
        Inventory_Master.Instance?.CallEventDeductCrystals(Price);
        Grant();
    }

    private void ShowBuyDialog()
    {
        if (IsAffordable)
            OfferAgain();
    }
}
