namespace Tamblor.Brask.Scripts;

// Look input: the right stick, a finger dragged on the view and the mouse turn the orbit and the first-person view.
public sealed partial class CameraController
{
    /// <summary>A stick pushed no further than this on either axis is left alone.</summary>
    private const float StickThreshold = 0.1f;

    /// <summary>Share of the stick's scaled value that turns the orbit in a frame.</summary>
    private const float OrbitStickShare = 0.5f;

    /// <summary>A finger's drag on the orbit is scaled by the sensitivity over this.</summary>
    private const float TouchSensitivityDivisor = 20;

    /// <summary>Pixels of mouse travel that make one unit of look before sensitivity.</summary>
    private const float MousePixelsPerLookUnit = 10;

    /// <summary>The sensitivity at which the look moves one degree a unit.</summary>
    private const float SensitivityUnit = 10;

    private const int InvertLookX = 2;
    private const int InvertLookY = 3;

    /// <summary>Look input in third person and from above waits until the level starts the camera, when there is one.</summary>
    private static bool MayLook => ShooterLevel.StartCam;

    /// <summary>
    /// Turns the orbit of the third-person and top-down views by the right stick, or else by a finger dragged on the
    /// view and by the mouse; top down turns only about the vertical. The pitch is held within the third-person
    /// limits in both views.
    /// </summary>
    public void GetMouseAxis()
    {
        if (Controller is not { } character || character.isPause || cameraPause || !character.ActiveCharacter)
        {
            return;
        }

        bool isTopDown = character.TypeOfCamera == CharacterHelper.CameraType.TopDown;
        if (IsLookStickPushed(character, out Vector2 stick))
        {
            GamePadAxis = Inverted(character, new Vector2(stick.X * currentSensitivityX, stick.Y * currentSensitivityY));
            mouseX += GamePadAxis.X * OrbitStickShare;
            if (!isTopDown)
            {
                mouseY -= GamePadAxis.Y * OrbitStickShare;
            }
        }
        else
        {
            Vector2 touch = TouchLook();
            Vector2 mouse = ScaledLook(character, MouseLook());
            mouseX += touch.X * currentSensitivityX / TouchSensitivityDivisor + mouse.X;
            if (!isTopDown)
            {
                mouseY -= touch.Y * currentSensitivityY / TouchSensitivityDivisor + mouse.Y;
            }
        }

        CharacterHelper.CameraParameters settings = character.CameraParameters;
        mouseY = Helper.ClampAngle(mouseY, settings.tpXLimitMin, settings.tpXLimitMax);
    }

    /// <summary>Whether a gamepad's look stick is pushed past the threshold on either axis, and where to.</summary>
    private static bool IsLookStickPushed(Controller character, out Vector2 stick)
    {
        stick = Input.IsPresent(InputDevice.Gamepad) && character.projectSettings is { } settings
            ? settings.StickControl(StickSlots.Look).Value
            : Vector2.Zero;
        return MathF.Abs(stick.X) > StickThreshold || MathF.Abs(stick.Y) > StickThreshold;
    }

    /// <summary>The drag of the fingers on the view in this frame, in the units of the look axes.</summary>
    private static Vector2 TouchLook()
    {
        IReadOnlyList<Touch> touches = Input.Touches;
        Vector2 drag = Vector2.Zero;
        for (int i = 0; i < touches.Count; i++)
        {
            drag += touches[i].Delta;
        }

        return drag * LookPad.UnitsPerPixel;
    }

    /// <summary>The mouse's movement in this frame as look before sensitivity; zero without a mouse.</summary>
    private static Vector2 MouseLook() =>
        Input.IsPresent(InputDevice.Mouse) ? Input.MouseDelta / MousePixelsPerLookUnit : Vector2.Zero;

    /// <summary>
    /// Look in degrees at the sensitivity in force. The first-person view scales by its smoothing as well, and the orbit
    /// views take the same factors, so that the mouse turns every view alike.
    /// </summary>
    private Vector2 ScaledLook(Controller character, Vector2 look)
    {
        CharacterHelper.CameraParameters settings = character.CameraParameters;
        return Inverted(
            character,
            new Vector2(
                look.X * currentSensitivityX / SensitivityUnit * settings.fpXSmooth,
                look.Y * currentSensitivityY / SensitivityUnit * settings.fpYSmooth));
    }

    /// <summary>The look with each axis turned round whose inversion the input settings ask for.</summary>
    private static Vector2 Inverted(Controller character, Vector2 look)
    {
        if (character.projectSettings is not { invertAxes: var invert })
        {
            return look;
        }

        return new Vector2(invert[InvertLookX] ? -look.X : look.X, invert[InvertLookY] ? -look.Y : look.Y);
    }
}
