namespace Parapet;

/// <summary>Told by the motor on the same object when its character steps, jumps and lands.</summary>
public interface ICharacterPhysicsListener
{
    void OnLand();

    void OnFootstep(Vector3 position);

    void OnJump();
}
