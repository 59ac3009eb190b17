/*
 * Plays the blocks of the shipped levels with a new player's game. Each test sets the knight down
 * with OnBlock, finds the traps among the children of the block's owner, and then drives him by
 * bot, by key or by waiting. The callbacks given to Play and Until do two jobs: they sample the
 * state while the game runs, and their result ends the play. Distances are taken from the block's
 * left hook, so they hold wherever the chain has laid the block. Two tests go on until a copy of a
 * block is used again, to see what state it returns in.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>The knight meets, in the blocks where the levels place them, the ways in which traps and obelisks can work.</summary>
public sealed class BlocksInPlayTests
{
    private const string Throw = "SpringPadLaunch";

    [Fact]
    public void The_ward_in_the_drowned_halls_holds_him_until_he_wakes_its_obelisk_which_sets_the_raft_plying()
    {
        using var game = Scenario.NewPlayer().Launch().OnBlock(new Level(1, 2), "halls/ward");
        var hall = game.Block.Owner;
        var (start, ward, raft) = (
            game.Block.LeftHook.X,
            hall.FindInChildren<Interactable_Block>()!,
            hall.FindInChildren<Trap_Move>()!
        );
        // The raft's resting place must be read before the game runs on, as the bob is measured
        // against it.
        var (rest, heldUpTo, rode, bob) = (raft.Owner.Position, 0f, false, 0f);
        // Left to himself, he runs up against the ward and stays there.
        game.Wait(4);
        Assert.InRange(game.Feet.X - start, 15.5f, 16.5f);

        game.Play(
            new Bot(),
            () =>
            {
                // Counts only while the ward's collider is active, so heldUpTo ends as the
                // furthest point he reached with the ward up. At most 16.5 shows that he did not
                // slip through, and at least 13 that he came close before it fell.
                if (ward.blockCollider.Owner.IsActive)
                    heldUpTo = MathF.Max(heldUpTo, game.Feet.X - start);
                // While he rides, the knight's object is a child of the raft's. One such moment is
                // enough, since he has left it again by the end.
                rode |= game.Knight.Owner.Parent == raft.Owner;
                bob = MathF.Max(bob, MathF.Abs(raft.Owner.Position.Y - rest.Y));
                return game.Feet.X > start + 42;
            },
            seconds: 20
        );

        Assert.InRange(heldUpTo, 13, 16.5f);
        Assert.True(rode);
        Assert.InRange(bob, 0.1f, 0.26f);
        Assert.Equal(100, game.Health);
    }

    [Fact]
    public void When_the_ward_comes_round_again_it_stays_down_and_the_raft_waits_at_its_mooring_for_the_obelisk()
    {
        using var game = Scenario.NewPlayer().Launch().OnBlock(new Level(1, 2), "halls/ward");
        var first = game.Block;
        var (ward, raft) = (
            first.Owner.FindInChildren<Interactable_Block>()!,
            first.Owner.FindInChildren<Trap_Move>()!
        );
        // Kept in the block's own space, because the block lies elsewhere in the world when it
        // comes round again.
        var moored = raft.Owner.LocalPosition;
        game.PlayTo(first.LeftHook.X + 42);
        Assert.False(ward.blockCollider.Owner.IsActive);

        // He has to leave the block first, or the condition that he is in it would hold at once
        // and the play would end before a second visit.
        game.PlayTo(first.RightHook.X).Play(new Bot(), () => game.Block == first, seconds: 60);
        // The left hook is read anew here, since the same block now lies further along the chain.
        var (start, blocked, plied) = (first.LeftHook.X, false, 0f);
        Assert.Equal(moored, raft.Owner.LocalPosition);
        Assert.False(raft.Owner.IsTweening());

        // He stops at the obelisk as it is on his way, not because it bars the way, and it sets the raft going again.
        game.Play(
            new Bot(),
            () =>
            {
                blocked |= ward.blockCollider.Owner.IsActive;
                plied = MathF.Max(plied, raft.Owner.LocalPosition.X - moored.X);
                return game.Feet.X > start + 42;
            },
            seconds: 20
        );
        Assert.False(blocked);
        // The furthest the raft got from its mooring along the block. The lower bound proves that
        // it set off a second time, and the upper leaves 0.01 over a stroke of 6.
        Assert.InRange(plied, 5, 6.01f);
        Assert.Equal(100, game.Health);
    }

    [Fact]
    public void The_pad_under_the_shaft_throws_him_up_its_gold_once_and_of_the_twin_pads_only_one_throws_him()
    {
        using var game = Scenario.NewPlayer().Launch().OnBlock(Level.FirstLevel, "roots/shaft").ShowSlots(0);
        var start = game.Block.LeftHook.X;
        // Sorted from left to right, so that index 0 is the pad under the shaft and the twins
        // follow.
        var pads = game.Block.Owner.FindAllInChildren<Trap_PushTrap>().OrderBy(pad => pad.Owner.Position.X).ToArray();
        var column = game
            .Block.Owner.FindAllInChildren<Item_Gold>()
            .Where(coin => MathF.Abs(coin.Owner.Position.X - start - 14.2f) < 0.1f)
            .ToArray();
        var top = 0f;
        var touched = pads.Skip(1).Select(_ => false).ToArray();
        // Skip(1) shifts the numbering, so touched[0] belongs to pads[1]. Each pass has its own
        // index, which lets each handler mark its own pad.
        foreach (var (index, pad) in pads.Skip(1).Index())
            pad.Owner.Get<Trap_Master>().EventEnterTrap += other => touched[index] |= other == game.Knight.Owner;
        int Throws() => game.Sounds.Played.Count(sound => sound == Throw);

        game.Until(
            () =>
            {
                top = MathF.Max(top, game.Feet.Y);
                // He can also take off before the throw, so the height must have passed 5 before a
                // landing counts.
                return top > 5 && game.Knight.playerController.CanTakeOff;
            },
            seconds: 6
        );

        // Spent, it stays sprung.
        game.RunTo(start + 20, seconds: 3);
        Assert.Equal(1, Throws());
        Assert.Equal("Fired", pads[0].Owner.Get<Animator>().State);
        // Without this count the next check would also pass on an empty column.
        Assert.Equal(3, column.Length);
        Assert.DoesNotContain(
            column,
            coin => coin.Owner.FindAllInChildren<SpriteRenderer>().Exists(shown => shown.IsRunning)
        );

        // A jump that comes down on the seam of the twin pads touches both.
        game.RunTo(start + 27.85f).Press(Keys.Space).RunTo(start + 46, seconds: 4);
        Assert.Equal([true, true], touched);
        // One throw from the shaft and one from the twins, although he touched both of those.
        Assert.Equal(2, Throws());
    }

    [Fact]
    public void The_first_saw_of_the_chain_works_runs_only_in_its_first_use_and_the_one_that_comes_down_stays_down()
    {
        using var game = Scenario.NewPlayer().Launch().OnBlock(Level.LastLevel, "forge/chain_works").ShowSlots(0);
        var first = game.Block;
        var dropping = first.Owner.FindAllInChildren<Trap_Move>().Single(saw => saw.direction == MoveDirection.Down);
        var high = dropping.Owner.LocalPosition;
        // The starting block is entered by hand, before a step is played, because the callback
        // adds a block only when it differs from the last entry.
        List<(TerrainBlock_Master Block, bool Ran)> entered = [(first, SawAt(first).IsTweening())];

        game.Play(
            new Bot(),
            () =>
            {
                if (game.Block != entered[^1].Block)
                    entered.Add((game.Block, SawAt(game.Block).IsTweening()));
                // Past 50 the saw must already lie 5.5 below its first height and be at rest, and
                // this is checked again at each later poll in this block.
                if (game.Block == first && game.Feet.X - first.LeftHook.X > 50)
                    Assert.True(
                        MathF.Abs(high.Y - 5.5f - dropping.Owner.LocalPosition.Y) < 0.01f
                            && !dropping.Owner.IsTweening(),
                        "the saw that came down went on"
                    );
                // Goes on until some block is entered twice: A, B, C, A has 3 distinct blocks
                // among 4 entries, which ends the play. The last entry is then the reused copy.
                return entered.DistinctBy(entry => entry.Block).Count() < entered.Count;
            },
            seconds: 200
        );

        // It has run since its copy was first laid, and stands idle when he meets that copy again.
        Assert.True(entered[0].Ran);
        Assert.False(entered[^1].Ran);
        Assert.Equal(Vector2.Zero, SawAt(entered[^1].Block).LocalPosition);

        // Single makes the test fail unless the block holds exactly one trap that starts with the
        // level.
        static SceneObject SawAt(TerrainBlock_Master block) =>
            block
                .Owner.FindAllInChildren<Trap_Activator>()
                .Single(saw => saw.activationMethod == TrapActivationMethod.LevelStart)
                .Owner;
    }
}
