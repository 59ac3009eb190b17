/*
 * Keeps at most one chosen scroll, shows it in the window, and at the start of the run flies it to
 * the HUD and uses it. Clicks go through ChooseScroll, which returns the former scroll to its
 * button before showing the new one. StartLevel must call AddScrollIntoGame before UseScroll,
 * because the first puts the scroll into the HUD item that the second triggers.
 */
namespace Corvayne;

// The one scroll that the knight may take, and its flight from the window to the HUD.
public sealed partial class LevelManager_LevelCharges
{
    private const int FlyingScrollOrder = 1999;
    private const float FlightSeconds = 3;
    private const float FlightEndScale = 0.85f;
    private const float CrossFadeSeconds = 0.5f;
    private const float HudScrollDelay = 2;
    private const int SpentAtOnceRarity = 0;

    public required SoundClip scrollSound;

    private Item? chosenScroll;

    private void OnScrollButtonClick(SlotButton button)
    {
        // The former scroll goes back before this one is taken, so clicking the chosen scroll
        // again changes nothing: a button at 1 rises to 2 and falls to 1.
        ChooseScroll(button.item);
        button.amount--;
        PointAtRemoveButton(scrollTutorial, objectivesWindow.scrollRemoveButton);
    }

    private void OnRemoveScrollButtonClick()
    {
        ChooseScroll(null);
        EndTutorial(scrollTutorial);
    }

    private void ChooseScroll(Item? scroll)
    {
        if (chosenScroll is not null)
            GiveBack(chosenScroll);
        ShowChosenScroll(scroll);
        SoundManager.Instance?.PlaySingle(scrollSound);
    }

    /// <summary>
    /// Sets the choice without giving anything back or playing a sound, which also suits the empty
    /// state when the window opens.
    /// </summary>
    private void ShowChosenScroll(Item? scroll)
    {
        chosenScroll = scroll;
        objectivesWindow.scrollRemoveButton.Owner.SetActive(scroll is not null);
        objectivesWindow.selectedScrollItem.Owner.SetActive(scroll is not null);
        if (scroll is not null)
            objectivesWindow.selectedScrollItem.Show(new ItemStack(scroll, 1));
    }

    private void AddScrollIntoGame()
    {
        // Both layers start clear so that they can fade in; without a scroll they stay clear
        // although their owner is switched on.
        infoPanel.scrollImage.Alpha = infoPanel.scrollIconImage.Alpha = 0;
        infoPanel.activeScroll.Owner.SetActive(true);
        if (chosenScroll is null)
            return;
        infoPanel.activeScroll.Owner.Get<Item_Data>().itemStack.item = chosenScroll;
        FlyScrollToHud();
        FadeInOnHud(infoPanel.scrollImage, chosenScroll.BackSprite).OnStart(() => infoPanel.scrollGlow.Play());
        FadeInOnHud(infoPanel.scrollIconImage, chosenScroll.TopSprite);
    }

    private void UseScroll()
    {
        if (chosenScroll is null)
            return;
        infoPanel.activeScroll.CallEventUseItem();
        // Only a scroll of rarity 0 leaves the inventory on use, and only then is the game saved;
        // other rarities are kept.
        if (chosenScroll.rarity != SpentAtOnceRarity)
            return;
        Inventory_Master.Instance?.CallEventRemoveItem(chosenScroll.id, 1);
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    /// <summary>
    /// The fade runs from 2 to 2.5 seconds, so the HUD's scroll is fully visible before the flying
    /// one is gone at 3. The tween is returned so that the caller can hook onto its start.
    /// </summary>
    private static Tween FadeInOnHud(Image layer, Sprite? sprite)
    {
        layer.Sprite = sprite;
        return layer.FadeTo(1, CrossFadeSeconds).After(HudScrollDelay).InRealTime();
    }

    private void FlyScrollToHud()
    {
        var (flying, target) = (objectivesWindow.selectedScrollItem.Owner, infoPanel.activeScroll.Owner);
        var group = flying.Get<UiGroup>();
        group.BlocksPointer = false;
        objectivesWindow.scrollRemoveButton.Owner.SetActive(false);
        // Under the HUD's parent the scroll no longer belongs to the window, which starts to hide
        // a tenth of a second later.
        flying.With(new Canvas { Order = FlyingScrollOrder }).SetParent(target.Parent);
        flying.MoveTo(target.Position, FlightSeconds).Eased(Ease.OutQuint).InRealTime();
        flying.ScaleTo(FlightEndScale, FlightSeconds).InRealTime().OnComplete(flying.Destroy);
        // Starts at 2.5 seconds, so the scroll is clear just as the flight ends and it is
        // destroyed.
        group.FadeTo(0, CrossFadeSeconds).After(FlightSeconds - CrossFadeSeconds).InRealTime();
    }
}
