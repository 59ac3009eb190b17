namespace Corvayne;

/// <summary>A block of stone that rises and drops, and hurts the knight only on its way down.</summary>
public sealed class Trap_StoneWall : TrapPart
{
    /// <summary>From the wall's underside up to its origin.</summary>
    public const float OriginHeight = 0.5f;

    private const float CrushSeconds = 0.2f;
    private const int SoundRise = 0;
    private const int SoundLand = 1;

    public required float moveDistance;

    // Units a second.
    public required float topSpeed;
    public required float downSpeed;

    /// <summary>The moving wall, which rests at its parent's origin.</summary>
    public required SceneObject wallSprites;

    /// <summary>Seconds before each rise and each drop.</summary>
    public float downDelay = 1;

    private List<ParticleEmitter> dustParticles = null!;
    private Vector2 originWallSpritesPosition;
    private bool wallFallingDown;

    /// <summary>True from the top of its rise until it lands.</summary>
    public bool IsFalling => wallFallingDown;

    protected override void OnWake()
    {
        base.OnWake();
        dustParticles = Owner.FindAllInChildren<ParticleEmitter>();
        originWallSpritesPosition = wallSprites.LocalPosition;
    }

    protected override void OnEnable()
    {
        trapMaster.EventEnterTrap += DamagePlayer;
        trapMaster.EventActivateTrap += ActivateMove;
        trapMaster.EventDeactivateTrap += DeactivateMove;
        LevelManager_Master.Instance?.EventLevelFailed += DeactivateMove;
        wallSprites.LocalPosition = originWallSpritesPosition;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= DamagePlayer;
        trapMaster.EventActivateTrap -= ActivateMove;
        trapMaster.EventDeactivateTrap -= DeactivateMove;
        LevelManager_Master.Instance?.EventLevelFailed -= DeactivateMove;
        DeactivateMove();
    }

    private void ActivateMove()
    {
        wallSprites.KillTweens();
        if (wallSprites.LocalPosition.Y != 0)
            MoveDown();
        else
            MoveUp();
    }

    // A wall that has stopped is not falling, in this use or at the start of the next.
    private void DeactivateMove()
    {
        wallSprites.KillTweens();
        wallFallingDown = false;
    }

    private void MoveUp()
    {
        wallFallingDown = false;
        wallSprites
            .MoveLocalTo(new Vector2(0, moveDistance), moveDistance / topSpeed)
            .After(downDelay)
            .Eased(Ease.Linear)
            .OnStart(() => trapMaster.CallEventPlayTrapSound(SoundRise))
            .OnComplete(MoveDown);
    }

    private void MoveDown()
    {
        wallFallingDown = true;
        trapMaster.CallEventStopTrapSound();
        wallSprites
            .MoveLocalTo(Vector2.Zero, moveDistance / downSpeed)
            .After(downDelay)
            .Eased(Ease.InSine)
            .OnComplete(Land);
    }

    private void Land()
    {
        trapMaster.CallEventPlayTrapSound(SoundLand);
        MoveUp();
        ShowDust();
    }

    private void ShowDust()
    {
        foreach (var dust in dustParticles)
            dust.Play();
    }

    private void DamagePlayer(SceneObject other)
    {
        if (!wallFallingDown || other != Knight.Owner)
            return;
        wallSprites.KillTweens();
        MoveWallToPlayerHeadPosition();
        // Before the blow, so that a wall which ends the run stays where it stopped.
        MoveUp();
        trapMaster.CallEventDoDamage();
    }

    private void MoveWallToPlayerHeadPosition()
    {
        var head = wallSprites.Parent!.ToLocal(Knight.boxCollider.Bounds.Max);
        wallSprites.MoveLocalYTo(head.Y + OriginHeight, CrushSeconds).Eased(Ease.OutBounce);
    }
}
