namespace Corvayne.Engine;

/// <summary>Plays a particle effect from its object. The effect turns and scales with the object.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer
{
    private const float WarmUpStep = 0.1f;
    private const float ShortestRound = 0.01f;

    /// <summary>A longer move in one frame, in world units, is a jump that leaves no trail.</summary>
    private const float LongestTrail = 3;

    private ParticleSwarm[]? swarms;
    private float clock;
    private bool needsWarmUp;
    private Vector2 lastPosition;

    /// <param name="effectId">A path under content/effects without ".json".</param>
    public ParticleEmitter(string effectId)
        : this(Assets.Get<ParticleEffect>(effectId)) { }

    /// <summary>Whether it starts by itself each time its object is activated.</summary>
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether it runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds of emission; for a loop, of one round.</summary>
    public float Duration { get; set; } = effect.Duration;

    /// <summary>How fast its time passes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Multiplies the colour of new particles.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, replaces every layer's speed for new particles.</summary>
    public Interval? StartSpeed { get; set; }

    /// <summary>When set, replaces every layer's thickness: 0 emits from the rim, 1 from the whole disc.</summary>
    public float? Thickness { get; set; }

    /// <summary>A wind that carries all living particles.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>An acceleration on all living particles, on top of their layer's.</summary>
    public Vector2 Force { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until emission has ended and the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var swarm in Swarms)
                count += swarm.Count;
            return count;
        }
    }

    public override Rect Bounds
    {
        get
        {
            var bounds = new Rect(Owner.Position, Owner.Position);
            foreach (var swarm in Swarms)
                if (swarm.Count > 0)
                    bounds = bounds.Union(swarm.Bounds);
            return bounds;
        }
    }

    private ParticleSwarm[] Swarms => swarms ??= [.. effect.Layers.Select(layer => new ParticleSwarm(layer, this))];

    /// <summary>Starts emitting from the beginning, unless it is emitting already or is switched off.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, 0, static (emitter, _) => emitter.Begin());

    /// <summary>Ends emission; living particles finish their lives.</summary>
    public void Stop(bool withChildren = true) =>
        Apply(withChildren, 0, static (emitter, _) => emitter.IsEmitting = false);

    /// <summary>Ends emission and removes the living particles.</summary>
    public void StopAndClear(bool withChildren = true) =>
        Apply(withChildren, 0, static (emitter, _) => emitter.Reset());

    /// <summary>Lets time pass by hand, on top of what the frame gives it.</summary>
    public void Advance(float seconds, bool withChildren = true) =>
        Apply(withChildren, seconds, static (emitter, time) => emitter.Pass(time));

    public override void Draw(DrawList list)
    {
        foreach (var swarm in Swarms)
            swarm.Draw(list);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    protected override void OnLateFrame() => Pass(RealTime ? Time.RealDelta : Time.Delta);

    private static void ApplyBelow(SceneObject parent, float argument, Action<ParticleEmitter, float> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.Find<ParticleEmitter>() is { } emitter)
                action(emitter, argument);
            ApplyBelow(child, argument, action);
        }
    }

    private void Apply(bool withChildren, float argument, Action<ParticleEmitter, float> action)
    {
        action(this, argument);
        if (withChildren)
            ApplyBelow(Owner, argument, action);
    }

    // The owner's state is asked, not IsRunning: a sibling's enable hook may play it before its own has run.
    private void Begin()
    {
        if (IsEmitting || !Enabled || !Owner.IsActive)
            return;
        (IsEmitting, clock, lastPosition) = (true, 0, Owner.Position);
        needsWarmUp = effect is { Loop: true, Prewarm: true } && Count == 0;
    }

    private void Reset()
    {
        IsEmitting = false;
        foreach (var swarm in Swarms)
            swarm.Clear();
    }

    private void Pass(float seconds)
    {
        if (!IsPlaying)
            return;
        if (needsWarmUp)
            WarmUp();
        if (seconds * Speed > 0)
            Step(seconds * Speed);
    }

    // Put off until the first frame, by when whoever activated the object has also placed it.
    private void WarmUp()
    {
        (needsWarmUp, lastPosition) = (false, Owner.Position);
        var longestLife = 0f;
        for (var i = 0; i < effect.Layers.Count; i++)
            longestLife = MathF.Max(longestLife, effect.Layers[i].Life.Most);
        for (var time = 0f; time < longestLife; time += WarmUpStep)
            Step(WarmUpStep);
    }

    private void Step(float seconds)
    {
        var travel = Owner.Position - lastPosition;
        lastPosition = Owner.Position;
        Emit(seconds, travel.Length() < LongestTrail ? travel : Vector2.Zero);
        foreach (var swarm in Swarms)
            swarm.Advance(seconds);
    }

    private void Emit(float seconds, Vector2 travel)
    {
        var round = MathF.Max(Duration, ShortestRound);
        while (IsEmitting)
        {
            var end = clock + seconds;
            foreach (var swarm in Swarms)
                swarm.Emit(clock, MathF.Min(end, round), travel);
            if (end < round)
            {
                clock = end;
                return;
            }
            (IsEmitting, clock, seconds) = (effect.Loop, 0, end - round);
        }
    }
}
