/*
 * Puts colliders together and checks which contact hooks are heard and in what order. Listeners
 * write a letter for each enter, stay and exit, so a whole history is compared as one string.
 * Game.Step has to run between changes, since contacts are reported as the game steps. The last
 * test drives the loop itself in order to measure allocation.
 */
namespace Corvayne.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    private readonly Listener runner = new();
    private readonly Listener trap = new();

    /// <summary>
    /// Boxes one unit high touch when their centres are 1 apart, so 1.07 is clear, while 1.01
    /// counts as contact though a gap of 0.01 remains. Three steps there give "Ess", and the two
    /// after leaving give a single "X".
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(10_000, false)]
    public void AMovedObjectEntersStaysAndLeavesWithoutPenetrating(float x, bool trigger)
    {
        Place(x, 0, Box(trigger: trigger), trap);
        Place(x, 0, Box());
        Place(x, 1.07f, Box(), Kinematic(), runner);
        Game.Step();
        runner.Owner.Position = new(x, 1.01f);
        Game.Step(3);
        runner.Owner.Position = new(x, 1.07f);
        Game.Step(2);
        Assert.Equal("EssX", trap.Heard);
        Assert.Equal((runner.Owner, trigger), (trap.Last.Object, trap.Last.IsTrigger));
    }

    /// <summary>
    /// The child has the collider but its parent has the body, so the contact is told to both. The
    /// other side hears it once, not once per listener.
    /// </summary>
    [Fact]
    public void AChildsContactAlsoReachesItsBodysObjectOnce()
    {
        var child = new Listener();
        Place(0, 0, Kinematic(), trap).Holding(new SceneObject("Head").With(new CircleCollider(), child));
        Place(0, 0, Box(9, 9), Kinematic(), runner);
        Game.Step();
        Assert.Equal(("E", "E", "E"), (child.Heard, trap.Heard, runner.Heard));
    }

    /// <summary>
    /// Leaving by way of Enabled or SetActive is silent, and coming back is a new "E", which
    /// accounts for "EEE". Changing IsTrigger ends the contact and starts another, "XE". Shrinking
    /// to nothing adds the last "X".
    /// </summary>
    [Fact]
    public void DisablingSendsNoExitAndTurningTriggerBeginsAnew()
    {
        var box = Box();
        Place(0, 0, box, trap);
        Place(0, 0, Box(), Kinematic(), runner);
        Game.Step();
        box.Enabled = false;
        Game.Step();
        box.Enabled = true;
        Game.Step();
        box.Owner.SetActive(false);
        box.Owner.SetActive(true);
        Game.Step();
        box.IsTrigger = true;
        Game.Step();
        box.Owner.Scaled(0);
        Game.Step();
        Assert.Equal("EEEXEX", runner.Heard);
    }

    [Fact]
    public void AHookMayDestroyWhatItTouchesAndSwitchItselfOff()
    {
        Place(0, 0, Box(trigger: true));
        Place(0, 0, Box(trigger: true));
        Place(0, 0, Box(), new Body(), runner);
        // The hook fires while a second trigger at the same spot is still due. Once the runner's
        // own side is disabled, neither that trigger nor the box placed here may be reported.
        runner.Entered = contact =>
        {
            contact.Object.DestroyNow();
            contact.Own.Enabled = false;
            Place(0, 0, Box(), Kinematic());
        };
        Game.Step(3);
        Assert.Equal("E", runner.Heard);
    }

    [Fact]
    public void LayersThatDoNotMeetNeitherTouchNorBlock()
    {
        Physics.SetLayersMeet(8, 9, false);
        Place(0, 0, Box(), trap).OnLayer(8);
        var stone = Place(0, 1.5f, Box(), new Body()).OnLayer(9);
        Game.Wait(1);
        Assert.Equal("", trap.Heard);
        // Had the layers met, the stone would have come to rest on the box at a height of 1.
        Assert.True(stone.Position.Y < -2);
    }

    /// <summary>
    /// Six blocks, each 20 wide, form a track of 120. A block 30 or more behind the knight is moved
    /// on by 120, so the one at 0 goes to 120, right after the one at 100.
    /// </summary>
    [Fact]
    public void ASteadyRunOverPooledBlocksAllocatesNothing()
    {
        var blocks = Enumerable.Range(0, 6).Select(Block).ToArray();
        var knight = Place(0, 1, Box(1, 2), Kinematic());
        Place(10, 3, new CircleCollider(), new Body());
        Place(10, 1, Box(9, 1));
        var ground = LayerMask.Of(8);
        var (allocated, hits) = (0L, 0);
        for (var frame = 0; frame < 1000; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            knight.Position += Vector2.UnitX / 2;
            foreach (var block in blocks)
            {
                if (block.Position.X > knight.Position.X - 30)
                    continue;
                block.SetActive(false);
                block.At(block.Position.X + 120, 0).SetActive(true);
            }
            // Cast before the loop steps, so a block moved in this frame must be found straight
            // away; a gap in the track would leave hits below 1000.
            hits += Physics.CastRay(knight.Position, -Vector2.UnitY, 2, ground, out _) ? 1 : 0;
            GameLoop.Step(default, Scenario.FrameLength);
            // The first frames are left out, so that pools and buffers can fill.
            allocated += frame > 500 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }
        Assert.Equal((0, 1000), (allocated, hits));

        static SceneObject Block(int index) =>
            Place(index * 20, 0, Box(20, 0.1f)).OnLayer(8).Holding(Enumerable.Range(0, 60).Select(Coin));

        // Three rows of twenty: coin 25 stands at (-5, 2).
        static SceneObject Coin(int index) =>
            new SceneObject("Coin").At(index % 20 - 10, 1 + index / 20).With(new CircleCollider { IsTrigger = true });
    }
}
