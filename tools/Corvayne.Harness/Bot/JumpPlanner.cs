namespace Corvayne.Harness;

/// <summary>
/// Imagines running on and, if that ends badly, every jump before the trouble; then picks the one with most room for
/// error. If none will do and something ahead is on the move, it finds the last safe place to wait.
/// </summary>
internal sealed class JumpPlanner(Outlook outlook)
{
    // In seconds.
    private const float Horizon = 2.2f;
    private const float HorizonInAPit = 4;
    private const float LongestRunUp = 1.6f;

    /// <summary>A prize is worth a thought this long before he is under it.</summary>
    private const float PrizeNotice = 0.9f;

    /// <summary>A jump for a prize must also clear whatever trouble comes this soon after it.</summary>
    private const float LongestJump = 1.3f;

    /// <summary>Trials that differ by less than this many seconds are as good as each other.</summary>
    private const float Tolerance = 0.25f;

    /// <summary>How far over his head a jump reaches.</summary>
    private const float Reach = 3;

    /// <summary>Kept between him and a hazard's way, or a brink, while he waits.</summary>
    private const float WaitingRoom = 0.7f;

    private const int PlansPerDeepThought = 6;

    private readonly List<Forecast> course = [];
    private readonly List<float> costs = [];
    private readonly Rehearsal rehearsal = new(outlook);
    private int plans;

    /// <param name="earliest">Seconds before which he cannot act.</param>
    /// <param name="leastWindow">Seconds by which a jump may be mistimed, below which he would rather wait; none once he is committed.</param>
    public Decision Plan(Forecast knight, float earliest, float? leastWindow, bool seeksPrizes)
    {
        rehearsal.Begin(knight, isCommitted: leastWindow is null);
        var trouble = FindTrouble(knight, earliest);
        if (seeksPrizes && AimsForPrize(earliest, trouble))
        {
            var greedy = Choose(earliest, jumps: 1);
            if (greedy.Decision.JumpIn is not null && IsSound(greedy, trouble is null ? null : leastWindow))
                return greedy.Decision;
            rehearsal.Begin(knight, isCommitted: leastWindow is null);
            FindTrouble(knight, earliest);
        }
        if (trouble is null)
            return default;

        // A wait mostly ends with a plain run or one jump, and two are costly to imagine.
        var jumps = knight.IsStanding && plans++ % PlansPerDeepThought != 0 ? 1 : 2;
        var best = Choose(MathF.Max(earliest, trouble.Value - LongestRunUp), jumps);

        // There is no way out of a wide pit, but there may be one over it.
        if (best.Cost >= Rehearsal.StuckCost && Brink() is { } brink && course[brink].Time < trouble - LongestRunUp / 2)
        {
            if (
                Choose(MathF.Max(earliest, course[brink].Time - LongestRunUp / 2), jumps) is var over
                && over.Cost < best.Cost
            )
                best = over;
        }
        return IsSound(best, leastWindow) ? best.Decision : best.Decision with { StopIn = FindWaitingPlace() };
    }

    private static bool IsSound(Choice choice, float? leastWindow) =>
        choice.Cost < Rehearsal.StuckCost && !(choice.Window * Forecast.Step < leastWindow);

    private Choice Choose(float first, int jumps)
    {
        var best = new Choice(rehearsal.RunOn() - Tolerance, null, default);

        // A second jump is thought of only when no single one will do.
        for (var more = 0; more < jumps && (more == 0 || best.Cost + Tolerance >= Rehearsal.StuckCost); more++)
            foreach (var held in (ReadOnlySpan<bool>)[false, true])
            {
                if (BestTakeOff(first, held, more) is not var (index, window))
                    continue;
                if (
                    costs[index] < best.Cost - (best.Window is null ? 0 : Tolerance)
                    || (costs[index] < best.Cost + Tolerance && window > best.Window + 1)
                )
                    best = new Choice(costs[index], window, new Decision(course[index].Time, held, null));
            }
        return best;
    }

    /// <summary>Records the course without a jump up to the first wall, danger or missed errand, and gives that time.</summary>
    private float? FindTrouble(Forecast knight, float earliest)
    {
        course.Clear();
        var rim = knight.Feet.Y - Reach;
        for (
            ;
            knight.Time < (knight.Feet.Y < rim ? HorizonInAPit : Horizon) && !rehearsal.IsAtErrand(knight);
            knight.Advance()
        )
        {
            course.Add(knight);
            var danger = rehearsal.FirstDanger(knight);
            if (danger is null && !knight.IsBlocked && !rehearsal.IsPastErrand(knight))
                continue;

            // What moves is cleared once he is past the place where they meet.
            var body = knight.Body;
            rehearsal.Goal = body.Width + MathF.Max(body.Max.X, danger?.At(knight.Time).Max.X ?? float.MinValue);
            if (danger is { Changes: true })
                rehearsal.Goal = MathF.Max(rehearsal.Goal, body.Max.X + 2 * body.Width);

            // At a wall he can still jump when he has had time to react.
            var time = knight.Time;
            for (; knight.IsBlocked && course[^1].Time < earliest; knight.Advance())
                course.Add(knight);
            return time;
        }
        return null;
    }

    /// <summary>Whether he would run under a prize that a jump can reach. If so, the course ends there.</summary>
    private bool AimsForPrize(float earliest, float? trouble)
    {
        for (
            var i = 0;
            i < course.Count && course[i].Time <= MathF.Min(earliest + PrizeNotice, trouble ?? Horizon);
            i++
        )
        {
            var overhead = new Rect(course[i].Feet.X, course[i].Body.Max.Y, 0, Reach);
            foreach (var prize in outlook.Prizes)
            {
                if (course[i].Time <= earliest || !prize.Overlaps(overhead) || prize.Min.Y <= overhead.Min.Y)
                    continue;
                var goal = course[Math.Min(i + (int)(1 / Forecast.Step), course.Count - 1)].Feet.X;
                rehearsal.AimForPrizes(trouble < course[i].Time + LongestJump ? MathF.Max(goal, rehearsal.Goal) : goal);
                course.RemoveRange(i + 1, course.Count - i - 1);
                return true;
            }
        }
        return false;
    }

    /// <summary>The middle of the longest row of take-offs that are about as good as the best, and that row's length.</summary>
    private (int Index, int Window)? BestTakeOff(float earliest, bool held, int jumpsLeft)
    {
        costs.Clear();
        var least = float.MaxValue;
        foreach (var moment in course)
        {
            var isPossible = moment.Time >= earliest && rehearsal.CanJump(moment);
            costs.Add(isPossible ? rehearsal.Jump(moment, held, jumpsLeft) : float.MaxValue);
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

    /// <summary>The last moment before the trouble at which he stands clear of every hazard's way, and of the brink.</summary>
    private float? FindWaitingPlace()
    {
        var (start, end) = (course[0].Feet, course[^1].Feet);
        var awaitsPlatform = IsAnyMoving(outlook.Platforms, start.X - Reach, end.X + Reach);
        if (!awaitsPlatform && !IsAnyMoving(outlook.Dangers, start.X, rehearsal.Goal + Reach))
            return null;

        // Whoever waits for a platform does so before he drops off the ledge.
        var last = (awaitsPlatform ? Brink() : null) ?? course.Count - 1;
        for (var i = last; i >= 0; i--)
        {
            var isClear = i == 0 || course[i].Feet.X <= course[last].Feet.X - WaitingRoom;
            if (
                isClear
                && rehearsal.CanJump(course[i])
                && !IsThreatened(course[i].Body.Grown(i == 0 ? 0 : WaitingRoom))
            )
                return course[i].Time;
        }
        return null;
    }

    /// <summary>The first moment of the course's last fall.</summary>
    private int? Brink()
    {
        for (var i = course.Count - 1; i > 0; i--)
        {
            if (course[i - 1].IsGrounded && !course[i].IsGrounded && course[i].Feet.Y > course[^1].Feet.Y + 1)
                return i;
        }
        return null;
    }

    /// <summary>What moves on the other branch of a fork is nothing to wait for.</summary>
    private bool IsAnyMoving(List<Sighting> things, float from, float to)
    {
        var way = new Rect(from, course[0].Feet.Y - 2 * Reach, to - from, 5 * Reach);
        foreach (var thing in things)
        {
            if (thing.Changes && thing.Sweep.Overlaps(way))
                return true;
        }
        return false;
    }

    private bool IsThreatened(Rect body)
    {
        foreach (var danger in outlook.Dangers)
        {
            if (danger.Cost >= Outlook.HarmCost && danger.EverMeets(body))
                return true;
        }
        return false;
    }

    /// <param name="JumpIn">Seconds until the best jump; none to run on.</param>
    /// <param name="StopIn">Seconds until the place where he had better wait than do either.</param>
    public readonly record struct Decision(float? JumpIn, bool IsLong, float? StopIn);

    /// <param name="Window">How many take-offs in a row would do as well; none for running on.</param>
    private readonly record struct Choice(float Cost, int? Window, Decision Decision);
}
