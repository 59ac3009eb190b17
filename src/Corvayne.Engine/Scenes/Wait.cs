namespace Corvayne.Engine;

/// <summary>What a routine waits for between two steps. A wait of zero or fewer seconds lasts until the next frame.</summary>
public readonly struct Wait
{
    private enum Kind
    {
        NextFrame,
        GameTime,
        RealTime,
        Condition,
        Routine,
        FixedStep,
        EndOfFrame,
    }

    private readonly Kind kind;
    private readonly float seconds;
    private readonly object? subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null) =>
        (this.kind, this.seconds, this.subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;
    public static Wait FixedStep => new(Kind.FixedStep);

    /// <summary>Until the late hooks of this frame have run.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal ResumePoint Point =>
        kind switch
        {
            Kind.FixedStep => ResumePoint.FixedStep,
            Kind.EndOfFrame => ResumePoint.EndOfFrame,
            _ => ResumePoint.Frame,
        };

    /// <summary>The reading of the clock that this wait is measured on.</summary>
    internal double Clock => kind == Kind.RealTime ? Time.ExactRealNow : Time.ExactNow;

    /// <summary>Conditions and other routines that have nothing left to wait for cost no frame.</summary>
    internal bool IsAlreadyOver => kind is Kind.Condition or Kind.Routine && IsOver(0);

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    /// <summary>Seconds that pass whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Until another routine has ended or been stopped: <c>yield return Wait.For(Run(Steps()))</c>.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    internal bool IsOver(double began) =>
        kind switch
        {
            Kind.GameTime or Kind.RealTime => Clock - began >= seconds - Time.Tolerance,
            Kind.Condition => ((Func<bool>)subject!)(),
            Kind.Routine => !((Routine)subject!).IsRunning,
            _ => true,
        };
}

/// <summary>The places in a frame where routines are resumed.</summary>
internal enum ResumePoint
{
    FixedStep,
    Frame,
    EndOfFrame,
}
