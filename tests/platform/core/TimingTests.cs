namespace Backblast.Platform.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Component _owner = new SceneObject("owner").Add<Owner>();
    private readonly List<string> _done = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void DelayedCallsStackRunEarliestFirstAndCanBeCancelled()
    {
        void Cancelled() => _done.Add("cancelled");
        _owner.CallLater(() => _done.Add("b1"), 0.09f);
        _owner.CallLater(Cancelled, 0.01f);
        _owner.CallLater(() => _done.Add("b2"), 0.09f);
        _owner.CallLater(() => _done.Add("a"), 0.05f);
        _owner.CallLater(() => _done.Add("too late"), 0.15f);
        _owner.CancelCalls(Cancelled);
        _owner.Object.SetActive(false);

        // A frame this long counts as 0.1 s.
        _world.FrameTime = 5f;
        _world.Step();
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
                _owner.Object.SetActive(false);
                _owner.Object.SetActive(true);
                break;
        }

        _world.Run(1f);
        Assert.Equal(ends, _done.Contains("it ended"));
    }

    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        _done.Add($"{name} began");
        yield return wait;
        _done.Add($"{name} ended");
    }

    private sealed class Owner : Component;
}
