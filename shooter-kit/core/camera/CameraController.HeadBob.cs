namespace Tamblor.Brask.Scripts;

// The first-person head bob: a small swing of the view about one axis, slow at rest, wider and quicker on the move.
// A new swing starts only at the end of a cycle, after a short blend into its middle.
public sealed partial class CameraController
{
    /// <summary>The character counts as moving once either movement parameter is past this either way.</summary>
    private const float MovingThreshold = 0.3f;

    /// <summary>While the camera aims the bob is this many times smaller.</summary>
    private const float AimBobDivisor = 1.5f;

    private const float IdleBobDivisor = 3;
    private const float RunBobScale = 1.5f;
    private const float CrouchBobDivisor = 2;

    /// <summary>The rate, a second, at which the bob blends into a newly chosen curve.</summary>
    private const float CurveBlendRate = 10;

    /// <summary>How near the new curve's middle the bob must come before the new curve plays.</summary>
    private const float CurveBlendMargin = 0.01f; // degrees

    /// <summary>
    /// Chooses the bob for the weapon in the hands, or the character's own for none or for a weapon that defers to it,
    /// and starts again from the idle bob; the clock runs on.
    /// </summary>
    public void InitializeHeadBobbingValues(WeaponController? weaponController)
    {
        if (Controller is not { } character)
        {
            return;
        }

        CharacterHelper.BobbingValues values =
            weaponController is null || weaponController.bobbingValues.useCommonParameters
                ? character.CameraParameters.bobbingValues
                : weaponController.bobbingValues;
        currentBobbingValues = values;
        SetBoobingValues(values.bobbingAmplitude, values.bobbingDuration);
        currentCurve = newCurve = fpIdleCurve;
    }

    /// <summary>
    /// Builds the four bobs from an amplitude in degrees and a duration in seconds: idle is a third as wide and twice
    /// as slow as the walk, the run half as wide again and twice as quick, the crouch half as wide.
    /// </summary>
    public void SetBoobingValues(float amplitude, float duration)
    {
        fpIdleCurve = Swing(amplitude / IdleBobDivisor, duration);
        fpWalkCurve = Swing(amplitude, duration / 2);
        fpRunCurve = Swing(amplitude * RunBobScale, duration / 4);
        fpCrouchCurve = Swing(amplitude / CrouchBobDivisor, duration / 2);
    }

    /// <summary>From the low point up to the high one at the half and back down at the end.</summary>
    private static Curve Swing(float amplitude, float half) =>
        new(new CurveKey(0, -amplitude), new CurveKey(half, amplitude), new CurveKey(2 * half, -amplitude));

    private void BobHead(Controller character)
    {
        if (currentCurve is null || newCurve is null || currentCurve.Keys.Count == 0)
        {
            TurnByBob(0);
            return;
        }

        IReadOnlyList<CurveKey> keys = currentCurve.Keys;
        if (keys.Count > 1 && bobbingTime > keys[^2].Time)
        {
            newCurve = ChooseCurve(character) ?? newCurve;
        }

        float divisor = isCameraAimEnabled ? AimBobDivisor : 1;
        if (canUseNewBobbingCurve && HaveSameKeys(newCurve, currentCurve))
        {
            if (bobbingTime > keys[^1].Time)
            {
                bobbingTime = keys[0].Time;
            }

            bobbingValue = currentCurve.Evaluate(bobbingTime) / divisor;
            TurnByBob(bobbingValue);
            return;
        }

        float middle = newCurve.Keys[newCurve.Keys.Count / 2].Time;
        float goal = newCurve.Evaluate(middle);
        bobbingValue = Maths.Lerp(bobbingValue, goal, CurveBlendRate * Time.Delta);
        TurnByBob(bobbingValue / divisor);
        canUseNewBobbingCurve = false;
        if (MathF.Abs(bobbingValue - goal) < CurveBlendMargin)
        {
            canUseNewBobbingCurve = true;
            currentCurve = newCurve;
            bobbingTime = middle;
        }
    }

    /// <summary>Crouched, sprinting or walking while the character moves; idle while it stands.</summary>
    private Curve? ChooseCurve(Controller character)
    {
        if (character.anim is not { } animator
            || (MathF.Abs(animator.GetFloat(AnimatorNames.Horizontal)) <= MovingThreshold
                && MathF.Abs(animator.GetFloat(AnimatorNames.Vertical)) <= MovingThreshold))
        {
            return fpIdleCurve;
        }

        return character.isCrouch ? fpCrouchCurve : character.isSprint ? fpRunCurve : fpWalkCurve;
    }

    /// <summary>Turns the camera as the anchor on the head faces, less the bob about the bob's axis.</summary>
    private void TurnByBob(float bob)
    {
        if (CameraPosition is null)
        {
            return;
        }

        Vector3 anchor = CameraPosition.EulerAngles;
        Object.EulerAngles = currentBobbingValues?.bobbingRotationAxis switch
        {
            Helper.RotationAxes.X => new Vector3(anchor.X - bob, anchor.Y, 0),
            Helper.RotationAxes.Y => new Vector3(anchor.X, anchor.Y - bob, 0),
            Helper.RotationAxes.Z => new Vector3(anchor.X, anchor.Y, -bob),
            _ => new Vector3(anchor.X, anchor.Y, 0),
        };
    }

    private static bool HaveSameKeys(Curve first, Curve second)
    {
        if (ReferenceEquals(first, second))
        {
            return true;
        }

        IReadOnlyList<CurveKey> a = first.Keys;
        IReadOnlyList<CurveKey> b = second.Keys;
        if (a.Count != b.Count)
        {
            return false;
        }

        for (int i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i])
            {
                return false;
            }
        }

        return true;
    }
}
