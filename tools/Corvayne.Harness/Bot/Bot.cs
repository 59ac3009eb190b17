namespace Corvayne.Harness;

/// <summary>The way that a <see cref="Bot"/> takes at a fork.</summary>
public enum Branch
{
    Either,
    Lower,
    Upper,
}

/// <summary>Plays a run with the keys alone. It looks at what lies ahead, foresees its jumps and takes the best one, or waits.</summary>
public sealed class Bot
{
    /// <summary>Seconds between two looks at the world.</summary>
    private const float GlanceInterval = 0.1f;

    /// <summary>Seconds of standing at a chest without anything happening before it moves on, and at a door.</summary>
    private const float UseTimeout = 0.3f;
    private const float DoorTimeout = 0.7f;
    private const float LongPress = 0.9f;

    /// <summary>It does not set off for a stop that is fewer seconds away, and having set off it dares more for a while.</summary>
    private const float WorthMoving = 0.35f;
    private const float Commitment = 0.8f;

    /// <summary>Seconds against a wall after which it tries whatever is at hand.</summary>
    private const float BaffledAfter = 1.5f;

    /// <summary>Seconds that a lapse of attention lasts.</summary>
    private const float ShortestLapse = 0.3f;
    private const float LongestLapse = 0.9f;

    /// <summary>A fumbled jump comes up to this many seconds early or late.</summary>
    private const float Fumble = 0.4f;

    private readonly Random nerves;
    private readonly Outlook outlook = new();
    private readonly JumpPlanner planner;
    private float nextGlance;
    private float timingError;
    private float? jumpAt;
    private bool jumpLong;
    private float holdUntil;
    private float? stopAt;
    private float? waitingSince;
    private float settledUntil;
    private float committedUntil;
    private float unblockedAt;
    private Interactable_Master? inUse;
    private float usingUntil;
    private float usedUpTo = float.MinValue;
    private float absentUntil;
    private Keys held;

    public Bot(int seed = 1) => (nerves, planner) = (new Random(seed), new JumpPlanner(outlook));

    /// <summary>Seconds from seeing something to being able to act on it.</summary>
    public float ReactionTime { get; init; }

    /// <summary>A jump comes up to this many seconds early or late.</summary>
    public float Jitter { get; init; }

    /// <summary>The usual seconds between two lapses, in which it sees nothing and its fingers stay as they are.</summary>
    public float? AttentionSpan { get; init; }

    /// <summary>The share of its jumps that it fumbles.</summary>
    public float Clumsiness { get; init; }
    public Branch Branch { get; set; }

    /// <summary>The longest that it waits for a hazard to pass or a platform to come, in seconds, before it runs on.</summary>
    public float Patience { get; init; } = 10;

    /// <summary>Whether it jumps for coins, herbs and wisps where that is safe.</summary>
    public bool SeeksPrizes { get; init; }

    /// <summary>Which chests, crossings and the like it stops to use. What bars the way is always used.</summary>
    public Func<Interactable_Master, bool> StopsAt { get; set; } = Errands.IsWorthAStop;

    private bool IsWaiting => Time.Now - waitingSince < Patience;

    /// <summary>A bot with a person's reflexes, and a person's eye for gold.</summary>
    public static Bot Human(int seed = 1) =>
        new(seed)
        {
            ReactionTime = 0.25f,
            Jitter = 0.06f,
            SeeksPrizes = true,
        };

    /// <summary>A <see cref="Human"/> who also mistimes jumps and looks away, less and less as he gathers runs.</summary>
    public static Bot Learner(int seed, int runsPlayed)
    {
        var practice = runsPlayed / (runsPlayed + 8f);
        return new(seed)
        {
            ReactionTime = 0.25f,
            Jitter = float.Lerp(0.12f, 0.06f, practice),
            Clumsiness = float.Lerp(0.5f, 0.15f, practice),
            AttentionSpan = float.Lerp(3, 9, practice),
            SeeksPrizes = true,
        };
    }

    /// <summary>The keys to hold in the coming frame.</summary>
    public Keys Decide()
    {
        if (Player_Master.Instance is not { AlmostDead: false, Owner.IsActive: true } knight || Time.Scale == 0)
        {
            (jumpAt, stopAt, waitingSince, nextGlance, usingUntil, usedUpTo) = (null, null, null, 0, 0, float.MinValue);
            return held = Keys.None;
        }

        if (IsAbsent())
            return held;

        var (legs, touching) = (knight.playerController, knight.Owner.Get<Controller2D>().collisions);
        unblockedAt = touching.right ? unblockedAt : Time.Now;
        if (Time.Now >= nextGlance)
            Glance(knight);
        if (touching is { destructableAhead: true, below: true })
            return held = Keys.Space;
        if (Time.Now >= stopAt && legs.CanTakeOff)
            waitingSince ??= Time.Now;
        if (IsUsingSomething(knight) || IsWaiting)
            return held = Keys.Left;
        return held = WantsJump(legs) ? Keys.Space : Keys.None;
    }

    private bool IsAbsent()
    {
        if (AttentionSpan is { } span && Time.Now >= absentUntil && nerves.NextSingle() < Time.Delta / span)
            absentUntil = Time.Now + nerves.Range(ShortestLapse, LongestLapse);
        return Time.Now < absentUntil;
    }

    private void Glance(Player_Master knight)
    {
        nextGlance = Time.Now + GlanceInterval;
        outlook.Survey(knight, Branch);
        outlook.ChooseErrand(beyond: MathF.Max(usedUpTo, knight.Owner.Position.X - 2), StopsAt);

        // A jump that is about to be made is not called off.
        if (
            Time.Now < usingUntil
            || (
                jumpAt - Time.Now <= MathF.Max(ReactionTime, GlanceInterval + Jitter)
                && Time.Now < jumpAt + GlanceInterval + MathF.Max(Jitter, timingError)
            )
        )
            return;

        // Nor is a distant one thought over at every glance, while nothing moves.
        if (Time.Now < settledUntil && outlook.IsStill && jumpAt is not null)
            return;

        // Standing still or setting off, he has had time to make up his mind.
        var legs = knight.playerController;
        var earliest = waitingSince is null && held != Keys.Left ? ReactionTime : 0;
        var forecast = new Forecast(knight, outlook, jumpIsHeld: legs.playerInJump && Time.Now < holdUntil);
        var plan = planner.Plan(
            forecast,
            earliest,
            leastWindow: Time.Now < committedUntil ? null : GlanceInterval + Jitter,
            SeeksPrizes
        );
        if (jumpAt is null)
            timingError = DrawTimingError();

        // A wait ends when the way is good, if only to the next stop. If he has run out of patience, he takes the best that there is.
        if (waitingSince is not null && !(plan.StopIn < WorthMoving))
            (waitingSince, committedUntil) = (null, Time.Now + Commitment);
        var mayWait = plan.StopIn is not null && (waitingSince is null || IsWaiting);
        var meantToStop = stopAt is not null;
        stopAt = mayWait ? Time.Now + MathF.Max(plan.StopIn!.Value, meantToStop ? 0 : earliest) : null;
        (jumpAt, jumpLong) = (mayWait ? null : Time.Now + plan.JumpIn, plan.IsLong);
        settledUntil = Time.Now + ((plan.JumpIn ?? 0) - ReactionTime) * 0.6f;
    }

    private float DrawTimingError()
    {
        var most = Clumsiness > 0 && nerves.NextSingle() < Clumsiness ? Fumble : Jitter;
        return nerves.Range(-most, most);
    }

    private bool WantsJump(Player_Controller legs)
    {
        if (legs.playerInJump && Time.Now < holdUntil)
            return true;

        // The key must come up between two jumps.
        if (!(Time.Now >= jumpAt + timingError) || !legs.CanTakeOff || held == Keys.Space)
            return false;
        (jumpAt, holdUntil) = (null, jumpLong ? Time.Now + LongPress : 0);
        return true;
    }

    private bool IsUsingSomething(Player_Master knight)
    {
        var (legs, body) = (knight.playerController, knight.boxCollider.Bounds);
        if (Time.Now < usingUntil)
        {
            if (IsStillWorking(legs, inUse!))
                usingUntil = MathF.Max(usingUntil, Time.Now + PauseAfter(inUse!));
            return true;
        }

        foreach (var (thing, area) in outlook.Usables)
        {
            var isWanted = thing == outlook.Errand?.Thing || Time.Now > unblockedAt + BaffledAfter;
            if (isWanted && legs.CanTakeOff && area.Center.X > usedUpTo && Rehearsal.IsInReach(area, body))
                (inUse, usedUpTo, usingUntil, jumpAt) = (thing, area.Center.X, Time.Now + PauseAfter(thing), null);
        }
        return Time.Now < usingUntil;
    }

    private bool IsStillWorking(Player_Controller legs, Interactable_Master thing) =>
        legs.search
        || (legs.interact && thing.Owner.Find<GlowingInteractable>() is { activated: false })
        || (thing.Owner.Find<Interactable_LifeStone>() is not null && StopsAt(thing));

    private static float PauseAfter(Interactable_Master thing) => Errands.OpensTheWay(thing) ? DoorTimeout : UseTimeout;
}
