/*
 * Counts durability down as trapMaster raises EventReduceDurability, and shows the loss on leaves
 * and terrain pieces. ReduceDurability subtracts first, then TakeDamage tears leaves and swaps
 * materials by the new value, and DestroyTrap follows at zero or below. OnWake records the
 * starting durability, materials and leaf positions once; OnEnable scales the durability and
 * restores the vine from those records, so the same object can be used again.
 */
namespace Corvayne;

/// <summary>A vine across the path, which sheds leaves under the sword until it falls. It is tougher further out.</summary>
public sealed class Trap_Durability : TrapPart
{
    // Of a falling leaf.
    private const float minGravityScale = 0.1f;
    private const float maxGravityScale = 0.9f;
    private const float LeafFallSeconds = 2.5f;

    /// <summary>Leaves start to fall once more than this share of the durability is lost.</summary>
    private const float SheddingFrom = 0.1f;
    private const float SheddingChance = 0.4f;
    private const float LeafShakeSeconds = 0.5f;

    public required int durability;

    /// <summary>From the least broken to the most.</summary>
    public required TerrainMaterial[] brokenMaterials;
    public required SceneObject movableSpritesParent;

    /// <summary>
    /// CalculateDurability multiplies this and not durability, so its two runs in one enabling do
    /// not compound: 10 at a factor of 1.5 gives 15 both times.
    /// </summary>
    private int originDurability;
    private List<ParticleEmitter> shatters = null!;
    /// <summary>
    /// Whole is kept because ReplaceBrokenParts overwrites the piece's material and ResetTrap has
    /// to bring it back.
    /// </summary>
    private (PathTerrain Piece, TerrainMaterial Whole)[] pathTerrains = null!;
    private (Body Leaf, Vector2 Home)[] rigidBodies = null!;
    private bool felled;

    /// <summary>Measured against the durability at the start of a level, so a toughened vine starts below zero.</summary>
    private float LostShare => 1 - (float)durability / originDurability;

    protected override void OnWake()
    {
        base.OnWake();
        originDurability = durability;
        shatters = Owner.FindAllInChildren<ParticleEmitter>();
        FillChilds();
    }

    protected override void OnEnable()
    {
        CalculateDurability();
        // A block is moved to its new place only after it has been enabled.
        After(Wait.EndOfFrame, CalculateDurability);
        ResetTrap();
        trapMaster.EventReduceDurability += ReduceDurability;
    }

    /// <summary>
    /// Torn leaves have left the vine's hierarchy, so they would stay visible when it is switched
    /// off. Attached ones go with it.
    /// </summary>
    protected override void OnDisable()
    {
        trapMaster.EventReduceDurability -= ReduceDurability;
        foreach (var (leaf, _) in rigidBodies)
            if (leaf != null && !IsAttached(leaf))
                leaf.Owner.SetActive(false);
    }

    /// <summary>
    /// No separate flag is kept: AttachLeaf sets Freeze.All and TearOffLeaf sets Freeze.None, so
    /// other code that changes Frozen also changes which leaves count as torn.
    /// </summary>
    private static bool IsAttached(Body leaf) => leaf.Frozen != Freeze.None;

    private void FillChilds()
    {
        pathTerrains = [.. Owner.FindAllInChildren<PathTerrain>().Select(piece => (piece, piece.Material))];
        rigidBodies =
        [
            .. movableSpritesParent.FindAllInChildren<Body>().Select(leaf => (leaf, leaf.Owner.LocalPosition)),
        ];
    }

    private void CalculateDurability()
    {
        var difficulty = Settings.difficultySettings;
        var factor = DistanceScaling.Factor(
            difficulty.Traps.durabilityIncreaseProc,
            Owner.Position.X,
            difficulty.DiffIncreaseDistance
        );
        durability = Maths.Round(factor * originDurability);
    }

    private void ResetTrap()
    {
        felled = false;
        foreach (var (leaf, home) in rigidBodies)
            if (leaf != null)
                AttachLeaf(leaf, home);
        foreach (var (piece, whole) in pathTerrains)
        {
            piece.Material = whole;
            piece.Owner.SetActive(true);
        }
    }

    private void AttachLeaf(Body leaf, Vector2 home)
    {
        (leaf.Frozen, leaf.Simulated, leaf.Kind) = (Freeze.All, false, BodyKind.Static);
        leaf.Owner.FindInChildren<Animator>()?.SetTrigger(AnimConstants.Game.Reset);
        if (leaf.Owner.Parent != movableSpritesParent)
            leaf.Owner.SetParent(movableSpritesParent);
        // Set after the parent, because home is a local position and would otherwise be measured
        // from the temporary parent.
        leaf.Owner.LocalPosition = home;
        leaf.Owner.SetActive(true);
    }

    private void ReduceDurability(int value)
    {
        // Hits after the fall are ignored, so the splinters and CallEventWineFelled come once per
        // use.
        if (felled)
            return;
        durability -= value;
        TakeDamage();
        if (durability <= 0)
            DestroyTrap();
    }

    private void TakeDamage()
    {
        foreach (var (leaf, _) in rigidBodies)
        {
            if (leaf == null || !IsAttached(leaf))
                continue;
            TearOffLeaves(leaf);
            leaf.Owner.ShakeRotation(Rng.Range(5f, 10f), LeafShakeSeconds);
        }
        foreach (var (piece, _) in pathTerrains)
            ReplaceBrokenParts(piece);
    }

    private void TearOffLeaves(Body leaf)
    {
        // At zero or below, the leaves still attached come off at once. Before that, each has a
        // 40% chance per hit once the loss passes a tenth. If 10 was raised to 15, a hit of 5
        // gives a share of 0 and sheds none; a further 2 gives 0.2 and may shed.
        if (durability <= 0)
            TearOffLeaf(leaf);
        else if (LostShare > SheddingFrom && Rng.Value < SheddingChance)
            Run(TearOffLeafCoor(leaf));
    }

    private IEnumerator<Wait> TearOffLeafCoor(Body leaf)
    {
        // A random wait spreads out leaves picked by the same hit. The leaf may be gone when it
        // ends, hence the check.
        yield return Wait.Seconds(Rng.Value);
        if (leaf != null)
            TearOffLeaf(leaf);
    }

    private void TearOffLeaf(Body leaf)
    {
        leaf.Owner.SetParent(SceneReferences.GetReference<LevelElementsRefs>()?.tempParent);
        (leaf.Frozen, leaf.Simulated, leaf.Kind) = (Freeze.None, true, BodyKind.Dynamic);
        leaf.GravityScale = Rng.Range(minGravityScale, maxGravityScale);
        leaf.Owner.FindInChildren<Animator>()?.SetTrigger(AnimConstants.Game.Activate);
        Run(HideLeaf(LeafFallSeconds, leaf.Owner));
    }

    // By then it has faded; left alone it would fall for ever.
    private static IEnumerator<Wait> HideLeaf(float delay, SceneObject leaf)
    {
        yield return Wait.Seconds(delay);
        if (leaf != null)
            leaf.SetActive(false);
    }

    private void ReplaceBrokenParts(PathTerrain piece)
    {
        var stage = Wear.Stage(LostShare, brokenMaterials.Length);
        // Stages count from 1 and the array from 0: with three materials, stage 1 takes index 0
        // and stage 3 takes index 2. A stage outside that range leaves the piece as it is.
        if (stage >= 1 && stage <= brokenMaterials.Length && piece.Material != brokenMaterials[stage - 1])
            piece.Material = brokenMaterials[stage - 1];
    }

    private void DestroyTrap()
    {
        felled = true;
        foreach (var splinters in shatters)
            splinters.Play();
        foreach (var (piece, _) in pathTerrains)
            piece.Owner.SetActive(false);
        LevelManager_Master.Instance?.CallEventWineFelled();
    }
}
