/*
 * Draws a calendar day as claimed, due or still to come, and runs the claim of the due one.
 * UpdateSlot must come before a claim, since it sets the day and bonus that the claim uses. A
 * click records the prize as owed and saves it with the new day count, then plays an animation
 * whose end pays the debt. If that end is not reached, the debt stays recorded for a later
 * payment.
 */
namespace Corvayne;

/// <summary>One day of the login calendar. The day that is due is claimed with a click.</summary>
public sealed class DailyBonusSlot : Component
{
    /// <summary>
    /// The index of the last day, counted from 0, so the calendar runs over 30 days.
    /// </summary>
    public const int MAX_REWARDED_DAYS = 29;

    private const float MIN_TEXT_ALPHA = 0.3f;
    private const float MAX_TEXT_ALPHA = 1;
    private const float ANIMATION_DURATION = 2;
    private const float ShrinkDelay = 2 * ANIMATION_DURATION;
    private const float ShrinkSeconds = ANIMATION_DURATION / 2;
    private const float ParticleScale = 200;
    private const int ClaimSortingOrder = 505;

    public required Label dayText;
    public required Label quantityText;

    /// <summary>Shown and hidden together with its parent.</summary>
    public required SceneObject rewardReceivedMark;
    public required Image rewardReceivedMarkOverlay;
    public required SceneObject selectedMark;
    public required SceneObject bonusImageContainer;
    public required Image bonusImage;
    public required Image bonusImageTop;
    public required Image borderImage;
    public required Color activeDayBorderImageColor;
    public required ParticleEmitter receiveParticleSystem;
    public required SoundClip receiveRewardAudioClip;
    public required Button button;

    private int dayIndex;
    private DailyBonus dailyBonus = null!;

    /// <summary>Lifts the bonus over the window while it is being claimed.</summary>
    private Canvas? claimCanvas;

    /// <summary>
    /// rewardedDays holds the index of the last claimed day: 4 makes day 5 due, and -1 makes day 0
    /// due.
    /// </summary>
    private static int DueDay => GameState.saveData.rewardedDays + 1;

    public void UpdateSlot(int day)
    {
        (dayIndex, dailyBonus) = (day, Settings.dailyBonuses.dailyBonuses[day]);
        var isDue = day == DueDay;
        ShowRewardReceivedMark(day < DueDay);
        selectedMark.SetActive(isDue);
        borderImage.Color = isDue ? activeDayBorderImageColor : Color.White;
        button.Interactable = isDue;
        bonusImage.Sprite = dailyBonus.sprite;
        bonusImageTop.Sprite = dailyBonus.spriteTop;
        bonusImageTop.Color = dailyBonus.spriteTop is null ? Color.White.WithAlpha(0) : Color.White;
        quantityText.SetNumber(dailyBonus.quantity, prefix: "x");
        dayText.Text = $"{Locale.Text("Unsorted/Day")} {day + 1}";
        dayText.Color = GetDayTextColor();
    }

    public void GetDailyBonus()
    {
        var save = GameState.saveData;
        // Recorded before the save, so that the debt and the claimed day are stored together.
        // Record first grants any older debt.
        OwedPrize.Record(dailyBonus.Prize);
        // Claiming day 29 stores -1, which starts the calendar again at day 0.
        save.rewardedDays = dayIndex < MAX_REWARDED_DAYS ? dayIndex : -1;
        save.lastDailyRewardDateInTicks = App.Now.Ticks;
        SocialManager_Master.Instance?.CallEventSaveData();
        // The claim does not redraw the slot, so the button is shut here against a second click.
        button.Interactable = false;
        ShowBonusReceiveAnimation();
    }

    protected override void OnWake()
    {
        EndAnimation();
        button.Clicked.Add(GetDailyBonus);
    }

    protected override void OnDisable() => EndAnimation();

    /// <summary>
    /// Days after the due one fade with their index: day 10 gets an alpha of about 0.76, day 29
    /// gets 0.3.
    /// </summary>
    private Color GetDayTextColor() =>
        dayIndex > DueDay
            ? Color.White.WithAlpha(float.Lerp(MAX_TEXT_ALPHA, MIN_TEXT_ALPHA, (float)dayIndex / MAX_REWARDED_DAYS))
            : Color.White;

    private void ShowRewardReceivedMark(bool shown) => rewardReceivedMark.Parent!.SetActive(shown);

    /// <summary>
    /// The bonus grows for 2 seconds, holds until second 4 and shrinks for 1 second, so the prize
    /// is paid at about second 5.
    /// </summary>
    private void ShowBonusReceiveAnimation()
    {
        SoundManager.Instance?.PlaySingle(receiveRewardAudioClip);
        var sparkle = receiveParticleSystem.Owner.Scaled(0).Turned(0);
        sparkle.SetActive(true);
        receiveParticleSystem.Play();
        claimCanvas = bonusImageContainer.Add(new Canvas { Order = ClaimSortingOrder });

        sparkle.RotateTo(90, ShrinkDelay * 1.1f);
        sparkle.ScaleTo(ParticleScale, ANIMATION_DURATION / 1.5f).Eased(Ease.InSine);
        sparkle.ScaleTo(0, ShrinkSeconds).After(ShrinkDelay).Eased(Ease.InSine);
        bonusImageContainer.ScaleBy(Vector2.One, ANIMATION_DURATION).Eased(Ease.OutBounce);
        bonusImageContainer
            .ScaleBy(-Vector2.One, ShrinkSeconds)
            .After(ShrinkDelay)
            .Eased(Ease.InBack)
            .OnStart(() => receiveParticleSystem.Stop())
            .OnComplete(FinishRewardReceive);
    }

    private void FinishRewardReceive()
    {
        EndAnimation();
        // Remembers the overlay's own alpha, so that the fade from 0 ends where it stood.
        var overlayAlpha = rewardReceivedMarkOverlay.Alpha;
        rewardReceivedMarkOverlay.Alpha = 0;
        rewardReceivedMark.LocalScale = Vector2.Zero;
        ShowRewardReceivedMark(true);
        rewardReceivedMark.ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
        rewardReceivedMarkOverlay.FadeTo(overlayAlpha, 0.2f).Eased(Ease.InSine);
        selectedMark.SetActive(false);
        OwedPrize.Pay();
    }

    /// <summary>
    /// Also runs on wake and on disable, so it must work with no claim under way: claimCanvas is
    /// null then, and the other steps only restore the resting state.
    /// </summary>
    private void EndAnimation()
    {
        claimCanvas?.Destroy();
        claimCanvas = null;
        bonusImageContainer.KillTweens();
        bonusImageContainer.LocalScale = Vector2.One;
        receiveParticleSystem.Owner.KillTweens();
        receiveParticleSystem.Owner.SetActive(false);
    }
}
