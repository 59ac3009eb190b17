namespace Corvayne.Harness;

/// <summary>The way that a <see cref="Bot"/> takes at a fork.</summary>
public enum Branch
{
    Either,
    Lower,
    Upper,
}

/// <summary>Plays a run with the keys alone. It looks at what lies ahead, foresees its jumps and takes the best one.</summary>
public sealed class Bot(int seed = 1)
{
    /// <summary>Seconds between two looks at the world.</summary>
    private const float GlanceInterval = 0.1f;

    /// <summary>It waits for a hazard that it cannot jump once that is this many seconds away.</summary>
    private const float WaitWithin = 0.3f;

    /// <summary>Seconds of standing at a chest without anything happening before it moves on.</summary>
    private const float UseTimeout = 0.3f;
    private const float LongPress = 0.9f;

    private readonly Random nerves = new(seed);
    private readonly Outlook outlook = new();
    private readonly JumpPlanner planner = new();
    private float nextGlance;
    private float timingError;
    private float? jumpAt;
    private bool jumpLong;
    private float holdUntil;
    private float? waitingSince;
    private float usingUntil;
    private float usedUpTo = float.MinValue;
    private Keys held;

    /// <summary>Seconds from seeing something to being able to act on it.</summary>
    public float ReactionTime { get; init; }

    /// <summary>A jump comes up to this many seconds early or late.</summary>
    public float Jitter { get; init; }
    public Branch Branch { get; set; }

    /// <summary>The longest that it waits for a hazard to pass, in seconds, before it runs through.</summary>
    public float Patience { get; init; } = 1.5f;

    /// <summary>Which chests, crossings and the like it stops to use.</summary>
    public Func<Interactable_Master, bool> StopsAt { get; set; } = _ => true;

    /// <summary>A bot with a person's reflexes.</summary>
    public static Bot Human(int seed = 1) => new(seed) { ReactionTime = 0.25f, Jitter = 0.06f };

    /// <summary>The keys to hold in the coming frame.</summary>
    public Keys Decide()
    {
        if (Player_Master.Instance is not { AlmostDead: false, Owner.IsActive: true } knight || Time.Scale == 0)
        {
            (jumpAt, waitingSince, nextGlance, usedUpTo) = (null, null, 0, float.MinValue);
            return held = Keys.None;
        }

        if (Time.Now >= nextGlance)
            Glance(knight);
        if (knight.Owner.Get<Controller2D>().collisions is { destructableAhead: true, below: true })
            return held = Keys.Space;
        if (IsUsingSomething(knight) || Time.Now - waitingSince < Patience)
            return held = Keys.Left;
        return held = WantsJump(knight.playerController) ? Keys.Space : Keys.None;
    }

    private void Glance(Player_Master knight)
    {
        nextGlance = Time.Now + GlanceInterval;
        outlook.Survey(knight, Branch);
        if (jumpAt - Time.Now <= MathF.Max(ReactionTime, GlanceInterval + Jitter))
            return;

        var isHeld = knight.playerController.playerInJump && Time.Now < holdUntil;
        var plan = planner.Plan(knight, outlook, earliest: waitingSince is null ? ReactionTime : 0, isHeld);
        if (jumpAt is null)
            timingError = nerves.Range(-Jitter, Jitter);
        (jumpAt, jumpLong) = (Time.Now + plan.JumpIn, plan.IsLong);
        waitingSince =
            plan.HarmIn is null ? null
            : plan.HarmIn <= WaitWithin + ReactionTime && knight.playerController.CanTakeOff ? waitingSince ?? Time.Now
            : waitingSince;
        if (Time.Now - waitingSince < Patience)
            jumpAt = null;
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
        if (legs.interact || legs.search)
            usingUntil = Time.Now + UseTimeout;
        if (Time.Now < usingUntil || !legs.CanTakeOff)
            return Time.Now < usingUntil;

        foreach (var (thing, area) in outlook.Usables)
        {
            if (area.Center.X > usedUpTo && area.Overlaps(body) && body.Max.X >= area.Center.X - 1 && StopsAt(thing))
                (usedUpTo, usingUntil, jumpAt) = (area.Center.X, Time.Now + UseTimeout, null);
        }
        return Time.Now < usingUntil;
    }
}
