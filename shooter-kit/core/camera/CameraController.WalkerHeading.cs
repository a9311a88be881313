namespace Tamblor.Brask.Scripts;

// The game walks the character from stop to stop; when a walk ends it swings the orbit round behind the way the
// character then faces.
public sealed partial class CameraController
{
    /// <summary>How long a turn of the orbit keeps its sequence running after the turn.</summary>
    private const float TurnHold = 1; // seconds

    /// <summary>Turns the orbit's yaw by the walker's heading less the camera's.</summary>
    public void RotationtoTarget()
    {
        if (ShooterLevel.Walker is not { } walker)
        {
            return;
        }

        float walkerYaw = walker.EulerAngles.Y;
        float cameraYaw = Object.EulerAngles.Y;
        StartSequence(walkerYaw > cameraYaw
            ? printrotation(walkerYaw - cameraYaw)
            : printcounterrotation(cameraYaw - walkerYaw));
    }

    /// <summary>Turns the orbit's yaw by the camera's heading less the walker's.</summary>
    public void RotationTarget()
    {
        if (ShooterLevel.Walker is not { } walker)
        {
            return;
        }

        StartSequence(printrotation(Object.EulerAngles.Y - walker.EulerAngles.Y));
    }

    public IEnumerable<Wait> printrotation(float addedvalue)
    {
        mouseX += addedvalue;
        yield return Wait.Seconds(TurnHold);
    }

    public IEnumerable<Wait> printcounterrotation(float addedvalue)
    {
        mouseX -= addedvalue;
        yield return Wait.Seconds(TurnHold);
    }

    /// <summary>The key G logs the camera's and the walker's rotations and turns the orbit by their difference.</summary>
    private void CheckDebugKey()
    {
        const float HalfTurn = 180; // degrees
        const float FullTurn = 360; // degrees

        if (!Input.IsPresent(InputDevice.Keyboard) || !Input.WasPressed(Key.G)
            || ShooterLevel.Walker is not { } walker)
        {
            return;
        }

        Quaternion camera = Object.Rotation;
        Quaternion walk = walker.Rotation;
        Log.Info($"{camera} {walk}");
        float turn = Maths.Sign(camera.Y) * Maths.Sign(walk.Y) * (camera.W - walk.W) * (walk.Y < 0 ? FullTurn : HalfTurn);
        StartSequence(printrotation(turn));
    }
}
