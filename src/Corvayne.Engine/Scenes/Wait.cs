namespace Corvayne.Engine;

/// <summary>What a routine waits for between two steps. A wait of zero or fewer seconds lasts until the next frame.</summary>
public readonly struct Wait
{
    private enum Kind
    {
        NextFrame,
        GameTime,
        RealTime,
        SoundTime,
        Condition,
        EndOfFrame,
    }

    private readonly Kind kind;
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    public static Wait NextFrame => default;

    /// <summary>Until the late hooks of this frame have run.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal ResumePoint Point => kind == Kind.EndOfFrame ? ResumePoint.EndOfFrame : ResumePoint.Frame;

    /// <summary>The reading of the clock that this wait is measured on.</summary>
    internal double Clock =>
        kind switch
        {
            Kind.RealTime => Time.ExactRealNow,
            Kind.SoundTime => Time.ExactSoundNow,
            _ => Time.ExactNow,
        };

    /// <summary>Conditions that hold already cost no frame.</summary>
    internal bool IsAlreadyOver => kind is Kind.Condition && IsOver(0);

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    /// <summary>Seconds that pass whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    /// <summary>Seconds as the sound plays them, which a slow frame does not stretch; for waits that follow a clip.</summary>
    public static Wait SoundSeconds(float seconds) => new(Kind.SoundTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(double began) =>
        kind switch
        {
            Kind.GameTime or Kind.RealTime or Kind.SoundTime => Clock - began >= seconds - Time.Tolerance,
            Kind.Condition => condition!(),
            _ => true,
        };
}

/// <summary>The places in a frame where routines are resumed.</summary>
internal enum ResumePoint
{
    Frame,
    EndOfFrame,
}
