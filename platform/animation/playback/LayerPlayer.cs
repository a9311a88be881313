namespace Backblast.Platform;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationLayer layer, int index, ParameterValues parameters)
{
    private const int MostStatesInFade = 4;
    private const int IdsForEachLayer = 1 << 16;

    // Oldest first. The last in use is the current state; those before it are fading out, silently.
    private readonly PlayingState[] _playing =
        [.. Enumerable.Range(0, MostStatesInFade).Select(_ => new PlayingState())];

    private int _count;
    private (int State, float Fade, bool ByLength, float Time)? _request;

    public float Weight { get; set; } = layer.Weight;

    public ReadOnlySpan<PlayingState> Playing => _playing.AsSpan(0, _count);

    public StateInfo Info => _count > 0 ? Current.Info : new StateInfo(layer.States[0].Name, Id(0), 0, 0);

    /// <summary>
    /// The state that the layer has settled in: while it cross-fades, the one it is leaving, until the fade ends.
    /// </summary>
    public StateInfo SettledInfo => _count > 0 ? _playing[0].Info : Info;

    /// <summary>
    /// The root's travel and turn in the last step. A clip that plays once covers its whole way, fade or not.
    /// </summary>
    public (Vector3 Travel, float Turn) RootMotion
    {
        get
        {
            var (travel, turn) = (Vector3.Zero, 0f);
            foreach (var playing in Playing)
            {
                var isExact = playing.Mix.Leader is { Loops: false, RootPath: not null };
                var share = isExact || playing == _playing[0] ? 1 : playing.Cover;
                travel = Vector3.Lerp(travel, playing.Travel, share);
                turn = float.Lerp(turn, playing.Turn, share);
            }

            return (travel, turn);
        }
    }

    private PlayingState Current => _playing[_count - 1];

    /// <summary>
    /// Asks for a state to be entered in the next step, fading in over seconds or, <paramref name="byLength"/>, over
    /// a share of a pass of what it plays. False when the layer has no state of that name.
    /// </summary>
    public bool Request(string state, float fade, bool byLength, float time)
    {
        var found = layer.IndexOf(state);
        if (found >= 0)
        {
            _request = (found, fade, byLength, time);
        }

        return found >= 0;
    }

    public void Advance(float elapsed)
    {
        ChooseState();
        foreach (var playing in Playing)
        {
            playing.Advance(parameters, animator.ActiveOverrides, elapsed);
        }

        DropCoveredStates();
        var info = Current.Info;
        foreach (var behaviour in Current.State.Behaviours)
        {
            behaviour.OnUpdate(animator, info);
        }

        if (Weight > 0 && Current.Mix.Leader is { } clip)
        {
            SendEvents(clip, info);
        }
    }

    /// <summary>Leaves the current state; the next step starts from the layer's first.</summary>
    public void Stop()
    {
        if (_count > 0)
        {
            var last = Current;
            _count = 0;
            Exit(last.State, last.Info);
        }
    }

    private void ChooseState()
    {
        if (_count == 0)
        {
            Enter(0, 0, 0, byLength: false);
        }

        // Nothing has been shown before the first step, so there is nothing to fade from.
        var fadeScale = Current.Info.NormalizedTime > 0 || _count > 1 ? 1 : 0;
        if (_request is var (state, fade, byLength, time))
        {
            _request = null;
            Enter(state, fade * fadeScale, time, byLength);
        }
        else if ((FirstOpen(layer.FromAnyState) ?? FirstOpen(Current.State.Transitions)) is { } transition)
        {
            parameters.ConsumeTriggers(transition);
            Enter(layer.IndexOf(transition.Target), transition.Fade * fadeScale, 0, byLength: false);
        }
    }

    private Transition? FirstOpen(Transition[] transitions)
    {
        var info = Current.Info;
        foreach (var transition in transitions)
        {
            if (transition.IsOpen(info, parameters))
            {
                return transition;
            }
        }

        return null;
    }

    private void Enter(int stateIndex, float fade, float time, bool byLength)
    {
        var state = layer.States[stateIndex];
        var old = _count > 0 ? Current : null;
        if (old?.State == state)
        {
            Exit(state, old.Info);
        }

        if (_count == MostStatesInFade)
        {
            DropOldest();
        }

        _count++;
        var seconds = byLength ? fade * Current.PassLength(state, parameters, animator.ActiveOverrides) : fade;
        Current.Start(state, Id(stateIndex), time, seconds);
        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnEnter(animator, Current.Info);
        }

        if (old is not null && old.State != state)
        {
            Exit(old.State, old.Info);
        }
    }

    private void Exit(AnimationState state, in StateInfo info)
    {
        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnExit(animator, info);
        }
    }

    private void DropCoveredStates()
    {
        var lastOpaque = _count - 1;
        while (lastOpaque > 0 && _playing[lastOpaque].Cover < 1)
        {
            lastOpaque--;
        }

        for (var i = 0; i < lastOpaque; i++)
        {
            DropOldest();
        }
    }

    private void DropOldest()
    {
        var oldest = _playing[0];
        Array.Copy(_playing, 1, _playing, 0, _playing.Length - 1);
        _playing[^1] = oldest;
        _count--;
    }

    private void SendEvents(AnimationClip clip, in StateInfo info)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var each = clip.Events[i];
            for (var passes = clip.CountPasses(each.Time, info.PreviousTime, info.NormalizedTime); passes > 0; passes--)
            {
                animator.Object.Send(each.Message, each.Argument);
            }
        }
    }

    private int Id(int stateIndex) => index * IdsForEachLayer + stateIndex + 1;
}
