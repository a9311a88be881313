namespace Parapet;

/// <summary>A camera, as a character's motor knows it.</summary>
public abstract class CharacterCamera : Component
{
    /// <summary>Called once the motor has its final pose for the frame, when the camera has asked for that.</summary>
    public abstract void UpdateForCharacterMotor();

    /// <summary>Lets a camera wait for the player's controller. The kit's own has no need to.</summary>
    public virtual void DeferUpdate(ThirdPersonController controller)
    {
    }
}
