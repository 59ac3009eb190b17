namespace Corvayne.Harness;

/// <summary>Imagines running on and, if that ends badly, every jump before the trouble; then picks the one with most room for error.</summary>
internal sealed class JumpPlanner
{
    // In seconds.
    private const float Horizon = 2.6f;
    private const float LongestRunUp = 1.6f;
    private const float LongestTrial = 5;

    /// <summary>The time on the ground that he needs before he can be expected to jump again.</summary>
    private const float Footing = 0.1f;

    // In seconds of delay, like the dangers' costs.
    private const float StuckCost = 3;
    private const float PitCost = 0.5f;

    /// <summary>Trials that differ by less than this are as good as each other.</summary>
    private const float Tolerance = 0.25f;

    /// <summary>Landing this far under where he started and where he ends up counts as having been in a pit.</summary>
    private const float PitDepth = 1;

    /// <summary>Kept between him and a danger.</summary>
    private const float Berth = 0.1f;

    private readonly List<Forecast> course = [];
    private readonly List<float> costs = [];
    private Outlook outlook = null!;
    private float goal;

    public Decision Plan(Player_Master knight, Outlook seen, float earliest, bool jumpIsHeld)
    {
        outlook = seen;
        if (FindTrouble(new Forecast(knight, jumpIsHeld), earliest) is not { } trouble)
            return default;

        var running = Try(course[0], jumpsLeft: 0);
        var best = (Cost: running.Cost - Tolerance, Window: 0, Decision: new Decision(null, false, running.HarmAt));
        var first = MathF.Max(earliest, trouble - LongestRunUp);

        // A second jump is thought of only when no single one will do.
        for (var jumpsLeft = 0; jumpsLeft < 2 && (jumpsLeft == 0 || best.Cost + Tolerance >= StuckCost); jumpsLeft++)
            foreach (var held in (ReadOnlySpan<bool>)[false, true])
            {
                if (BestTakeOff(first, held, jumpsLeft) is not var (index, window))
                    continue;
                if (
                    costs[index] < best.Cost - (best.Window > 0 ? Tolerance : 0)
                    || (best.Window > 0 && costs[index] < best.Cost + Tolerance && window > best.Window + 1)
                )
                    best = (
                        costs[index],
                        window,
                        new Decision(course[index].Time, held, TryJump(course[index], held, jumpsLeft).HarmAt)
                    );
            }
        return best.Decision;
    }

    /// <summary>Records the course without a jump up to the first wall or danger, and gives the time of meeting it.</summary>
    private float? FindTrouble(Forecast knight, float earliest)
    {
        course.Clear();
        var excused = Touched(knight);
        for (; knight.Time < Horizon; knight.Advance())
        {
            course.Add(knight);
            var touched = Touched(knight) & ~excused;
            if (touched == 0 && !knight.IsBlocked)
                continue;

            var body = knight.Body;
            goal =
                body.Width
                + (touched == 0 ? body.Max.X : outlook.Dangers[BitOperations.TrailingZeroCount(touched)].Area.Max.X);

            // At a wall he can still jump when he has had time to react.
            var time = knight.Time;
            for (; knight.IsBlocked && course[^1].Time < earliest; knight.Advance())
                course.Add(knight);
            return time;
        }
        return null;
    }

    /// <summary>The middle of the longest row of take-offs that are about as good as the best, and that row's length.</summary>
    private (int Index, int Window)? BestTakeOff(float earliest, bool held, int jumpsLeft)
    {
        costs.Clear();
        var least = float.MaxValue;
        foreach (var moment in course)
        {
            costs.Add(
                moment.IsGrounded && moment.Time >= earliest ? TryJump(moment, held, jumpsLeft).Cost : float.MaxValue
            );
            least = MathF.Min(least, costs[^1]);
        }

        var (end, longest, length) = (0, 0, 0);
        for (var i = 0; i < costs.Count && least < float.MaxValue; i++)
        {
            length = costs[i] <= least + Tolerance ? length + 1 : 0;
            if (length > longest)
                (end, longest) = (i, length);
        }
        return longest == 0 ? null : (end - longest / 2, longest);
    }

    private Trial TryJump(Forecast knight, bool held, int jumpsLeft)
    {
        var takeOff = knight.Feet.Y;
        knight.Jump(held);
        var trial = Try(knight, jumpsLeft);
        return takeOff < MathF.Min(course[0].Feet.Y, trial.EndHeight) - PitDepth
            ? trial with
            {
                Cost = trial.Cost + PitCost,
            }
            : trial;
    }

    /// <summary>Runs on until he has a footing beyond the goal. The cost is the time to the goal and what he touched.</summary>
    private Trial Try(Forecast knight, int jumpsLeft)
    {
        var (touched, penalty, arrival, footing, steps) = (Touched(course[0]), 0f, 0f, 0f, 0);
        float? harmAt = null;
        var withJump = new Trial(float.MaxValue, null, 0);
        while (
            !(knight.Feet.X >= goal && footing >= Footing)
            && !(knight.IsBlocked && footing >= Footing)
            && knight.Time < LongestTrial
        )
        {
            knight.Advance();
            footing = knight.IsGrounded ? footing + Forecast.Step : 0;
            arrival = knight.Feet.X < goal ? knight.Time : arrival;
            for (var fresh = Touched(knight) & ~touched; fresh != 0; fresh &= fresh - 1)
            {
                var danger = outlook.Dangers[BitOperations.TrailingZeroCount(fresh)];
                (penalty, harmAt) = (penalty + danger.Cost, harmAt ?? (danger.MayPass ? knight.Time : null));
                touched |= fresh & ~(fresh - 1);
            }
            if (
                jumpsLeft > 0
                && penalty == 0
                && footing >= Footing
                && steps++ % 3 == 0
                && TryJump(knight, held: true, jumpsLeft - 1) is var again
                && again.Cost < withJump.Cost
            )
                withJump = again;
        }
        var cost = penalty + (knight.Feet.X < goal ? Horizon + StuckCost : arrival);
        return withJump.Cost < cost ? withJump : new Trial(cost, harmAt, knight.Feet.Y);
    }

    /// <summary>One bit for each danger that he touches.</summary>
    private ulong Touched(in Forecast knight)
    {
        var (body, bits) = (knight.Body.Grown(Berth), 0UL);
        for (var i = 0; i < Math.Min(outlook.Dangers.Count, 64); i++)
            bits |= outlook.Dangers[i].Area.Overlaps(body) ? 1UL << i : 0;
        return bits;
    }

    /// <param name="JumpIn">Seconds until the jump; none to run on.</param>
    /// <param name="HarmIn">Seconds until he is hurt all the same, by something that may go away.</param>
    public readonly record struct Decision(float? JumpIn, bool IsLong, float? HarmIn);

    private readonly record struct Trial(float Cost, float? HarmAt, float EndHeight);
}
