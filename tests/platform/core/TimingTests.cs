/*
 * Checks delayed calls and sequences: when they run, which clock they follow and what stops them.
 * Each test starts its work on a component, steps the world and compares the order of the lines in
 * _done, which the sequences and calls append to. The default frame is 1/60 s, so frame counts
 * stand for exact times.
 */
namespace Backblast.Platform.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below _world for the owner to
    /// be made in it.
    /// </summary>
    private readonly Component _owner = new SceneObject("owner").Add<Owner>();
    private readonly List<string> _done = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void DelayedCallsStackRunEarliestFirstAndCanBeCancelled()
    {
        // A local function, so that the two conversions to a delegate compare equal and
        // CancelCalls can match the one given to CallLater.
        void Cancelled() => _done.Add("cancelled");
        _owner.CallLater(() => _done.Add("b1"), 0.09f);
        _owner.CallLater(Cancelled, 0.01f);
        _owner.CallLater(() => _done.Add("b2"), 0.09f);
        _owner.CallLater(() => _done.Add("a"), 0.05f);
        _owner.CallLater(() => _done.Add("too late"), 0.15f);
        _owner.CancelCalls(Cancelled);
        // Delayed calls go on while their object is inactive.
        _owner.Object.SetActive(false);

        // A frame this long counts as 0.1 s.
        _world.FrameTime = 5f;
        // The clock reaches 0.1 s in one step, so the calls at 0.05 and 0.09 fall due together and
        // still run by time, then by order of request.
        _world.Step();
        // The owner goes during a step in which no scaled time passes. Without that, the next
        // frame would reach 0.2 s and run the call set for 0.15.
        _owner.Destroy();
        Time.Scale = 0f;
        _world.Step();
        Time.Scale = 1f;
        _world.Step(3);

        Assert.Equal(["a", "b1", "b2"], _done);
    }

    [Fact]
    public void WaitsFollowScaledTimeUnlessTheyAreReal()
    {
        Time.Scale = 0.5f;
        _owner.StartSequence(Steps("scaled", Wait.Seconds(1f)));
        _owner.StartSequence(Steps("real", Wait.RealSeconds(1f)));

        // At half speed, one scaled second takes 120 frames and one real second takes 60. The
        // checks fall after frames 59, 119 and 120.
        _world.Step(59);
        Assert.Equal(["scaled began", "real began"], _done);
        _world.Step(60);
        Assert.Equal("real ended", _done[^1]);
        _world.Step();
        Assert.Equal("scaled ended", _done[^1]);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("stop", false)]
    [InlineData("deactivate and reactivate", false)]
    [InlineData("destroy", false)]
    public void ASequenceOutlivesDisablingOnly(string interruption, bool ends)
    {
        Sequence sequence = _owner.StartSequence(Steps("it", Wait.Seconds(0.1f)));
        switch (interruption)
        {
            case "disable":
                _owner.Enabled = false;
                break;
            case "stop":
                sequence.Stop();
                break;
            case "destroy":
                _owner.Destroy();
                break;
            default:
                // Deactivating the object ends the sequence for good; reactivating does not bring
                // it back.
                _owner.Object.SetActive(false);
                _owner.Object.SetActive(true);
                break;
        }

        _world.Run(1f);
        Assert.Equal(ends, _done.Contains("it ended"));
    }

    [Fact]
    public void SequencesStartedByNameStopByThatNameOnly()
    {
        var fuses = new SceneObject("fuses").Add(new Fuses(_done));
        fuses.StartSequence("Burn");
        fuses.StartSequence("Burn");
        fuses.StartSequence("Fizz");
        // Started from the enumerable, not by name, so StopSequences("Burn") must leave it
        // running.
        fuses.StartSequence(fuses.Burn());

        fuses.StopSequences("Burn");
        fuses.StopSequences("Smoulder");
        _world.Run(1f);

        // The two stopped burns still show "began", although no frame had passed: a sequence runs
        // up to its first wait inside StartSequence.
        Assert.Equal(["burn began", "burn began", "fizz began", "burn began", "fizz ended", "burn ended"], _done);
        // An unknown name gives a finished sequence and one logged error, whereas stopping an
        // unknown name above logs nothing.
        Assert.True(fuses.StartSequence("Smoulder").IsFinished);
        Assert.Contains("no sequence Smoulder", Assert.Single(_world.TakeErrors()));
    }

    [Fact]
    public void AnEndOfFrameWaitEndsAfterDrawingInTheSameFrame()
    {
        _world.World.Schedule(FramePhase.Drawing, () => _done.Add($"drawn {Time.Frame}"));
        _world.World.Schedule(FramePhase.Flush, () => _done.Add($"saved {Time.Frame}"));
        var starter = new SceneObject("starter").Add<Probe>();
        starter.On["update"] = () =>
        {
            // Clearing the hooks makes this first update the only one that starts the sequence.
            starter.On.Clear();
            starter.StartSequence(Ends());
        };

        _world.Step(3);

        Assert.Equal(
            ["began 1", "drawn 1", "end 1", "saved 1", "drawn 2", "end 2", "saved 2", "drawn 3", "saved 3"], _done);

        IEnumerable<Wait> Ends()
        {
            _done.Add($"began {Time.Frame}");
            yield return Wait.EndOfFrame;
            _done.Add($"end {Time.Frame}");
            // This wait is made at the end of frame 1, so it must last until the end of frame 2
            // and not finish at once.
            yield return Wait.EndOfFrame;
            _done.Add($"end {Time.Frame}");
        }
    }

    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        _done.Add($"{name} began");
        yield return wait;
        _done.Add($"{name} ended");
    }

    private sealed class Owner : Component;

    private sealed class Fuses(List<string> done) : Component
    {
        public IEnumerable<Wait> Burn() => Lasting("burn", 0.5f);

        private IEnumerable<Wait> Fizz() => Lasting("fizz", 0.2f);

        private IEnumerable<Wait> Lasting(string name, float seconds)
        {
            done.Add($"{name} began");
            yield return Wait.Seconds(seconds);
            done.Add($"{name} ended");
        }
    }
}
