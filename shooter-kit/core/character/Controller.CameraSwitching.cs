namespace Tamblor.Brask.Scripts;

// The view-switch key: it cycles through the views that the character may enter, and holds off while a switch
// would cut into a jump, a reload, the hands' move between poses or the last switch.
public sealed partial class Controller
{
    /// <summary>The least time between two switches by the key.</summary>
    private const float SwitchInterval = 1; // seconds

    /// <summary>Moves on to the next view that may be entered: third person, first person, top down, third person.</summary>
    public void ChangeCameraType()
    {
        if (SwitchIsRefused())
        {
            return;
        }

        CharacterHelper.CameraParameters settings = CameraParameters;
        switch (TypeOfCamera)
        {
            case CharacterHelper.CameraType.FirstPerson:
                if (settings.activeTD)
                {
                    CharacterHelper.SwitchCamera(TypeOfCamera, CharacterHelper.CameraType.TopDown, this);
                }
                else if (settings.activeTP)
                {
                    CharacterHelper.SwitchCamera(TypeOfCamera, CharacterHelper.CameraType.ThirdPerson, this);
                }

                break;
            case CharacterHelper.CameraType.TopDown:
                if (settings.activeTP)
                {
                    CharacterHelper.SwitchCamera(TypeOfCamera, CharacterHelper.CameraType.ThirdPerson, this);
                }
                else if (settings.activeFP)
                {
                    CharacterHelper.SwitchCamera(TypeOfCamera, CharacterHelper.CameraType.FirstPerson, this);
                }

                break;
            default:
                LeaveThirdPerson(settings);
                break;
        }

        changeCameraTypeTimeout = 0;
    }

    /// <summary>Switches to a given view, unless the game is paused; the key's interval starts again.</summary>
    public void ChangeCameraType(CharacterHelper.CameraType type)
    {
        changeCameraTypeTimeout = 0;
        if (isPause && !AdjustmentScene)
        {
            return;
        }

        CharacterHelper.SwitchCamera(TypeOfCamera, type, this);
    }

    /// <summary>Finishes a switch once the weapon's hands have left the aim pose.</summary>
    public IEnumerable<Wait> ChangeCameraTimeout(CharacterHelper.CameraType type)
    {
        while (inventoryManager?.WeaponController is { setHandsPositionsAim: false })
        {
            yield return Wait.NextFrame;
        }

        if (type == CharacterHelper.CameraType.TopDown && emulateTDModeLikeTP)
        {
            type = CharacterHelper.CameraType.ThirdPerson;
        }

        CharacterHelper.SwitchCamera(TypeOfCamera, type, this);
    }

    private bool SwitchIsRefused()
    {
        WeaponController? weapon = inventoryManager?.WeaponController;
        return (isPause && !AdjustmentScene)
            || isJump
            || (anim?.GetBool(AnimatorNames.Pause) ?? false)
            || weapon is { isReloadEnabled: true }
            || changeCameraTypeTimeout <= SwitchInterval
            || weapon is { setHandsPositionsAim: false }
            || (CameraController?.isDeepAimEnabled ?? false);
    }

    /// <summary>
    /// From third person the key goes to first person, or, while top down is played as third person, back to plain
    /// third person; without first person it goes to top down, lowering an aiming weapon first where top down aims
    /// by itself.
    /// </summary>
    private void LeaveThirdPerson(CharacterHelper.CameraParameters settings)
    {
        if (settings.activeFP)
        {
            CharacterHelper.CameraType next = emulateTDModeLikeTP && settings.activeTP
                ? CharacterHelper.CameraType.ThirdPerson
                : CharacterHelper.CameraType.FirstPerson;
            CharacterHelper.SwitchCamera(TypeOfCamera, next, this);
            return;
        }

        if (!settings.activeTD)
        {
            return;
        }

        if (inventoryManager?.WeaponController is { isAimEnabled: true } && (settings.lockCamera || settings.alwaysTDAim))
        {
            StartSequence(ChangeCameraTimeout(CharacterHelper.CameraType.TopDown));
            return;
        }

        CharacterHelper.SwitchCamera(
            TypeOfCamera,
            emulateTDModeLikeTP ? CharacterHelper.CameraType.ThirdPerson : CharacterHelper.CameraType.TopDown,
            this);
    }
}
