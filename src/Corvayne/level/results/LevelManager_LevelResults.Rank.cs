/*
 * Draws the player's rank and plays its change at the end of a run. UpdateRankInfo sets text,
 * badge and bar at once, while AnimateRankBar moves the bar from the fill it has now. If the rank
 * has changed, the bar first runs to its end, then SwellBadge and ShowNewRank follow through
 * completion callbacks. The tweens run in real time, so they play on while the game is paused. The
 * rank points must be settled before the animation starts, since it reads the saved rank and
 * compares it with prevRank.
 */
namespace Corvayne;

// The rank's badge and bar. The preview lies over the bar and shows where it is heading.
public sealed partial class LevelManager_LevelResults
{
    /// <summary>
    /// A prefix: the rank's name is appended to make the term, as in "Unsorted/DifficultyBronze".
    /// </summary>
    private const string DIFF_TEXT_TERM_NAME = "Unsorted/Difficulty";
    private const float GrowingPreviewAlpha = 0.6f;
    private const float BadgeSwell = 1.4f;
    private const float BadgeSwellSeconds = 0.5f;
    private const float BadgeSettleSeconds = 0.25f;

    public required Color greenProgressColor;
    public required Color redProgressColor;
    public required SoundClip rankEffectSound;
    public required SoundClip rankUpSound;
    public required SoundClip rankDownSound;

    private static DifficultyLevel RankRow => Settings.difficultySettings.DifficultyLevel;
    /// <summary>
    /// The cast keeps the division from being a whole-number one: 45 of 90 points gives 0.5, not 0.
    /// Points beyond a full bar are clamped to 1.
    /// </summary>
    private static float RankProgress =>
        Maths.Clamp01((float)GameState.saveData.currentRankPoints / RankRow.maxLevelUpPoints);

    /// <summary>
    /// False for an unchanged rank too, so callers must rule that case out before they read false
    /// as a fall.
    /// </summary>
    private bool RankWentUp => GameState.CurrentRank > prevRank;

    private void UpdateRankInfo()
    {
        Log.Info(nameof(UpdateRankInfo));
        UpdateRankText();
        Scroll.rankImage.Sprite = RankRow.rankSprite;
        Scroll.rankProgressImage.Color = Scroll.rankProgressPreviewImage.Color = greenProgressColor;
        Scroll.rankProgressImage.Fill = Scroll.rankProgressPreviewImage.Fill = RankProgress;
    }

    private static string RankName(Rank rank) => Locale.Text(DIFF_TEXT_TERM_NAME + rank);

    private void UpdateRankText() =>
        Scroll.rankText.Text = $"{Locale.Text("Unsorted/Rank")} {RankName(GameState.CurrentRank)}";

    private void AnimateRankBar()
    {
        if (GameState.CurrentRank == prevRank)
            FillRankBar(RankProgress, scoreCounterDuration);
        else
            FillRankBar(RankWentUp ? 1 : 0, scoreCounterDuration).OnComplete(SwellBadge);
    }

    private void SwellBadge()
    {
        SoundManager.Instance?.PlaySingle(RankWentUp ? rankUpSound : rankDownSound);
        Scroll
            .rankImage.Owner.ScaleTo(BadgeSwell, BadgeSwellSeconds)
            .Eased(Ease.InSine)
            .InRealTime()
            .OnComplete(ShowNewRank);
    }

    private void ShowNewRank()
    {
        // This puts the bar at its final fill, so the start value must be set after it and before
        // FillRankBar, which compares the two to choose the colours.
        UpdateRankInfo();
        SoundManager.Instance?.PlaySingle(rankEffectSound);
        (RankWentUp ? Scroll.rankUpEffect : Scroll.rankDownEffect).Play();
        Scroll.rankProgressImage.Fill = RankWentUp ? 0 : 1;
        // With a counter duration of 2 seconds, a rank change takes 2 for the old bar, 0.5 for the
        // swelling and 1 for the new bar, during which the badge settles.
        FillRankBar(RankProgress, scoreCounterDuration / 2);
        Scroll.rankImage.Owner.ScaleTo(1, BadgeSettleSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private Tween FillRankBar(float progress, float seconds)
    {
        // Must come before the tween, while the bar still has its old fill.
        UpdateProgressPreview(progress);
        return Scroll.rankProgressImage.FillTo(progress, seconds).InRealTime();
    }

    private void UpdateProgressPreview(float progress)
    {
        var (bar, preview) = (Scroll.rankProgressImage, Scroll.rankProgressPreviewImage);
        var grows = bar.Fill <= progress;
        bar.Color = grows ? greenProgressColor : redProgressColor;
        // When the bar grows, a translucent preview marks the part still to be filled. When it
        // shrinks, say from 0.8 to 0.5, an opaque green preview covers the bar up to 0.5 and
        // leaves the red stretch beyond it visible.
        preview.Color = greenProgressColor.WithAlpha(grows ? GrowingPreviewAlpha : 1);
        preview.Fill = progress;
    }

    private void StopRankAnimation()
    {
        Scroll.rankProgressImage.KillTweens();
        Scroll.rankImage.Owner.KillTweens();
        // A swelling cut short would leave the badge at a size between 1 and 1.4.
        Scroll.rankImage.Owner.LocalScale = Vector2.One;
    }
}
