/*
 * Works in two phases driven by OnFrame. The pick-up event sets circleMove, and the note circles
 * for moveDelay seconds; FlyToKnight then swaps that flag for notePickedUp, and Follow chases the
 * knight until the note is close enough to raise the destroy event. ResetNote puts every flag,
 * counter and tween back on each enabling, so a reused note starts afresh.
 */
namespace Corvayne;

/// <summary>A loose page that, once touched, circles for a moment and then flies into the knight.</summary>
public sealed class Item_Note : ItemComponent
{
    private const float circleSpeed = 6;
    private const float circleWidth = 0.5f;
    private const float circleHeight = 0.5f;
    private const float moveDelay = 0.6f;
    private const float distanceToDestroy = 0.1f;
    private const float StartSpeed = 7;
    private const float Acceleration = 20;
    private const float ShrinkDelay = 0.1f;
    private const float FadeDelay = 0.4f;
    private const int SoundVolumeChange = -30;

    public required SoundClip scrollSound;

    private SpriteRenderer? noteSprite;
    private float curSpeed;
    private float timeCounter;
    private bool notePickedUp;
    private bool circleMove;

    public void ResetNote()
    {
        StopRoutines();
        Owner.KillTweens();
        noteSprite?.KillTweens();
        (timeCounter, curSpeed) = (0, StartSpeed);
        (notePickedUp, circleMove) = (false, false);
        PlaceOnCircle();
    }

    public void PickUpItem()
    {
        SoundManager.Instance?.PlaySingle(scrollSound, SoundVolumeChange);
        itemMaster.CallEventStopAnimations();
        circleMove = true;
        After(moveDelay, FlyToKnight);
    }

    protected override void OnWake() => noteSprite = Owner.FindInChildren<SpriteRenderer>();

    protected override void OnEnable()
    {
        ResetNote();
        itemMaster.EventPickUpItem += PickUpItem;
    }

    protected override void OnDisable() => itemMaster.EventPickUpItem -= PickUpItem;

    protected override void OnFrame()
    {
        if (circleMove)
        {
            timeCounter += Time.Delta * circleSpeed;
            PlaceOnCircle();
        }
        if (notePickedUp && Player_Master.Instance is { } knight)
            Follow(knight.Owner.Position);
    }

    /// <summary>
    /// The angle is in radians, starting at 0 on the circle's right edge, (0.5, 0). At speed 6 for
    /// 0.6 seconds it covers 3.6, a little over half a turn.
    /// </summary>
    private void PlaceOnCircle() =>
        Owner.At(MathF.Cos(timeCounter) * circleWidth, MathF.Sin(timeCounter) * circleHeight);

    private void FlyToKnight()
    {
        (notePickedUp, circleMove) = (true, false);
        if (Player_Master.Instance is not { } knight)
            return;

        // This only times the shrinking and fading; Follow does the moving. A knight 5 units away
        // at speed 10 gives 0.5 seconds, and one who stands still would mean dividing by zero,
        // hence curSpeed.
        var speed = knight.Speed > 0 ? knight.Speed : curSpeed;
        var seconds = Vector2.Distance(Owner.Position, knight.Owner.Position) / speed;
        Owner.ScaleBy(-Vector2.One, seconds).After(ShrinkDelay).Eased(Ease.InSine);
        noteSprite?.FadeTo(0, seconds).After(FadeDelay).Eased(Ease.InSine);
    }

    private void Follow(Vector2 knight)
    {
        // The speed grows by 20 a second from 7, so the note gains on a running knight.
        curSpeed += Time.Delta * Acceleration;
        Owner.Position = Maths.MoveTowards(Owner.Position, knight, curSpeed * Time.Delta);
        if (Vector2.Distance(Owner.Position, knight) >= distanceToDestroy)
            return;

        // Cleared first, so that later frames do not raise the destroy event again.
        notePickedUp = false;
        itemMaster.CallEventDestroyItem(0);
    }
}
