namespace Corvayne;

/// <summary>Raises the fallen knight in a glow, with a moment of protection.</summary>
public sealed class Player_Resurrect : KnightComponent
{
    /// <summary>Seconds for which he cannot be hurt once he stands again.</summary>
    public const float protectionDuration = 2;
    private const float resurrectionEffectDuration = 5;
    private const float SecondsToUnpause = 0.7f;
    private const float SecondsToRise = 5f / 3;
    private const float SecondsWithoutJump = 0.3f;

    public required Template ressurectionEffectPrefab;
    public required SoundClip sound;
    public Vector2 resurrectionEffectOffset = new(0, -1);

    private SceneObject resurrectionEffect = null!;

    protected override void OnWake()
    {
        resurrectionEffect = ressurectionEffectPrefab.Build().At(resurrectionEffectOffset).SwitchedOff();
        resurrectionEffect.SetParent(Owner, keepWorldPlacement: false);
    }

    protected override void OnEnable() => Knight.EventResurrect += HandleResurrect;

    protected override void OnDisable() => Knight.EventResurrect -= HandleResurrect;

    private void HandleResurrect(int healthPercent)
    {
        resurrectionEffect.SetActive(true);
        After(Wait.RealSeconds(resurrectionEffectDuration), () => resurrectionEffect.SetActive(false));
        MoveToClearGround();
        Run(Rise(healthPercent));
    }

    /// <summary>Where he fell may lie before a trap that would spend his new life, or where he cannot run on: he is then carried to ground where he can.</summary>
    /// <remarks>Inside a resurrection point, the point carries him.</remarks>
    private void MoveToClearGround()
    {
        if (World.FindAll<ResurrectionPoint>().Exists(point => point.HoldsKnight))
            return;
        var here = Owner.Position;
        var spawn = RisingGround.Choose(here, ResurrectionFlight.ProtectedReach(Knight));
        if (spawn != here)
            ResurrectionFlight.Carry(Owner, spawn);
    }

    private IEnumerator<Wait> Rise(int healthPercent)
    {
        yield return Wait.RealSeconds(SecondsToUnpause);
        GameManager_Master.Instance?.CallEventUnPause();
        SoundManager.Instance?.PlaySingle(sound);
        yield return Wait.RealSeconds(SecondsToRise);

        Knight.CallEventAddPlayerBuff(
            new PlayerBuff(BuffTypes.CanNotJump, SecondsWithoutJump) { showUIEffects = false }
        );
        Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.DamageProtection, protectionDuration));
        Knight.AlmostDead = false;
        Knight.CallEventResurrected();
        Knight.CallEventHealthIncrease(healthPercent * Owner.Get<Player_Health>().maxHealth / 100);
    }
}
