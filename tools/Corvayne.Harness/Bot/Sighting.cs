namespace Corvayne.Harness;

/// <summary>One thing that the bot keeps its eye on, and where it expects that thing in each step of the coming seconds.</summary>
internal sealed class Sighting(Collider collider)
{
    public const int Steps = 160;

    /// <summary>Where a hazard is while it is harmless.</summary>
    public static readonly Rect Nowhere = new(-1e6f, -1e6f, 0, 0);

    private Rect[]? places;
    private float[]? tilts;
    private bool? state;
    private float? changedAt;

    public Collider Collider => collider;

    /// <summary>What touching it is thought to cost, in seconds of delay.</summary>
    public float Cost { get; set; }

    /// <summary>He can neither jump nor wait in it.</summary>
    public bool Clings { get; init; }

    /// <summary>Whether it moves or comes and goes, so that waiting for it can help.</summary>
    public bool Changes { get; private set; }

    /// <summary>Everywhere that it is expected.</summary>
    public Rect Sweep { get; private set; }

    /// <summary>When it was last looked at.</summary>
    public float SeenAt { get; set; }

    /// <summary>Seconds since the state given to <see cref="Note"/> changed; none until it has been seen to.</summary>
    public float? Age => Time.Now - changedAt;

    public void Note(bool now) => (changedAt, state) = (state == !now ? Time.Now : changedAt, now);

    public void Stays(Rect place) => (Sweep, Changes) = (place, false);

    /// <summary>Sets the place for one step. They are given in order, from the first.</summary>
    public void Expect(int step, Rect place)
    {
        (places ??= new Rect[Steps])[step] = place;
        Changes = true;
        Sweep =
            step == 0 || Sweep == Nowhere ? place
            : place == Nowhere ? Sweep
            : Sweep.Union(place);
    }

    /// <summary>For a box that turns: its angle in radians at that step.</summary>
    public void Tilt(int step, float angle) => (tilts ??= new float[Steps])[step] = angle;

    public Rect At(float time) => Changes ? places![Math.Min(StepOf(time), Steps - 1)] : Sweep;

    /// <param name="slack">Steps by which he may be earlier or later than he thinks.</param>
    public bool Meets(Rect body, float time, int slack)
    {
        if (!Sweep.Overlaps(body))
            return false;
        var step = StepOf(time);
        return !Changes || MeetsAt(step, body) || MeetsAt(step - slack, body) || MeetsAt(step + slack, body);
    }

    public bool EverMeets(Rect body)
    {
        if (!Sweep.Overlaps(body))
            return false;
        for (var step = 0; Changes && step < Steps; step++)
        {
            if (MeetsAt(step, body))
                return true;
        }
        return !Changes;
    }

    private static int StepOf(float time) => (int)(time / Forecast.Step + 0.5f);

    private bool MeetsAt(int step, Rect body)
    {
        step = Math.Clamp(step, 0, Steps - 1);
        if (tilts is null || !places![step].Overlaps(body))
            return places![step].Overlaps(body);

        var own = Matrix3x2.CreateTranslation(-places[step].Center) * Matrix3x2.CreateRotation(-tilts[step]);
        return body.Transformed(own).Overlaps(Rect.Around(Vector2.Zero, ((BoxCollider)collider).Size));
    }
}
