/// <summary>Leads the hands, elbows and gaze of the menu's character to whichever targets are set.</summary>
public sealed class MenuCharacter : Component, IIkReceiver
{
    public bool ikActive;
    public SceneObject? rightHandObj;
    public SceneObject? leftHandObj;
    public SceneObject? righelbowObj;
    public SceneObject? leftelbowObj;
    public SceneObject? lookObj;

    private Animator? _animator;

    // Goals last one frame, so setting none leaves every weight at 0.
    public void OnAnimatorIk(int layer)
    {
        if (!ikActive || !_animator.Exists())
        {
            return;
        }

        if (lookObj.Exists())
        {
            _animator.SetLookAt(lookObj.Position);
        }

        Reach(_animator, IkLimb.RightHand, rightHandObj, righelbowObj);
        Reach(_animator, IkLimb.LeftHand, leftHandObj, leftelbowObj);
    }

    protected override void OnStart() => _animator = Object.Get<Animator>();

    private static void Reach(Animator animator, IkLimb limb, SceneObject? hand, SceneObject? elbow)
    {
        if (hand.Exists())
        {
            animator.SetIkGoal(limb, hand.Position, hand.Rotation);
        }

        if (elbow.Exists())
        {
            animator.SetIkHint(limb, elbow.Position);
        }
    }
}
