/*
 * Serves EventShowFloatingText: spawns a copy, fills it from the request, pushes older neighbours
 * onward and starts the tweens that move, shrink and fade it. The list floatingTexts keeps the
 * copies in the order of their requests, newest last, and the pushing relies on that order. A copy
 * recycles itself when its fade completes, and its entry stays in the list until the next request
 * clears it out.
 */
namespace Corvayne;

/// <summary>Short texts that pop up on the interface, float away and fade.</summary>
public sealed class GameManager_FloatingText : Component
{
    private const float CrowdedDistance = 300;
    private const float PushDistance = 50;
    private const float PushDuration = 0.3f;

    private readonly List<FloatingTextRefs> floatingTexts = [];
    private GameManager_Master game = null!;

    public void ShowFloatingText(FloatingText floatingText)
    {
        // Before the spawn, or a copy that has just come back from the pool would be listed twice.
        floatingTexts.RemoveAll(shown => !shown.Owner.IsActive);
        var copy = SpawnBattleText(floatingText);
        SetupBattleText(copy, floatingText);
        // Listed before the push, which takes the last sibling for the newest text.
        floatingTexts.Add(copy);
        SpeedUpPreviousBattleText(copy);
        AnimateBattleText(copy);
        HideBattleText(copy);
    }

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventShowFloatingText += ShowFloatingText;

    protected override void OnDisable() => game.EventShowFloatingText -= ShowFloatingText;

    private static FloatingTextRefs SpawnBattleText(FloatingText request)
    {
        var copy = PrefabNames.FloatingText.Spawn<FloatingTextRefs>(request.parentTransform, request.spawnOffset);
        // Sets the scale outright, so that the doubling in AnimateBattleText does not build on
        // what an earlier flight left on a pooled copy.
        copy.Owner.LocalScale = new Vector2(copy.textScale);
        return copy;
    }

    private static void SetupBattleText(FloatingTextRefs copy, FloatingText request)
    {
        copy.floatingText = request;
        copy.text.Color = request.color;
        copy.text.FontSize = request.fontSize;
        copy.text.Text = request.text ?? "";
    }

    /// <summary>Pushes the older texts of the same parent along, ahead of the new one.</summary>
    private void SpeedUpPreviousBattleText(FloatingTextRefs newest)
    {
        var siblings = floatingTexts.FindAll(shown => shown.Owner.Parent == newest.Owner.Parent);
        // Walks from the newest to the oldest and compares direct neighbours. With three siblings
        // it tests the third against the second, then the second against the first; a lone text
        // skips the loop. A wide gap spares one text but does not stop the walk.
        for (var i = siblings.Count - 1; i > 0; i--)
        {
            var older = siblings[i - 1];
            if (Vector2.Distance(siblings[i].Owner.Position, older.Owner.Position) < CrowdedDistance)
                older.Owner.MoveBy(new(0, older.Heading * older.textScale * PushDistance), PushDuration).InRealTime();
        }
    }

    private static void AnimateBattleText(FloatingTextRefs copy)
    {
        var request = copy.floatingText;
        copy.Owner.LocalScale *= 2;
        copy.Owner.PunchScale(0.2f, request.duration / 6).Eased(Ease.InExpo).InRealTime();
        copy.Owner.MoveBy(new(0, copy.Heading * request.moveDistance), request.duration)
            .Eased(Ease.InExpo)
            .InRealTime();
    }

    private static void HideBattleText(FloatingTextRefs copy)
    {
        var request = copy.floatingText;
        // With the default request this is 3 - 2 = 1 second, so the fade starts after 2 seconds
        // and ends with the flight. The hideDelay has to stay below the duration.
        var seconds = request.duration - request.hideDelay;
        copy.Owner.ScaleTo(0.9f, seconds).After(request.hideDelay).Eased(request.hideEase);
        copy.text.FadeTo(0, seconds)
            .After(request.hideDelay)
            .Eased(request.hideEase)
            .OnComplete(() =>
            {
                // Stops what may still run on the object, such as a late push, before the pool can
                // hand it to another request.
                copy.Owner.KillTweens();
                copy.Recycle();
            });
    }
}
