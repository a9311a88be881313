namespace Parapet;

/// <summary>Times the rise out of cover to aim and the return into it.</summary>
public struct CoverAimState
{
    public const float TimeEnterToAim = 0.2f;
    public const float TimeAimToLeave = 0.15f;

    /// <summary>Long enough that only <see cref="ImmediateEnter"/> ends the wait for a corner step.</summary>
    private const float TimeWaitForStep = 10000f;

    public AimStep Step;
    public float Angle;
    public bool IsZoomed;
    public float TimeLeftForNextStep;
    public bool LeaveAfterAiming;

    public readonly bool IsAiming => Step == AimStep.Aiming;

    public void Update()
    {
        if (TimeLeftForNextStep >= 0)
        {
            TimeLeftForNextStep -= Time.Delta;
        }

        if (TimeLeftForNextStep > 0)
        {
            return;
        }

        if (Step == AimStep.Enter)
        {
            Step = AimStep.Aiming;
            TimeLeftForNextStep = TimeAimToLeave;
        }
        else if (Step == AimStep.Aiming && LeaveAfterAiming)
        {
            ImmediateLeave();
        }
    }

    /// <summary>Starts or keeps the rise out of cover.</summary>
    public void CoverAim(float angle)
    {
        Begin(angle, TimeEnterToAim);
        StopWaitingForStep();
    }

    /// <summary>As <see cref="CoverAim"/>, but the rise ends only with <see cref="ImmediateEnter"/>.</summary>
    public void WaitAim(float angle) => Begin(angle, TimeWaitForStep);

    /// <summary>Aims out in the open, where there is nothing to rise from.</summary>
    public void FreeAim(float angle)
    {
        Angle = angle;
        ImmediateEnter();
    }

    public void Leave()
    {
        if (Step == AimStep.Enter)
        {
            LeaveAfterAiming = true;
            StopWaitingForStep();
        }
        else if (Step == AimStep.Aiming && !LeaveAfterAiming)
        {
            LeaveAfterAiming = true;
            TimeLeftForNextStep = TimeAimToLeave;
        }
    }

    public void ImmediateEnter() => Jump(AimStep.Aiming);

    public void ImmediateLeave() => Jump(AimStep.None);

    private void Begin(float angle, float wait)
    {
        Angle = angle;
        LeaveAfterAiming = false;
        if (Step == AimStep.None)
        {
            Step = AimStep.Enter;
            TimeLeftForNextStep = wait;
        }
    }

    private void StopWaitingForStep() => TimeLeftForNextStep = MathF.Min(TimeLeftForNextStep, TimeEnterToAim);

    private void Jump(AimStep step)
    {
        Step = step;
        TimeLeftForNextStep = 0;
        LeaveAfterAiming = false;
    }
}
