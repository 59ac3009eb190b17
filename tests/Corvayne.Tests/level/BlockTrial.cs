using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Runs a level that is one block over and over, each copy with other contents and run in another way.</summary>
internal sealed class BlockTrial(Scenario game, BlockPlan plan)
{
    /// <summary>Seconds for which a hazard must be on screen before he is beside it: twice a person's reaction.</summary>
    private const float LeastWarning = 0.5f;
    private const float Beside = 1;

    /// <summary>Traps keep their own time, so one unlucky run proves nothing.</summary>
    private const int Tries = 3;

    /// <summary>Seconds without getting any further after which he is stuck.</summary>
    private const float StuckAfter = 12;

    private readonly Queue<Pass> waiting = [];
    private readonly Dictionary<TerrainBlock_Master, Pass?> prepared = [];
    private readonly Dictionary<Collider, float?> hazards = [];
    private readonly List<string> blows = [];
    private readonly float startingSpeed = Settings.difficultySettings.Characters.initialPlayerSpeed;
    private readonly float startTime = Time.Now;

    private enum Manner
    {
        /// <summary>With a person's reaction time at the starting speed, and he must come through unhurt.</summary>
        Careful,

        /// <summary>At twice the starting speed.</summary>
        Fast,

        /// <summary>No key until he is brought to a stand, so that he falls into every pit and must get out.</summary>
        Blind,
    }

    private Vector2 Place => Vector2.Round((game.Feet - game.Block.LeftHook) * 10) / 10;

    public void Run()
    {
        foreach (var pass in Passes())
            waiting.Enqueue(pass);
        game.Knight.EventTakeDamage += damage => blows.Add($"{damage} at {Place}");
        Prepare();
        while (waiting.Count > 0 || prepared.Values.Any(pass => pass is not null))
        {
            var block = game.Block;
            var pass = prepared[block];
            var fault = Cross(block, pass ?? new Pass(Manner.Fast, Branch.Either, Slot: null));
            prepared[block] = null;
            if (fault is null || pass is null)
                continue;
            Assert.True(pass.Try < Tries, $"{pass}: {fault}");
            waiting.Enqueue(pass with { Try = pass.Try + 1 });
        }
    }

    /// <summary>Slot 0 is the fullest block: every point shows its weightiest slot. The blind runs try every combination.</summary>
    private IEnumerable<Pass> Passes()
    {
        var slots = plan
            .Spawns.Where(point => point.OneOf.Any(slot => slot.Things.Any(thing => !IsTreasure(thing.Terms?.Type))))
            .Select(point => point.OneOf.Count)
            .DefaultIfEmpty(1)
            .Max();
        Branch[] branches = plan.Fork is null ? [Branch.Either] : [Branch.Lower, Branch.Upper];
        foreach (var manner in (Manner[])[Manner.Careful, Manner.Fast])
        foreach (var branch in branches)
        foreach (var slot in Enumerable.Range(0, slots))
            yield return new Pass(manner, branch, slot);
        var combinations = HazardPoints(game.Block).Aggregate(1, (count, point) => count * Outcomes(point));
        foreach (var combination in Enumerable.Range(0, combinations))
            yield return new Pass(Manner.Blind, Branch.Either, Slot: 0, combination);
    }

    private static IEnumerable<BlockSpawnPoint> HazardPoints(TerrainBlock_Master block) =>
        block.Owner.FindAllInChildren<BlockSpawnPoint>().Where(point => !IsTreasure(point.spawnPointType));

    /// <summary>A point shows one of its slots or, unless it is a combined one, none.</summary>
    private static int Outcomes(BlockSpawnPoint point) =>
        point.spawnPointSlots.Length + (point.spawnPointType == SpawnPointType.Combined ? 0 : 1);

    /// <summary>The combination is a number with a digit for each point.</summary>
    private static void ShowCombination(TerrainBlock_Master block, int combination)
    {
        foreach (var point in HazardPoints(block))
        {
            (combination, var outcome) = Math.DivRem(combination, Outcomes(point));
            Show(point, outcome < point.spawnPointSlots.Length ? outcome : null);
        }
    }

    private static bool IsTreasure(SpawnPointType? type) =>
        type is SpawnPointType.Gold or SpawnPointType.Chest or SpawnPointType.Wisp;

    /// <summary>Gives each newly placed copy the contents of the next pass, before it comes into view.</summary>
    private void Prepare()
    {
        foreach (var gone in prepared.Keys.Where(block => !block.Owner.IsActive))
            prepared.Remove(gone);
        foreach (
            var block in game.Terrain.activeInstances.Where(block =>
                block.RightHook.X > game.Feet.X && !prepared.ContainsKey(block)
            )
        )
        {
            prepared[block] = waiting.TryDequeue(out var pass) ? pass : null;
            foreach (var point in block.Owner.FindAllInChildren<BlockSpawnPoint>())
                Show(point, pass?.Slot);
            if (pass?.Combination is { } combination)
                ShowCombination(block, combination);
            foreach (var trap in block.Owner.FindAllInChildren<Trap_Damage>().Where(trap => trap.IsRunning))
                hazards[trap.Owner.FindInChildren<Collider>()!] = null;
        }
    }

    /// <summary>Wisps stay away, since what they give would change his pace.</summary>
    private static void Show(BlockSpawnPoint point, int? slot)
    {
        foreach (var thing in point.spawnPointSlots.SelectMany(candidate => candidate.objects))
            thing.SetActive(false);
        if (
            point.spawnPointType == SpawnPointType.Wisp
            || (slot is null && point.spawnPointType != SpawnPointType.Combined)
        )
            return;
        var slots = point.spawnPointSlots.OrderByDescending(candidate => candidate.weight).ToArray();
        foreach (var thing in slots[(slot ?? slots.Length - 1) % slots.Length].objects)
            thing.SetActive(true);
    }

    /// <summary>Takes him through one copy. Gives what went wrong, if another try might go better.</summary>
    private string? Cross(TerrainBlock_Master block, Pass pass)
    {
        Settings.difficultySettings.Characters.initialPlayerSpeed =
            startingSpeed * (pass.Manner == Manner.Fast ? 2 : 1);
        game.Knight.CallEventUpdatePlayerAttributes();
        var bot = new Bot
        {
            Branch = pass.Branch,
            ReactionTime = pass.Manner == Manner.Careful ? 0.25f : 0,
            StopsAt = _ => false,
        };
        var (start, furthest, gainedAt, helpedUpTo) = (block.LeftHook, game.Feet.X, Time.Now, 0f);
        blows.Clear();
        while (game.Feet.X < start.X + plan.Length + 0.1f)
        {
            if (game.Feet.X > furthest + 0.1f)
                (furthest, gainedAt) = (game.Feet.X, Time.Now);
            if (Time.Now > gainedAt + 0.2f)
                helpedUpTo = furthest + 1;
            if (pass.Manner != Manner.Blind || game.Feet.X < helpedUpTo || game.Knight.playerController.playerInJump)
                game.StepWith(bot);
            else
                game.Release(Keys.Space | Keys.Left).Step();
            Watch(pass);
            if (Time.Now > gainedAt + StuckAfter)
                Assert.Fail($"{pass}: he is stuck at {Place}.");
        }

        var exit = game.Block.LeftHook.Y;
        Assert.True(game.Feet.Y - exit is > -0.2f and < 9, $"{pass}: the next block does not join his branch.");
        var branch = exit - start.Y > plan.Ground.Last.Y + 1 ? Branch.Upper : Branch.Lower;
        return pass.Branch != Branch.Either && pass.Branch != branch ? "he missed the branch."
            : pass.Manner == Manner.Careful && blows.Count > 0 ? $"he was hurt by {string.Join(", ", blows)}."
            : null;
    }

    private void Watch(Pass pass)
    {
        if (game.Health < 100)
            game.Knight.Owner.Get<Player_Health>().currentHealth = 100;
        if (Time.Frame % 10 == 0)
            Prepare();
        var (view, near) = (Camera.Main!.View(), game.Knight.boxCollider.Bounds.Grown(Beside));
        if (!view.Overlaps(game.Knight.boxCollider.Bounds))
            Assert.Fail($"{pass}: he left the view at {Place}.");
        foreach (var (hazard, seenAt) in hazards)
        {
            if (seenAt is null && view.Overlaps(hazard.Bounds))
                hazards[hazard] = Time.Now;
            var isSudden = !(Time.Now - seenAt >= LeastWarning) && Time.Now > startTime + 1;
            if (isSudden && hazard.IsRunning && near.Overlaps(hazard.Bounds))
                Assert.Fail(
                    $"{pass}: \"{hazard.Owner.Name}\" was on screen for only {Time.Now - seenAt:0.00} s before he met it at {Place}."
                );
        }
    }

    private sealed record Pass(Manner Manner, Branch Branch, int? Slot, int? Combination = null, int Try = 1);
}
