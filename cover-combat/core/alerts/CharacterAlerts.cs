/*
 * Turns a character's physics and health events into noises at its position, blamed on its own
 * actor. Raise does not ask whether the actor is alive, so a death is heard too. Of the types used
 * here, only Death counts as hostile.
 */
namespace Parapet;

/// <summary>The noises of a character's body. Each field is a range in metres.</summary>
public sealed class CharacterAlerts : Component, ICharacterPhysicsListener, ICharacterHealthListener
{
    public float Step = 10f;
    public float Jump = 10f;
    public float Land = 10f;
    public float Hurt = 10f;
    public float Death = 10f;
    public float Resurrect = 10f;

    private BaseActor? _actor;
    private CharacterMotor? _motor;

    public void OnFootstep(Vector3 position)
    {
        // Crouching or being in cover silences steps. A character without a motor matches neither
        // pattern, so its steps are heard.
        if (_motor is not ({ IsCrouching: true } or { IsInCover: true }))
        {
            Raise(Step, AlertType.Locomotion);
        }
    }

    public void OnJump() => Raise(Jump, AlertType.Locomotion);

    public void OnLand() => Raise(Land, AlertType.Locomotion);

    public void OnHit(Hit hit) => Raise(Hurt, AlertType.Hit);

    public void OnDead() => Raise(Death, AlertType.Death);

    public void OnResurrect() => Raise(Resurrect, AlertType.Chat);

    protected override void OnCreate()
    {
        _actor = Object.Get<BaseActor>();
        _motor = Object.Get<CharacterMotor>();
    }

    /// <summary>
    /// Without an actor the noise still goes out, with neither subject nor actor.
    /// </summary>
    private void Raise(float range, AlertType type) =>
        Alerts.Broadcast(Object.Position, range, type, _actor, isDirect: true);
}
