/*
 * Pins down the order in which State enters, updates and leaves nodes. Probes write their calls to
 * the bench's list, and Think runs one or more frames and returns the calls of those frames as one
 * string, so most tests compare whole traces. Events are given with State.Feed between frames.
 * Layers added later run before the earlier ones, which decides when an event is seen.
 */
using Backblast.Content;

namespace Parapet.AI.Tests;

public sealed class SchedulerTests
{
    [Fact]
    public void AChainOfInstantStepsRunsInOneFrame()
    {
        using var bench = new Bench();
        // Else returns the step it is called on, so failing is B and not C. Then differs: it
        // returns the step it leads to.
        var failing = bench.Top.Add(bench.Probe("B", AIResult.Failure())).Else(bench.Top.Add(bench.Probe("C")));
        bench.Top.Start(bench.Top.Add(bench.Probe("A", AIResult.Success()))).Then(failing);

        Assert.Equal("enter A, A, exit A, enter B, B, exit B, enter C, C", bench.Think());
        // C has neither succeeded nor failed, so the next frame updates it again without entering
        // it anew.
        Assert.Equal("C", bench.Think());
    }

    [Fact]
    public void AHoldRestsTheActionButNotItsExtensionsNorItsTimeLimit()
    {
        using var bench = new Bench();
        var holding = bench.Top.Add(bench.Probe("A", AIResult.Hold(10)), new Probe.Beside(bench.Calls));
        bench.Top.Start(holding).Within(0.06f, bench.Top.Add(bench.Probe("B")));

        // A is updated once and then rests, while the extension runs in each of the four frames.
        // The limit of 0.06 s runs out in the fourth, after the extension's turn, and cuts the
        // ten-second hold short.
        Assert.Equal("enter A, A, beside, beside, beside, beside, exit A, enter B, B", bench.Think(4));
    }

    [Fact]
    public void AFinishIsRememberedUntilItsEdgeLeadsSomewhere()
    {
        using var bench = new Bench();
        var step = bench.Top.Start(bench.Top.Add(bench.Probe("A", AIResult.Finish()), new Probe.Beside(bench.Calls)));
        // Without an edge to take, the finished node stays current, but neither the action nor its
        // extension is updated again in the other two frames.
        Assert.Equal("enter A, A, beside", bench.Think(3));

        step.Then(bench.Top.Add(bench.Probe("B")));
        // The edge added afterwards is taken on the next frame from the remembered finish; A does
        // not run a second time.
        Assert.Equal("exit A, enter B, B", bench.Think());
    }

    [Fact]
    public void AnExitLeavesThroughEveryEnclosingLevel()
    {
        using var bench = new Bench();
        var outer = bench.Top.Group("Outer");
        var inner = outer.Group("Inner");
        bench.Top.Start(outer.Step).Then(bench.Top.Add(bench.Probe("After")));
        outer.Start(inner.Step).Then(outer.Exit);
        inner.Start(inner.Add(bench.Probe("A", AIResult.Success()))).Then(inner.Exit);

        // After would be logged twice if it were entered in the first frame, since a probe like it
        // is updated every frame. It shows once, so the way out through both groups lasts until
        // the second frame.
        Assert.Equal("enter A, A, exit A, enter After, After", bench.Think(2));
    }

    [Fact]
    public void AnAnyEdgeInterruptsANestedStepAndCarriesItsEventsValues()
    {
        using var bench = new Bench();
        var group = bench.Top.Group("Group");
        bench.Top.Start(group.Step);
        group.Start(group.Add(bench.Probe("A")));
        // OnAny returns references to the event's values; the first one holds the position and can
        // still be read once B is running.
        var position = bench.Top.OnAny(AIEvent.Search, bench.Top.Add(bench.Probe("B")))[0];
        bench.Think();

        bench.State.Feed(AIEvent.Search, false, Vector3.One);

        Assert.Equal("exit A, enter B, B", bench.Think());
        Assert.Equal(Vector3.One, bench.State.GetPosition(position));
    }

    [Fact]
    public void AnEventReachesLowerLayersAtOnceAndItsOwnOnTheNextFrame()
    {
        using var bench = new Bench();
        var upper = new BrainGraph(bench.Brain, "Upper");
        bench.Top.OnAny(AIEvent.Investigate, bench.Top.Add(bench.Probe("Lower", AIResult.Finish())));
        upper.OnAny(AIEvent.Investigate, upper.Add(bench.Probe("Upper", AIResult.Finish())));
        upper.Start(upper.Add(new GenerateEvent(AIEvent.Investigate)));

        // The upper layer runs first, so its event reaches the lower layer within the same frame.
        // Its own edge sees the event only on the next one.
        Assert.Equal("enter Lower, Lower", bench.Think());
        Assert.Equal("enter Upper, Upper", bench.Think());
    }

    [Fact]
    public void AFrozenLayerStopsAndKeepsItsNewestEvents()
    {
        using var bench = new Bench();
        bench.Top.Start(bench.Top.Add(bench.Probe("Lower")));
        var upper = new BrainGraph(bench.Brain, "Upper");
        bench.Brain.Layers[1].IsFreezingLayersAbove = true;
        upper.Start(upper.Add(new Hold())).On(AIEvent.GetHit, upper.Add(new UnfreezeAboveLayers()));
        Assert.Equal("", bench.Think());

        for (var i = 0; i < 300; i++)
        {
            bench.State.Feed(AIEvent.Search, false, i);
        }

        // Of 300 events the newest 256 are kept: 300 - 256 = 44, so the numbers 44 to 299 remain,
        // in order.
        Assert.Equal(Enumerable.Range(44, 256), bench.State.Layers[0].CurrentEvents.Select(kept => kept.Value0.Int));
        bench.State.Feed(AIEvent.GetHit, false);
        // The upper layer takes the GetHit edge and unfreezes first, so the lower layer starts
        // within that same frame.
        Assert.Equal("enter Lower, Lower", bench.Think());
    }

    [Fact]
    public void LoopsThatNeverRestAreCutOff()
    {
        using var bench = new Bench();
        var loop = bench.Top.Add(bench.Probe("A", AIResult.Success()));
        loop.Then(loop);
        var always = bench.Brain.AddNodeExpressionTrigger("Always", true);
        (bench.Brain.NodeTriggers[always].Expression, bench.Brain.NodeTriggers[always].Target) = (true, loop.Id);
        bench.Brain.Layers[0].Any.AddTrigger(always);
        bench.Think();

        bench.State.Feed(AIEvent.Search, false);
        bench.Think();

        Assert.Equal(100 * 100, bench.Calls.Count(call => call == "A"));
    }

    [Fact]
    public void RestartNodeStartsItsOwnSuperActionAgain()
    {
        using var bench = new Bench();
        var group = bench.Top.Group("Group");
        bench.Top.Start(bench.Top.Add(bench.Probe("Once", AIResult.Success()))).Then(group.Step);
        // NextFrame parts the first run from the restart; without it the group would start over
        // within one frame. The second trace has no "Once", so the restart goes back to the start
        // of the group and not of the layer.
        group.Start(group.Add(bench.Probe("A", AIResult.Success())))
            .Then(group.Add(new NextFrame()))
            .Then(group.Add(new RestartNode()));
        bench.Think();

        Assert.Equal("enter A, A, exit A", bench.Think());
    }

    [Fact]
    public void ANewBrainWithOtherLayersEscapesTheOldNodes()
    {
        using var bench = new Bench();
        bench.Top.Start(bench.Top.Add(bench.Probe("A")));
        bench.Think();

        bench.State.Setup(new Brain(), null);

        // Setup leaves the running node before it drops the old layers, so an action still gets
        // its Exit when the brain is changed.
        Assert.Equal("exit A", bench.Calls[^1]);
        Assert.Empty(bench.State.Layers);
    }
}
