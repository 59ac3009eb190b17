namespace Corvayne;

/// <summary>The knight's timed effects: how long they last, what they do to the world and what he wears meanwhile.</summary>
public sealed class Player_Buffs : KnightComponent
{
    /// <summary>In the order in which they were added.</summary>
    public readonly List<PlayerBuff> buffs = [];

    /// <summary>One entry for each kind, with its largest values.</summary>
    public readonly List<PlayerBuff> bonuses = [];

    private readonly Dictionary<PrefabNames, SceneObject> spawnedEffects = [];
    private Controller2D playerController = null!;

    // The time scale as it would be without any Time buff.
    private float lastGameTimeScale = 1;

    public override WakeTier Tier => WakeTier.Early;

    public void AddPlayerBuff(PlayerBuff buff)
    {
        // The stored scale, because the present one is 0 in a pause and anything while a resume ramps up.
        if (buff.buffType == BuffTypes.Time && buffs.FirstOf(BuffTypes.Time) is null)
            lastGameTimeScale = GameManager_TimeScale.storedTimeScale;

        buffs.Add(buff);
        ShowEffect(buff.effectPrefab);
        if (buff.DynamicDuration > 0)
            Run(RemoveWhenOver(buff, buff.DynamicDuration));
        Apply(buff.buffType);
    }

    public void RemovePlayerBuff(PlayerBuff buff)
    {
        buffs.Remove(buff);
        Apply(buff.buffType);
    }

    protected override void OnWake() => playerController = Owner.Get<Controller2D>();

    protected override void OnEnable()
    {
        buffs.Clear();
        bonuses.Clear();
        spawnedEffects.Clear();
        Knight.EventAddPlayerBuff += AddPlayerBuff;
        Knight.EventRemovePlayerBuff += RemovePlayerBuff;
    }

    protected override void OnDisable()
    {
        Knight.EventAddPlayerBuff -= AddPlayerBuff;
        Knight.EventRemovePlayerBuff -= RemovePlayerBuff;
    }

    private IEnumerator<Wait> RemoveWhenOver(PlayerBuff buff, float seconds)
    {
        yield return buff.realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        EndEffect(buff.effectPrefab);
        RemovePlayerBuff(buff);
    }

    private void Apply(BuffTypes changed)
    {
        if (changed == BuffTypes.Time)
            ApplyTimeScale();
        else if (changed == BuffTypes.Gecko)
            ApplyFooting();

        buffs.MergeInto(bonuses, MathF.Max);
        Knight.CallEventUpdatePlayerAttributes();
    }

    private void ApplyTimeScale()
    {
        var scale = lastGameTimeScale;
        foreach (var buff in buffs)
            if (buff.buffType == BuffTypes.Time)
                scale *= buff.DynamicValue / 100;

        // A paused game stays paused, and takes up the stored scale when it resumes.
        GameManager_TimeScale.storedTimeScale = scale;
        if (Time.Scale > 0)
            GameManager_Master.Instance?.CallEventSetTimeScale(scale);
    }

    private void ApplyFooting() =>
        playerController.collisionMask = buffs.FirstOf(BuffTypes.Gecko) is null
            ? playerController.collisionMask.Without(Layers.Liquid)
            : playerController.collisionMask.With(Layers.Liquid);

    private void ShowEffect(PrefabNames name)
    {
        if (name == PrefabNames.None || spawnedEffects.ContainsKey(name))
            return;

        var effect = spawnedEffects[name] = name.Spawn(Owner);
        effect.LocalScale = Vector2.One;
    }

    private void EndEffect(PrefabNames name)
    {
        if (!spawnedEffects.Remove(name, out var effect))
            return;

        var particles = effect.Get<ParticleEmitter>();
        particles.Stop();
        After(Wait.RealSeconds(particles.Duration), effect.Recycle);
    }
}
