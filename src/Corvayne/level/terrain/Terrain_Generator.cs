/*
 * Keeps a chain of terrain blocks around the camera. The first enabling fills terrainPool with
 * idle copies; the first frame lays one block left of the origin, and from then on each late frame
 * extends the right end and clips what is out of range. AddNewChunk does the placing: it asks
 * GetNextRandomBlock for a template, takes a copy from the pool and drives it through the events
 * of its TerrainBlock_Master. A copy counts as free while its object is switched off, so clipping
 * a block is also what returns it to the pool.
 */
namespace Corvayne;

/// <summary>Builds one level's chain of blocks ahead of the camera and cuts it behind. Copies are reused.</summary>
public sealed partial class Terrain_Generator : Component
{
    public const float generateDistanceRight = 90;
    public const float generateDistanceLeft = 60;

    private const int MostBlocksPerFrame = 2;

    /// <summary>Every other block lies this much deeper, so that overlapping art keeps one order.</summary>
    private const float AlternateDepth = 0.001f;

    public required Level level;
    public required SceneObject terrainParent;
    public required TerrainBlockSlot[] terrainBlocks;
    public required Template recipeBlock;
    public required Template crossingBlock;

    /// <summary>The first blocks of a beginner's run, in order: ground to find his feet on before the first wall.</summary>
    public Template[] beginnersOpening = [];

    /// <summary>The chain, from left to right.</summary>
    public readonly List<TerrainBlock_Master> activeInstances = [];

    /// <summary>
    /// All copies built so far, idle or in the chain, by the template they came from.
    /// </summary>
    private readonly Dictionary<Template, List<TerrainBlock_Master>> terrainPool = [];
    private Terrain_Master terrainMaster = null!;
    private SceneObject trackObject = null!;
    private LevelManager_Master? runHub;

    /// <summary>A generator rests until the selector enables it.</summary>
    public Terrain_Generator() => Enabled = false;

    /// <summary>The index of the newest block right of the origin.</summary>
    public int lastBlockIndex { get; private set; } = -1;

    protected override void OnEnable()
    {
        terrainMaster = Owner.Get<Terrain_Master>();
        terrainMaster.EventRightHookPositionChanged += ReconnectRightBlocks;
        ListenToRun();
        // A filled pool marks a repeated enabling, which must neither reset the spawn chances nor
        // build more copies.
        if (terrainPool.Count > 0)
            return;

        trackObject = SceneReferences.Require<CamerasRefs>().mainCamera.Owner;
        ResetSpawnChance();
        // One idle copy of each is built ahead, to spare the build during the run. A template
        // listed twice still gets one copy, since the second request finds the first one free.
        foreach (var slot in terrainBlocks)
            GetFreePrefabInstance(slot.terrainBlockMaster);
        GetFreePrefabInstance(recipeBlock);
    }

    protected override void OnDisable()
    {
        terrainMaster.EventRightHookPositionChanged -= ReconnectRightBlocks;
        runHub?.EventShowLevelResults -= LogBlockSpawnStatictics;
        // Forgetting the hub lets ListenToRun subscribe again at the next enabling.
        runHub = null;
    }

    protected override void OnFirstFrame()
    {
        ListenToRun();
        // Must precede the first placement, which already needs the overlay reference for its
        // record and the key numbers for the crossing rule.
        SetInitialReferences();
        // The left block goes in first, which keeps activeInstances in order from left to right.
        AddLeftInstances();
        AddRightInstances();
        ClipInstances();
    }

    protected override void OnLateFrame()
    {
        AddRightInstances();
        ClipInstances();
        UpdateDebugInfo();
    }

    // The selector enables this while the scene's hubs are still waking, and the run's may not be there yet.
    private void ListenToRun()
    {
        if (runHub is not null || LevelManager_Master.Instance is not { } hub)
            return;
        runHub = hub;
        runHub.EventShowLevelResults += LogBlockSpawnStatictics;
    }

    private void SetInitialReferences()
    {
        // Without an inventory the crossing rule counts zero keys.
        inventoryItems = Inventory_Master.Instance?.Owner.Get<Inventory_Items>();
        crossingKeyItemID = Settings.gameSettings.GetLevelKeyId(GameState.CurrentLevel);
        keyCountToUnlock = Settings.gameSettings.GetLevelUnlockKeysCount(GameState.CurrentLevel);
        debugTerrainInfoRefs = SceneReferences.GetReference<DebugTerrainInfoRefs>();
    }

    private static void ResetSpawnChance()
    {
        var treasure = Settings.spawnSettings.TreasureSpawnSettings;
        GameState.currentItemSpawnChance = Settings.spawnSettings.HerbsSpawnSettings.initialSpawnChance;
        GameState.chestSpawnChance = treasure.initialChestSpawnChance;
        GameState.goldSpawnChance = treasure.initialGoldSpawnChance;
        GameState.wispsSpawnChance = treasure.initialFlyingItemsSpawnChance;
    }

    /// <summary>
    /// The search starts from the origin, so an empty chain yields zero and the result never lies
    /// right of it.
    /// </summary>
    private Vector2 GetLeftmost()
    {
        var best = Vector2.Zero;
        foreach (var block in activeInstances)
            best = block.LeftHook.X < best.X ? block.LeftHook : best;
        return best;
    }

    /// <summary>
    /// An empty chain yields the origin here too, and the first right block is joined there.
    /// </summary>
    private Vector2 GetRightmost()
    {
        var best = Vector2.Zero;
        foreach (var block in activeInstances)
            best = block.RightHook.X > best.X ? block.RightHook : best;
        return best;
    }

    private void AddLeftInstances() => AddNewChunk(GetLeftmost(), Side.Left);

    private void AddRightInstances()
    {
        var limit = trackObject.Position.X + generateDistanceRight;
        // The end is measured anew after each block. With the camera at 100 the limit is 190, and
        // blocks 30 wide take an end at 150 to 180 and then 210. A longer gap is filled over
        // several frames.
        for (var i = 0; i < MostBlocksPerFrame && GetRightmost() is var end && end.X < limit; i++)
            AddNewChunk(end, Side.Right);
    }

    private void AddNewChunk(Vector2 position, Side side)
    {
        var formerIndex = lastBlockIndex;
        // Raised before the choice, because the opening, the crossing rule and its record all read
        // the index of the block being placed. Left blocks are not counted.
        if (side == Side.Right)
            lastBlockIndex++;
        if (GetNextRandomBlock(position) is not { } template)
        {
            // Nothing was placed, so the number is given back for the next try.
            lastBlockIndex = formerIndex;
            ReportNoBlock(position);
            return;
        }

        var block = GetFreePrefabInstance(template);
        UpdateBlockStatistics(block);
        CreateBlockDebugInfo(position, block.blockNumber);
        // The copy has to be on before it is told to connect, since a new one has not woken until
        // now. Its elements are activated only after it has been sent to its place.
        block.Owner.SetActive(true);
        block.CallEventConnectTo(position, side);
        block.CallEventActivateElements();
        block.CallEventConnected(position);
        activeInstances.Add(block);
        UpdateLastBlockZPosition();
        // The first right block marks the start of the run, and its joint is where the characters
        // are put.
        if (lastBlockIndex == 0)
            LevelManager_Master.Instance?.CallEventInitCharacterPositions(position);
    }

    /// <summary>
    /// The copy comes back still switched off. The caller has to switch it on, or the next request
    /// for the template returns the same one.
    /// </summary>
    private TerrainBlock_Master GetFreePrefabInstance(Template template)
    {
        if (FindFreeInstance(template) is { } free)
            return free;

        // It wakes when it is first placed, so that nothing in it ever acts from the wrong place.
        var copy = template.Build().SwitchedOff();
        terrainParent.Holding(copy);
        var block = copy.Get<TerrainBlock_Master>();
        terrainPool.TryAdd(template, []);
        terrainPool[template].Add(block);
        return block;
    }

    private TerrainBlock_Master? FindFreeInstance(Template template) =>
        terrainPool.GetValueOrDefault(template)?.Find(static copy => !copy.Owner.IsSwitchedOn);

    private void UpdateLastBlockZPosition()
    {
        // Depths run 0, 0.001, 0 and so on, each set from the block before. A block alone in the
        // chain keeps the depth it has.
        if (activeInstances is [.., var before, var newest])
            newest.Owner.LocalZ = before.Owner.LocalZ == 0 ? AlternateDepth : 0;
    }

    private void ClipInstances()
    {
        var cameraX = trackObject.Position.X;
        // Runs backwards, so that removing an entry does not shift those still to be checked.
        for (var i = activeInstances.Count - 1; i >= 0; i--)
        {
            var block = activeInstances[i];
            // With the camera at 100, a block goes when its right hook is below 40 or its left
            // hook above 190.
            var isBehind = block.RightHook.X < cameraX - generateDistanceLeft;
            if (!isBehind && block.LeftHook.X <= cameraX + generateDistanceRight)
                continue;

            block.CallEventDeactivateElements();
            block.Owner.SetActive(false);
            activeInstances.RemoveAt(i);
        }
    }

    private void ReconnectRightBlocks(TerrainBlock_Master fork)
    {
        // Each block is joined to the right hook of its left neighbour, which this loop has just
        // moved, so the order must stay from left to right. For a fork that is not in the chain
        // IndexOf gives -1, i starts at 0 and nothing happens.
        for (var i = activeInstances.IndexOf(fork) + 1; i > 0 && i < activeInstances.Count; i++)
            activeInstances[i].CallEventConnectTo(activeInstances[i - 1].RightHook, Side.Right);
    }
}
