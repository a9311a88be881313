/*
 * Checks when the callbacks of scene objects run, in what order, and how objects leave the world.
 * A typical test builds objects carrying Probe components, hooks an action onto a callback through
 * On, steps the world and compares the string from Probe.TakeJournal. Taking the journal also
 * empties it, so a test that cares only for later events takes it once beforehand and drops the
 * result. xUnit makes a new instance of the class for each test, so _world is fresh every time and
 * Dispose ends it.
 */
namespace Backblast.Platform.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new([new SceneDefinition("next", () => Probe.Under("new"))]);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Callbacks are held back until the assembling delegate returns, which is why the create
    /// callback of "a" can find "b", built after it. EarlyProbe is added last but comes first in
    /// the journal, through its execution order of -1. The inactive object gets no callback at all,
    /// while the disabled component on "off" is created but neither enabled, started nor updated.
    /// </summary>
    [Fact]
    public void ASceneIsWholeBeforeItsFirstCallback()
    {
        SceneObject? found = null;
        Scenes.Assemble(() =>
        {
            Probe.Under("a").On["create"] = () => found = Scenes.Find("b");
            Probe.Under("b");
            Probe.Under("asleep").Object.SetActive(false);
            new SceneObject("off").Add(new Probe { Enabled = false });
            new SceneObject("early").Add<EarlyProbe>();
        });

        Assert.NotNull(found);
        Assert.Equal("early.create early.enable a.create a.enable b.create b.enable off.create", Probe.TakeJournal());
        _world.Step();
        Assert.Equal("early.start a.start b.start early.update a.update b.update", Probe.TakeJournal());
    }

    /// <summary>
    /// A frame of 0.05 s holds two whole fixed steps of 0.02 s, with 0.01 s left over, so the
    /// journal shows fixed twice. Time.Delta reads 0.02 inside them, not 0.05. The delayed call of
    /// 0 s lands between update and late update, and the destruction asked for in late update is
    /// carried out before the same frame ends.
    /// </summary>
    [Fact]
    public void AFrameRunsItsStepsInOrderAndFixedStepsReadTheirOwnTime()
    {
        var probe = new SceneObject("p").Add<EveryStepProbe>();
        probe.CallLater(() => probe.Note("call"), 0f);
        probe.On["late"] = () => probe.Object.Destroy();
        _world.FrameTime = 0.05f;
        _world.Step();

        Assert.Equal(
            "p.create p.enable p.start p.fixed(0.02) p.fixed(0.02) p.update p.call p.late p.disable p.destroy",
            Probe.TakeJournal());
    }

    [Fact]
    public void ComponentsUpdateInTheOrderOfTheirLatestActivationAndStartOnce()
    {
        Probe a = Probe.Under("a");
        Probe.Under("b");
        _world.Step();
        // Switching off and on again moves "a" behind "b" in the update order. No second start may
        // appear, as both had theirs in the first step.
        a.Enabled = false;
        a.Enabled = true;
        Probe.TakeJournal();
        _world.Step();

        Assert.Equal("b.update a.update", Probe.TakeJournal());
    }

    [Fact]
    public void AnEnableCallbackMayFreeItsChildrenAndDestroyItsObject()
    {
        Probe troop = Scenes.Assemble(() =>
        {
            Probe holder = Probe.Under("troop");
            holder.Object.Position = Vector3.One;
            // The holder is inactive before the soldier is added, so neither is enabled until
            // SetActive(true) below, and the hook is in place by then.
            holder.Object.SetActive(false);
            Probe soldier = Probe.Under("soldier", holder.Object);
            holder.On["enable"] = () =>
            {
                // Leaving the parent keeps the world position, so the soldier stays at (1, 1, 1),
                // where its holder stood. It must be enabled exactly once, though it leaves while
                // its parent's activation is still under way.
                soldier.Object.Parent = null;
                holder.Object.Destroy();
            };
            return holder;
        });

        troop.Object.SetActive(true);
        _world.Step();

        Assert.False(troop.Exists());
        Assert.Equal(Vector3.One, Scenes.Find("soldier")!.Position);
        Assert.Single(Probe.TakeJournal().Split(' '), "soldier.enable");
    }

    [Fact]
    public void ObjectsAreDestroyedOneAtATimeAndCannotBeFoundFromTheirCallbacks()
    {
        Probe[] probes = [Probe.Under("a"), Probe.Under("b")];
        List<int> found = [];
        foreach (Probe probe in probes)
        {
            probe.On["disable"] = probe.On["destroy"] = () => found.Add(Scenes.FindAll<Probe>().Count);
            // The second request for the same object must not lead to a second round of callbacks.
            // At 60 frames a second 0.5 s is 30 frames, so the object still exists after 29.
            probe.Object.Destroy(0.5f);
            probe.Object.Destroy(0.5f);
        }

        _world.Step(29);
        Assert.True(probes[0].Exists());
        _world.Step();

        // Both callbacks of "a" see only "b", which gives 1 and 1; those of "b" see nothing, which
        // gives 0 and 0. An object is therefore out of the search before its own callbacks run,
        // and "b" stays findable until its turn.
        Assert.Equal([1, 1, 0, 0], found);
        Assert.Equal(("a", false, 0), (probes[0].Object.Name, probes[0].Object.Exists(), _world.World.ObjectCount));
    }

    [Fact]
    public void AnObjectDestroyedNowIsGoneBeforeTheCallReturns()
    {
        Probe first = Probe.Under("first");
        Probe doomed = Probe.Under("doomed");
        Probe.Under("child", doomed.Object);
        var spare = first.Object.Add<Marker>();
        _world.Step();
        Probe.TakeJournal();
        (bool, int, int) seen = default;
        first.On["update"] = () =>
        {
            doomed.Object.DestroyNow();
            spare.DestroyNow();
            // Read inside the callback, straight after the calls, because a look after the step
            // could not tell immediate destruction from destruction at the frame's end.
            seen = (doomed.Object.Exists(), Scenes.FindAll<Probe>().Count, _world.World.ObjectCount);
        };

        _world.Step();

        // The whole branch is disabled, parent first, before any of it is destroyed. "doomed" has
        // no update entry, although its turn was still to come in this frame.
        Assert.Equal("first.update doomed.disable child.disable doomed.destroy child.destroy", Probe.TakeJournal());
        Assert.Equal((false, 1, 1), seen);
        Assert.Equal((null, null), (Scenes.Find("doomed"), first.Object.Get<Marker>()));
    }

    /// <summary>
    /// Each case destroys the parent object from inside a different callback, while the caller is
    /// still working through its objects or components. Whatever the route, the three probes must
    /// each be destroyed exactly once and nothing may remain.
    /// </summary>
    [Theory]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("message")]
    [InlineData("sequence")]
    [InlineData("delayed call")]
    [InlineData("its own destroy")]
    [InlineData("a child's destroy")]
    public void AnObjectCanBeDestroyedNowFromAnyCallback(string callback)
    {
        Probe parent = Probe.Under("p");
        Probe other = parent.Object.Add<Probe>();
        Probe child = Probe.Under("c", parent.Object);
        void Doom() => parent.Object.DestroyNow();
        IEnumerable<Wait> DoomLater()
        {
            yield return Wait.NextFrame;
            Doom();
        }

        switch (callback)
        {
            case "enable":
                parent.Object.SetActive(false);
                child.On["enable"] = Doom;
                parent.Object.SetActive(true);
                break;
            case "start":
                child.On["start"] = Doom;
                break;
            case "update":
                parent.On["update"] = Doom;
                break;
            case "message":
                parent.On["hit"] = Doom;
                // Both probes on the parent could receive this message, but the first destroys the
                // object, so the second must not hear it.
                parent.Object.Send(nameof(Probe.Note), "hit");
                break;
            case "sequence":
                other.StartSequence(DoomLater());
                break;
            case "delayed call":
                child.CallLater(Doom, 0f);
                break;
            case "its own destroy":
                // Destroying one component runs its destroy callback, which then destroys the
                // object holding it. A repeated callback for that component would show as a third
                // "p.destroy".
                parent.On["destroy"] = Doom;
                parent.DestroyNow();
                break;
            default:
                child.On["destroy"] = Doom;
                child.Object.DestroyNow();
                break;
        }

        // Two steps are needed because the sequence waits for the next frame before it acts.
        _world.Step(2);

        string[] journal = Probe.TakeJournal().Split(' ');
        // Sorted, since the order of destruction differs from case to case.
        string[] destroyed = [.. journal.Where(entry => entry.EndsWith(".destroy")).Order()];
        Assert.Equal(["c.destroy", "p.destroy", "p.destroy"], destroyed);
        Assert.True(journal.Count(entry => entry == "p.hit") <= 1, "A destroyed receiver hears no more.");
        Assert.Equal((0, 0), (_world.World.ObjectCount, Scenes.FindAll<Probe>().Count));
    }

    [Fact]
    public void ALoadWaitsForTheFramesEndAndSparesOnlyKeptObjects()
    {
        bool wasUnloading = false;
        Probe.Under("old").On["destroy"] = () =>
        {
            wasUnloading = Scenes.IsUnloading;
            // Objects made while the old scene is unloading must go with it, so "litter" may not
            // show up among the roots.
            _ = new SceneObject("litter");
        };
        new SceneObject("kept").KeepAcrossScenes();

        Scenes.Load(0);
        Assert.NotNull(Scenes.Find("old"));
        _world.Step();

        Assert.True(wasUnloading);
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Probe.Under("bad", new SceneObject("root")).On["update"] = () => throw new InvalidOperationException("oops");
        Probe.Under("good");

        // TakeErrors(1) runs the frame itself, so there is no separate step. The error starts with
        // the object's path from its root.
        Assert.StartsWith("root/bad: System.InvalidOperationException: oops", Assert.Single(_world.TakeErrors(1)));
        Assert.EndsWith("good.update", Probe.TakeJournal());
    }

    [Fact]
    public void MessagesReachDisabledComponentsOfThatObjectOnlyAndMayNest()
    {
        var target = new SceneObject("t");
        // A disabled component still hears messages, whereas the child's receiver must stay
        // silent. A message that nobody handles, like "Unheard", passes without effect on the
        // journal.
        target.Add(new Receiver { Enabled = false });
        new SceneObject("child", target).Add<Receiver>();
        Probe.TakeJournal();

        target.Send("OnHit", 3);
        target.Send("Unheard");

        Assert.Equal("t.hit(3) t.echo t.after", Probe.TakeJournal());
    }

    [Fact]
    public void ADisposedWorldLeavesNoStaticBehind()
    {
        var counter = new WorldLocal<int>(() => 7);
        // The value becomes 8 in this world. The next world must run the initialiser again and
        // read 7.
        counter.Value++;
        _world.World.Dispose();

        using var next = new TestWorld();
        Assert.Equal(7, counter.Value);
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class Marker : Component;

    /// <summary>
    /// Adds the two callbacks that Probe leaves unrecorded, so the other tests' journals stay free
    /// of them.
    /// </summary>
    private sealed class EveryStepProbe : Probe
    {
        protected override void OnFixedUpdate() => Note($"fixed({Time.Delta})");

        protected override void OnLateUpdate() => Note("late");
    }

    private sealed class Receiver : Probe
    {
        private void OnHit(int damage)
        {
            Note($"hit({damage})");
            // Nested sending: the echo is written before "after", so Send has finished its work
            // when it returns. OnEcho takes no parameter, and the argument is dropped.
            Object.Send(nameof(OnEcho), "ignored");
            Note("after");
        }

        private void OnEcho() => Note("echo");
    }
}
