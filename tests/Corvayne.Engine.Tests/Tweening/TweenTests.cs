/*
 * Checks the timing, callbacks and combination of tweens on one object in an empty scenario. A
 * test starts tweens, lets game time pass with Wait, and compares the object's placement with
 * values worked out by hand. Traced adds "start" and "complete" to a shared list of calls, which
 * shows whether and how often the callbacks ran. End values are mostly compared without tolerance,
 * since a finished tween must land exactly on its target.
 */
namespace Corvayne.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    /// <summary>
    /// Field initialisers run in the order written, so the scenario is set up before the object
    /// joins the world.
    /// </summary>
    private readonly SceneObject obj = World.Add(new SceneObject("Thing"));
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                for (var i = 0; i < 1000; i++)
                    Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.05f, 0.05f);
            }
        );

    [Fact]
    public void ReadsItsStartWhenTheDelayEndsAndLandsExactly()
    {
        var tween = Traced(obj.MoveTo(new(0.3f, 0), 1).Eased(Ease.Linear).After(0.5f));
        game.Wait(0.4f);
        // Moved while the delay still runs. The tween must start from here: half a second after
        // the delay it is midway between 10.3 and 0.3, at 5.3. A start read at creation would give
        // 0.3.
        obj.Position = new(10.3f, 0);
        Assert.Empty(calls);
        game.Wait(0.6f);
        Assert.Equal(5.3f, obj.Position.X, 0.001f);
        game.Wait(0.5f);
        Assert.Equal((0.3f, 1, false), (obj.Position.X, tween.ElapsedFraction, tween.IsRunning));
        // Completing a finished tween must not run the callbacks again.
        tween.Complete();
        Assert.Equal(["start", "complete"], calls);
    }

    [Fact]
    public void OnlyRealTimeAndInstantTweensGetOnWhilePaused()
    {
        Time.Scale = 0;
        obj.MoveTo(Vector2.One, 0.1f);
        obj.ScaleTo(2, 0.1f).InRealTime();
        // A duration of 0 needs no time to pass, so it ends even at scale 0 and reports a single
        // update with fraction 1.
        obj.RotateTo(90, 0).OnUpdate(fraction => calls.Add($"{fraction}"));
        game.Wait(1);
        Assert.Equal((Vector2.Zero, new Vector2(2), 90f), (obj.Position, obj.LocalScale, obj.Rotation));
        Assert.Equal(["1"], calls);
    }

    [Fact]
    public void TheLaterTweenWinsAndRelativeMovesAddUp()
    {
        obj.Position = new(0.1f, 0.7f);
        obj.ScaleTo(5, 0.5f);
        obj.ScaleTo(3, 0.5f);
        obj.MoveBy(new(3.3f, 0), 1);
        // Both moves change the same position at once and their shares add up, although one
        // overshoots and ends sooner. The two scalings aim at fixed values, so there the later one
        // decides.
        obj.MoveBy(new(0, 0.4f), 0.7f).Eased(Ease.OutBack);
        game.Wait(1);
        Assert.Equal((new Vector2(0.1f + 3.3f, 0.7f + 0.4f), new Vector2(3)), (obj.Position, obj.LocalScale));

        obj.MoveBy(new(0, 2), 1);
        obj.MoveBy(new(0, 3), 0.5f);
        game.Wait(1);
        // From 1.1, the moves of 2 and 3 lead to 6.1.
        Assert.Equal(6.1f, obj.Position.Y, 0.0001f);
    }

    /// <summary>
    /// After 1.25 seconds the second play is a quarter done: a restart stands at 0.25, a turn back
    /// at 0.75. An even number of yoyo plays ends at the start, an odd number at the far end.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0.25f, 1)]
    [InlineData(true, 2, 0.75f, 0)]
    [InlineData(true, 3, 0.75f, 1)]
    public void LoopsRestartOrTurnBack(bool yoyo, int times, float inSecondPlay, float atEnd)
    {
        var tween = Traced(obj.MoveBy(Vector2.UnitX, 1).Eased(Ease.Linear));
        _ = yoyo ? tween.Yoyo(times) : tween.Looped(times);
        game.Wait(1.25f);
        Assert.Equal(inSecondPlay, obj.Position.X, 0.001f);
        game.Wait(2);
        Assert.Equal(atEnd, obj.Position.X);
        // The callbacks frame the whole run of loops and not the single plays.
        Assert.Equal(["start", "complete"], calls);
    }

    [Fact]
    public void KillingIsSilentAndCompletingIsNot()
    {
        Traced(obj.MoveTo(Vector2.One, 1));
        obj.KillTweens();
        // Completed while its delay of 5 still runs, the tween goes straight to 2 and runs both
        // callbacks. The second OnComplete is added to Traced's and doesn't replace it.
        Traced(obj.ScaleTo(2, 1).After(5)).OnComplete(() => obj.ScaleBy(Vector2.One, 1));
        obj.CompleteTweens();
        // The scaling that the callback began is not completed in the same call, so the scale is
        // still 2. It reaches 3 later, although the object is inactive by then.
        Assert.Equal((Vector2.Zero, new Vector2(2)), (obj.Position, obj.LocalScale));
        Assert.Equal(["start", "complete"], calls);
        obj.SetActive(false);
        game.Wait(1);
        Assert.Equal(new Vector2(3), obj.LocalScale);
    }

    [Fact]
    public void ADestroyedTargetOrAFailingCallbackHarmsNoOtherTween()
    {
        var doomed = World.Add(new SceneObject("Doomed"));
        var orphan = Traced(doomed.MoveTo(Vector2.One, 0.1f));
        doomed.DestroyNow();
        // The exception is logged, and the tween whose callback threw still reaches 2.
        obj.ScaleTo(2, 0.1f).OnStart(() => throw new InvalidOperationException());
        game.ExpectingError("tween's callback").Wait(1);
        Assert.False(orphan.IsRunning);
        Assert.Empty(calls);
        Assert.True(game.HasLogged("tween's callback"));
        Assert.Equal(new Vector2(2), obj.LocalScale);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutElastic)]
    public void ASequencePlaysEachPartOnceWhateverItsEase(Ease ease)
    {
        // The two scalings fill 0 to 0.2 and 0.2 to 1, the move runs beside them from 0, and the
        // empty wait sits at the end. The easing bends the time of the whole sequence, and one
        // that overshoots must not make a part report twice.
        Tween
            .Sequence(obj)
            .Then(obj.ScaleTo(1.5f, 0.2f))
            .Then(Traced(obj.ScaleTo(0, 0.8f)))
            .At(0, obj.MoveTo(new(4, 4), 1))
            .Then(Tween.Wait(obj, 0).OnComplete(() => calls.Add("call")))
            .Eased(ease)
            .OnComplete(() => calls.Add("done"));
        game.Wait(0.2f);
        // Only with an even pace does 0.2 seconds of play fall on the end of the first part.
        if (ease == Ease.Linear)
            Assert.Equal(1.5f, obj.LocalScale.X, 0.001f);
        game.Wait(0.8f);
        Assert.Equal((new Vector2(4, 4), Vector2.Zero), (obj.Position, obj.LocalScale));
        Assert.Equal(["start", "complete", "call", "done"], calls);
        Assert.False(obj.IsTweening());
    }

    [Fact]
    public void ALoopingSequenceRewindsItsParts()
    {
        Tween
            .Sequence(obj)
            .Then(obj.MoveBy(Vector2.UnitX, 0.5f))
            .Then(Tween.Wait(obj, 0).OnComplete(() => calls.Add("call")))
            .Then(Tween.Wait(obj, 0.5f))
            .Looped(3);
        // One play lasts 1 second, so this is 0.1 into the second play, and the move has gone back
        // and begun again.
        game.Wait(1.1f);
        Assert.InRange(obj.Position.X, 0.1f, 0.5f);
        game.Wait(2);
        // The rewinding keeps the distance at 1 and not 3, while the call runs once per play.
        Assert.Equal((1, 3), (obj.Position.X, calls.Count));
    }

    [Fact]
    public void PunchesAndShakesComeBackToRestEvenWhenOverlappedOrKilled()
    {
        obj.PunchScale(0.2f, 0.7f);
        obj.ShakePosition(1, 1, fadeOut: false);
        var spin = obj.ShakeRotation(10, 5);
        game.Wait(0.1f);
        Assert.Equal(1.2f, obj.LocalScale.X, 0.001f);
        Assert.Equal(1, obj.Position.Length(), 0.001f);
        // Begun while the first punch holds the scale at 1.2, so taking the current scale for its
        // rest would end at 1.2 and not at 1.
        obj.PunchScale(0.2f, 0.7f);
        spin.Kill();
        game.Wait(1);
        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (obj.Position, obj.LocalScale, obj.Rotation));
    }

    [Fact]
    public void APathPassesItsPointsAtAnEvenPace()
    {
        obj.MoveAlong([new(1, 0), new(5, 0), new(10, 0)], 1).Eased(Ease.Linear);
        game.Wait(0.5f);
        // Half the time covers half the length of 10, which is 5. Equal time for each of the three
        // stretches would give 3.
        Assert.Equal(5, obj.Position.X, 0.05f);
        game.Wait(0.5f);
        Assert.Equal(new Vector2(10, 0), obj.Position);
    }

    [Fact]
    public void ACountReportsEachNumberOnce()
    {
        Tween.Count(obj, 3, 0, 1, number => calls.Add($"{number}"));
        game.Wait(1);
        // The second lasts 60 frames, but a number is reported only when it changes, both ends
        // included.
        Assert.Equal(["3", "2", "1", "0"], calls);
    }

    [Fact]
    public void ALookAtRenewedEveryFrameHomesInWithoutAllocating()
    {
        var nozzle = new SceneObject("Nozzle");
        // The mirrored, bobbing parent keeps changing the angle that the nozzle needs, so each new
        // tween has something to do.
        obj.Scaled(-1, 1).Holding(nozzle).MoveBy(Vector2.UnitY / 100, 0.1f).Yoyo();
        long allocated = 0;
        for (var frame = 0; frame < 400; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            nozzle.LookAt(new(-10, -10), 1);
            GameLoop.Step(default, Scenario.FrameLength);
            // The first 21 frames are left out of the sum, as they may still fill buffers.
            allocated += frame > 20 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }
        // From near the origin, (-10, -10) lies at -135 degrees. The angle is taken in world
        // space, so the parent's mirroring is included.
        Assert.Equal(-135, nozzle.ToWorld(Vector2.UnitX).Angle(), 1f);
        Assert.Equal(0, allocated);
    }

    private Tween Traced(Tween tween) =>
        tween.OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete"));
}
