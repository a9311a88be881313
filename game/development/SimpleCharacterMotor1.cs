/// <summary>A plain first-person walker for test scenes. Its object needs a <see cref="CapsuleMover"/>.</summary>
public sealed class SimpleCharacterMotor1 : Component
{
    public CursorLock cursorLockMode = CursorLock.Locked;
    public bool cursorVisible;
    public float walkSpeed = 2;
    public float runSpeed = 4;
    public float gravity = 9.8f;
    public SceneObject cameraPivot = null!;
    public float lookSpeed = 45;
    public bool invertY = true;
    public float movementAcceleration = 1;

    private CapsuleMover controller = null!;
    /// <summary>
    /// The velocity aimed for; finalMovement trails behind it and is what moves the character.
    /// </summary>
    private Vector3 movement;
    private Vector3 finalMovement;
    private float speed;
    private Quaternion targetRotation;
    private Quaternion targetPivotRotation;

    protected override void OnCreate()
    {
        controller = Object.Require<CapsuleMover>();
        Cursor.Lock = cursorLockMode;
        Cursor.IsVisible = cursorVisible;
        targetRotation = targetPivotRotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        // Walking comes first, so it uses the heading that Look set in the frame before.
        Walk();
        Look();
    }

    private void Walk()
    {
        if (controller.IsGrounded)
        {
            speed = Input.IsHeld(Key.LeftShift) ? runSpeed : walkSpeed;
            var wish = new Vector3(Input.Axis(InputMap.Horizontal), 0, Input.Axis(InputMap.Vertical));
            // The input is turned from the character's own axes into the world's, so forward
            // follows the heading.
            movement = Object.Rotation * (wish * speed);
        }
        else
        {
            // In the air the sideways velocity stays as it was at the last grounded frame, and
            // only the fall grows: half a second adds 4.9 downwards.
            movement.Y -= gravity * Time.Delta;
        }

        // The share of the gap closed is the frame time times the acceleration, so a value of 1
        // closes about a sixtieth of it per frame at 60 frames a second. Falling is smoothed in
        // the same way.
        finalMovement = Vector3.Blend(finalMovement, movement, Time.Delta * movementAcceleration);
        controller.Move(finalMovement * Time.Delta);
    }

    private void Look()
    {
        var rate = lookSpeed * Time.Delta;
        targetRotation *= Quaternion.AngleAxis(Input.Axis(InputMap.LookX) * rate, Vector3.Up);
        targetPivotRotation *= Quaternion.AngleAxis(
            Input.Axis(InputMap.LookY) * (invertY ? -rate : rate), Vector3.Right);
        // Turning goes to the body and tilting to the pivot alone, so looking up or down does not
        // tilt the direction of walking. Both overwrite the rotation set in the scene.
        Object.LocalRotation = targetRotation;
        cameraPivot.LocalRotation = targetPivotRotation;
    }
}
