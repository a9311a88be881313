using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content;

/// <summary>
/// Holds the kit player's animator in one movement for the gallery, as the kit's character would, and for a jump
/// lifts him off the ground and starts it again.
/// </summary>
internal sealed class KitPoser : Component
{
    private const float JumpHeight = 0.6f; // metres
    private const float JumpSeconds = 1.1f;

    public Animator Animator = null!;
    public string[] Flags = [];
    public string? State;
    public bool Jumps;

    private float _jumpStart;

    protected override void OnStart()
    {
        Animator.SetBool(ThirdPerson, !Flags.Contains(FirstPerson));
        foreach (var flag in Flags)
        {
            Animator.SetBool(flag, true);
        }

        if (State is not null)
        {
            Animator.Play(State);
        }
    }

    protected override void OnUpdate()
    {
        if (!Jumps)
        {
            return;
        }

        var time = Time.Now - _jumpStart;
        if (time >= JumpSeconds)
        {
            (_jumpStart, time) = (Time.Now, 0);
            Animator.SetBool(Jump, true);
            Animator.SetBool(OnFloor, false);
        }

        var share = time / JumpSeconds;
        Object.Position = Object.Position with { Y = 4 * JumpHeight * share * (1 - share) };
        if (share > 0.9f)
        {
            Animator.SetBool(Jump, false);
            Animator.SetBool(OnFloor, true);
        }
    }
}
