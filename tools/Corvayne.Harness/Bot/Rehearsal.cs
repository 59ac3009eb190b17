namespace Corvayne.Harness;

/// <summary>Plays one way of going on through to a footing beyond the goal, and prices it in seconds of delay.</summary>
internal sealed class Rehearsal(Outlook outlook)
{
    /// <summary>Any way that costs this much is a failure.</summary>
    public const float StuckCost = 6;

    private const float PitCost = 0.5f;
    private const float RideCost = 2;
    private const float PrizeWorth = 0.3f;

    // In seconds.
    private const float Longest = 5;

    /// <summary>The time on the ground that he needs before he can be expected to jump again.</summary>
    private const float Footing = 0.1f;

    /// <summary>Landing this far under where he started and where he ends up counts as having been in a pit.</summary>
    private const float PitDepth = 1;

    /// <summary>Kept between him and a danger.</summary>
    private const float Berth = 0.1f;

    /// <summary>Steps of the forecast by which he may be early or late.</summary>
    private const int Slack = 3;

    private Forecast start;
    private int slack;

    /// <summary>The dangers that he is in already.</summary>
    private ulong excused;
    private bool countsPrizes;

    /// <summary>The mile beyond the trouble.</summary>
    public float Goal { get; set; }

    /// <param name="isCommitted">He has just set off after a wait, and turns back only for what is sure to hit him.</param>
    public void Begin(in Forecast knight, bool isCommitted)
    {
        (start, countsPrizes, slack) = (knight, false, 0);
        excused = Touched(knight, berth: 0);
        slack = isCommitted ? 0 : Slack;
    }

    public void AimForPrizes(float goal) => (Goal, countsPrizes) = (goal, true);

    public Sighting? FirstDanger(in Forecast knight) =>
        (Touched(knight) & ~excused) is > 0 and var bits
            ? outlook.Dangers[BitOperations.TrailingZeroCount(bits)]
            : null;

    public bool IsAtErrand(in Forecast knight) =>
        knight.IsGrounded && outlook.Errand is { } errand && IsInReach(errand.Area, knight.Body);

    public bool IsPastErrand(in Forecast knight) => knight.Body.Min.X > outlook.Errand?.Area.Max.X;

    public static bool IsInReach(Rect area, Rect body) => area.Overlaps(body) && body.Max.X >= area.Min.X + 0.8f;

    public bool CanJump(in Forecast knight)
    {
        foreach (var danger in outlook.Dangers)
        {
            if (danger.Clings && danger.Sweep.Overlaps(knight.Body))
                return false;
        }
        return knight.IsGrounded;
    }

    public float RunOn() => Play(start, jumpsLeft: 0).Cost;

    public float Jump(Forecast knight, bool held, int jumpsLeft) => PlayJump(knight, held, jumpsLeft).Cost;

    private Outcome PlayJump(Forecast knight, bool held, int jumpsLeft)
    {
        var takeOff = knight.Feet.Y;
        knight.Jump(held);
        var outcome = Play(knight, jumpsLeft);
        var wasInPit = takeOff < MathF.Min(start.Feet.Y, outcome.EndHeight) - PitDepth;
        return wasInPit ? outcome with { Cost = outcome.Cost + PitCost } : outcome;
    }

    private Outcome Play(Forecast knight, int jumpsLeft)
    {
        var (touched, taken, penalty, arrival, footing, steps) = (excused, 0UL, 0f, knight.Time, 0f, 0);
        var best = new Outcome(float.MaxValue, 0);
        while (
            !(footing >= Footing && (knight.Feet.X >= Goal || knight is { IsBlocked: true, Riding: null }))
            && knight.Time < Longest
        )
        {
            knight.Advance();
            footing = knight.IsGrounded ? footing + Forecast.Step : 0;
            arrival = knight.Feet.X < Goal ? knight.Time : arrival;
            for (var fresh = Touched(knight) & ~touched; fresh != 0; fresh &= fresh - 1)
            {
                penalty += outlook.Dangers[BitOperations.TrailingZeroCount(fresh)].Cost;
                touched |= fresh & ~(fresh - 1);
            }
            if (penalty >= Outlook.HarmCost)
                return Cheaper(best, new Outcome(penalty, knight.Feet.Y));
            taken |= countsPrizes ? Taken(knight.Body) : 0;
            if (IsAtErrand(knight))
                return Cheaper(best, new Outcome(penalty + arrival, knight.Feet.Y));
            if (footing < Footing)
                continue;

            // On another platform he can wait and think again.
            if (knight.Riding is { Changes: true } && knight.Riding != start.Riding)
                best = Cheaper(best, new Outcome(penalty + knight.Time + RideCost, knight.Feet.Y));
            if (
                jumpsLeft > 0
                && steps++ % 4 == 0
                && CanJump(knight)
                && PlayJump(knight, held: true, jumpsLeft - 1) is var again
            )
                best = Cheaper(best, again with { Cost = again.Cost + penalty });
        }
        penalty += IsPastErrand(knight) ? outlook.Errand!.Value.Cost : 0;
        penalty -= PrizeWorth * BitOperations.PopCount(taken);
        return Cheaper(best, new Outcome(penalty + (knight.Feet.X < Goal ? StuckCost + 1 : arrival), knight.Feet.Y));
    }

    private static Outcome Cheaper(Outcome first, Outcome second) => first.Cost < second.Cost ? first : second;

    /// <summary>One bit for each danger that he touches.</summary>
    private ulong Touched(in Forecast knight, float berth = Berth)
    {
        var (body, bits) = (knight.Body.Grown(berth), 0UL);
        for (var i = 0; i < Math.Min(outlook.Dangers.Count, 64); i++)
            bits |= outlook.Dangers[i].Meets(body, knight.Time, slack) ? 1UL << i : 0;
        return bits;
    }

    private ulong Taken(Rect body)
    {
        var bits = 0UL;
        for (var i = 0; i < Math.Min(outlook.Prizes.Count, 64); i++)
            bits |= outlook.Prizes[i].Overlaps(body) ? 1UL << i : 0;
        return bits;
    }

    private readonly record struct Outcome(float Cost, float EndHeight);
}
