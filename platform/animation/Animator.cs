namespace Backblast.Platform;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the bones below its object. Every bone is posed afresh in every frame,
/// between the updates and the late updates. Disabling it leaves the current states and keeps the pose and the
/// parameters; enabled again, it starts from the graph's first states. Unknown names are ignored throughout.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>Stands for "the first layer that has the state" where a layer is asked for.</summary>
    public const int AnyLayer = -1;

    private readonly List<IRootMotionReceiver> _movers = [];
    private readonly List<IIkReceiver> _ikReceivers = [];
    private GraphPlayer? _player;
    private SceneObject?[]? _bones;
    private int _receiversVersion = -1;
    private bool _isStepping;
    private bool _mustStop;

    /// <summary>What to play. Changing it leaves the current states and forgets the parameters.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            _player?.Stop();
            (field, _player, _bones) = (value, null, null);
        }
    }

    /// <summary>
    /// Clips that play in place of the graph's on this animator; overrides made for another graph are ignored.
    /// Setting them, like changing them, leaves the states, their times and the parameters as they are.
    /// </summary>
    public ClipOverrides? Overrides { get; set; }

    /// <summary>Scales the passing of time.</summary>
    public float Speed { get; set; } = 1;

    internal ClipOverrides? ActiveOverrides => Overrides is { } overrides && overrides.Graph == Graph ? overrides : null;

    private GraphPlayer? Player => _player ??= Graph is null ? null : new GraphPlayer(this, Graph);

    private SceneObject?[] Bones => _bones ??= Graph?.Rig.Find(Object) ?? [];

    /// <summary>The object of a bone; null when the rig is not a person's or the object is missing.</summary>
    public SceneObject? GetBone(HumanBone bone) => Graph is { Rig.IsHuman: true } ? Bones[(int)bone] : null;

    /// <summary>The current state of a layer. During a cross-fade that is the state being faded in.</summary>
    public StateInfo GetState(int layer = 0) => Player?.Layer(layer)?.Info ?? new StateInfo("", 0, 0, 0);

    /// <summary>
    /// The state that a layer has settled in. During a cross-fade that is the state being left, until the fade ends.
    /// </summary>
    public StateInfo GetSettledState(int layer = 0) =>
        Player?.Layer(layer)?.SettledInfo ?? new StateInfo("", 0, 0, 0);

    public bool IsInTransition(int layer = 0) => Player?.Layer(layer)?.Playing.Length > 1;

    public float GetLayerWeight(int layer) => Player?.Layer(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => Player?.Layer(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>
    /// Starts a state at a normalised time in the next animation step, in the layer given or else in the first layer
    /// that has it. Layers may share state names.
    /// </summary>
    public void Play(string state, float time = 0, int layer = AnyLayer) => CrossFade(state, 0, time, layer);

    /// <summary>As <see cref="Play"/>, fading in over some seconds.</summary>
    public void CrossFade(string state, float seconds, float time = 0, int layer = AnyLayer) =>
        Player?.Request(state, seconds, byLength: false, time, layer);

    /// <summary>
    /// As <see cref="CrossFade"/>, fading in over a share of the length of a pass of what the state plays.
    /// </summary>
    public void CrossFadeByLength(string state, float share, float time = 0, int layer = AnyLayer) =>
        Player?.Request(state, share, byLength: true, time, layer);

    internal void Step(float elapsed)
    {
        if (Player is not { } player)
        {
            return;
        }

        _isStepping = true;
        try
        {
            player.Advance(elapsed * MathF.Max(Speed, 0));
            ShowPose(player.MixPose(ActiveOverrides));
            FindReceivers();
            MoveRoot(player.RootMotion);
            RunIk(player.Layers);
        }
        finally
        {
            _isStepping = false;
            StopIfAsked();
        }
    }

    protected override void OnEnable()
    {
        (RootPosition, RootRotation) = (Object.Position, Object.Rotation);
        AnimationStep.Add(this);
    }

    protected override void OnDisable()
    {
        AnimationStep.Remove(this);
        (DeltaPosition, DeltaRotation) = (Vector3.Zero, Quaternion.Identity);
        _mustStop = true;
        StopIfAsked();
    }

    // A behaviour or an event may disable the animator in mid step; the states are left once the step is over.
    private void StopIfAsked()
    {
        if (_mustStop && !_isStepping && !Scenes.IsUnloading)
        {
            _mustStop = false;
            _player?.Stop();
        }
    }

    private void ShowPose(ReadOnlySpan<BonePose> pose)
    {
        SceneObject?[] bones = Bones;
        for (int i = 0; i < Math.Min(bones.Length, pose.Length); i++)
        {
            bones[i]?.SetLocalPoseUnchecked(pose[i].Position, pose[i].Rotation);
        }
    }

    // The object's components are looked through again only when they change, not in every step.
    private void FindReceivers()
    {
        if (_receiversVersion != Object.ComponentsVersion)
        {
            _receiversVersion = Object.ComponentsVersion;
            Object.GetAll(_movers);
            Object.GetAll(_ikReceivers);
        }
    }
}
