namespace Corvayne.Engine;

/// <summary>A state of a rig's machine and the clip that plays in it.</summary>
internal sealed class RigState
{
    public required string Name { get; init; }
    public required float Length { get; init; }
    public required bool Loops { get; init; }

    /// <summary>The index of the parameter that multiplies the clip's speed.</summary>
    public required int? SpeedParameter { get; init; }

    /// <summary>In order of time.</summary>
    public required ClipEvent[] Events { get; init; }

    /// <summary>One for each of the rig's controls; null where this clip leaves the piece at rest.</summary>
    public required Track?[] Tracks { get; init; }

    public float ClipTime(double elapsed) => (float)(Loops ? elapsed % Length : Math.Min(elapsed, Length));

    /// <summary>When the event with that number is due, counting on through the laps of a loop.</summary>
    public double DueTime(int number)
    {
        if (Events.Length == 0 || (!Loops && number >= Events.Length))
            return double.PositiveInfinity;
        var (lap, index) = Math.DivRem(number, Events.Length);
        return (double)lap * Length + Events[index].At;
    }
}
