/*
 * Plays the intro by hanging timed actions on one Timeline, which move the knight, the dragon and
 * the camera of the lair and drive the narrator, curtain and logo. The actions start tweens that
 * run on after them, so the times in Script and the durations in the methods depend on each other.
 * RunTo and Hop both end in Stand, which resets the knight's state and speed; a new pose must
 * therefore begin after the earlier move is over.
 */
namespace Corvayne.Content;

/// <summary>The intro's script. Its three acts begin with the three parts of the tune.</summary>
public sealed class IntroStory(Lair lair, TextRevealer narrator, Image curtain, Image logo)
{
    /// <summary>
    /// Leaves time for the last moves: the knight's run ends at 17.5 and the dragon's flight at
    /// 17.7.
    /// </summary>
    private const float Length = 18.5f;

    // The values of the rigs' State parameter.
    private const int Standing = 0;
    private const int Running = 1;
    private const int Jumping = 2;
    private const int Reaching = 6;
    /// <summary>
    /// For the dragon's rig, which reads State by its own values; that it equals the knight's
    /// Running does not matter.
    /// </summary>
    private const int Flying = 1;

    private static readonly int State = Animator.Id("State");

    private SceneObject Knight => lair.Knight.Owner;
    private SceneObject Dragon => lair.Dragon.Owner;

    /// <summary>
    /// Check the ends of moves before shifting a time. The run begun at 4.1 lasts 1.7 seconds and
    /// calls Stand at 5.8, so Reaching at 5.85 survives; set any earlier than that end, it would be
    /// overwritten.
    /// </summary>
    public Timeline Script() =>
        new Timeline(Length)
            // The find
            .At(0, Open)
            .At(0.5f, () => Say("Intro/Hoard"))
            .At(0.6f, () => RunTo(9, 2.4f))
            .At(2.7f, () => Film(0, 3.6f, height: 13.5f, seconds: 1.9f))
            .At(3.2f, () => Sound("DragonSnore"))
            .At(3.7f, () => Say("Intro/Cup"))
            .At(4.1f, () => RunTo(3.4f, 1.7f, stride: 0.6f))
            .At(4.9f, () => Film(2, 2, height: 7, seconds: 1.6f))
            .At(5.85f, () => lair.Knight.SetInt(State, Reaching))
            .At(6.6f, TakeCup)
            // The waking
            .At(7.3f, () => Knight.LocalScale = Vector2.One)
            .At(7.6f, () => Film(0.7f, 2.1f, height: 5.4f, seconds: 1.2f))
            .At(7.7f, () => Say("Intro/Count"))
            .At(8.9f, OpenEye)
            .At(10, Rise)
            .At(10.7f, () => Knight.LocalScale = new Vector2(-1, 1))
            .At(10.9f, () => lair.Dragon.SetTrigger(Animator.Id("Grow")))
            .At(11.45f, Roar)
            // The flight
            .At(12.7f, Flee)
            .At(13.2f, () => lair.Dragon.SetBool(Animator.Id("Attack"), true))
            .At(13.7f, BreatheFire)
            .At(15.55f, ShowTitle);

    /// <summary>
    /// Without a SoundManager the intro plays on silently, and the clip is not even fetched.
    /// </summary>
    private static void Sound(string id) => SoundManager.Instance?.PlaySingle(Assets.Get<SoundClip>(id));

    private void Open()
    {
        SoundManager.Instance?.PlayMusic(Assets.Get<SoundClip>("IntroMusic"), 0);
        logo.Alpha = 0;
        curtain.FadeTo(0, 1.4f);
        // The camera must be placed first, because Film glides from wherever it stands.
        Place(Lair.Framing(17, 2.4f, 8.5f));
        Film(10, 2.4f, height: 8.5f, seconds: 2.7f);
    }

    private void TakeCup()
    {
        lair.Cup.SetActive(false);
        // His clips decide whether the torch shows, but leave its size alone.
        lair.Knight.Piece("torch").LocalScale = Vector2.Zero;
        lair.HeldCup.SetActive(true);
        lair.HeldCup.PunchScale(0.3f, 0.4f);
        Sound("PickUpGold");
        // A hop on the spot, over at 7.1, before he is turned at 7.3.
        Hop(0, 0.7f);
    }

    private void OpenEye()
    {
        lair.Eye.ScaleTo(1.15f, 0.3f).Eased(Ease.OutBack);
        Sound("DragonGrowl");
    }

    private void Rise()
    {
        lair.Eye.SetActive(false);
        lair.Dragon.SetInt(State, Flying);
        Dragon.MoveTo(new Vector2(-7, 5.2f), 1.2f).Eased(Ease.InOutSine);
        Film(-1.5f, 4.8f, height: 16, seconds: 1.1f);
        Sound("DragonWind");
    }

    private void Roar()
    {
        Sound("DragonRoar");
        lair.Shake.Enabled = true;
        lair.Rockfall.Play();
        // Carries him from 3.4, where his last run ended, to 5, and lands well before Flee starts
        // at 12.7.
        Hop(1.6f, 1.3f);
    }

    private void Flee()
    {
        Say("Intro/Run");
        // Undoes the mirroring set at 10.7, so that he faces the way he runs.
        Knight.LocalScale = Vector2.One;
        RunTo(44, 4.8f, stride: 1.25f);
        Dragon.MoveTo(new Vector2(28, 4.6f), 5).Eased(Ease.Linear);
        Film(22, 3.8f, height: 13, seconds: 3.6f);
    }

    private void BreatheFire()
    {
        // Attack was switched on at 13.2, so it stays on for half a second.
        lair.Dragon.SetBool(Animator.Id("Attack"), false);
        lair.Breath.Play();
        Sound("DragonFire");
    }

    private void ShowTitle()
    {
        curtain.FadeTo(0.55f, 0.8f);
        logo.FadeTo(1, 0.25f);
        logo.Owner.Scaled(1.8f).ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        // Waits a second and fades for another, which ends at 17.55, still within the timeline.
        narrator.Owner.Get<Label>().FadeTo(0, 1).After(1);
    }

    private void Say(string term) => narrator.ShowTerm(0, term);

    private void RunTo(float x, float seconds, float stride = 0.85f)
    {
        // The stride sets only the pace of the animation; how fast he travels follows from the
        // distance and the seconds.
        lair.Knight.Speed = stride;
        lair.Knight.SetInt(State, Running);
        Knight.MoveLocalXTo(x, seconds).Eased(Ease.Linear).OnComplete(Stand);
    }

    private void Hop(float sideways, float height)
    {
        const float Seconds = 0.5f;
        var from = Knight.LocalPosition;
        lair.Knight.SetInt(State, Jumping);
        Tween
            .Value(
                Knight,
                0,
                1,
                Seconds,
                t => Knight.LocalPosition = from + new Vector2(sideways * t, 4 * height * t * (1 - t))
            )
            .Eased(Ease.Linear)
            .OnComplete(Stand);
    }

    private void Stand()
    {
        lair.Knight.Speed = 1;
        lair.Knight.SetInt(State, Standing);
    }

    /// <summary>Glides the camera to where it sees that much of the height about a point.</summary>
    private void Film(float x, float y, float height, float seconds)
    {
        var dolly = lair.Dolly;
        var (from, to) = (new Vector3(dolly.LocalPosition, dolly.LocalZ), Lair.Framing(x, y, height));
        // An unfinished glide would go on setting the same position, so it is stopped before the
        // new one starts from where it had come to.
        dolly.KillTweens();
        Tween.Value(dolly, 0, 1, seconds, t => Place(Vector3.Lerp(from, to, t))).Eased(Ease.InOutSine);
    }

    private void Place(Vector3 camera) => lair.Dolly.At(camera.X, camera.Y, camera.Z);
}
