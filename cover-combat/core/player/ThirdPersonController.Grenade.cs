/*
 * Runs the character while a grenade is in hand, from planning the throw to letting go. On each
 * update in which the motor is ready, RunGrenade plans a fresh path, draws both previews from it
 * and only then acts on a throw wish, so the throw follows the path just shown. The path sits in
 * one reused array with a separate length, and _hasGrenadePath tells whether it may be thrown.
 */
namespace Parapet;

public partial class ThirdPersonController
{
    private const int GrenadePathPoints = 128;
    private const float FullStrengthAngle = 30f; // degrees above level, from which a throw has all its strength
    private const float NoStrengthAngle = -15f; // degrees, from which the grenade is merely dropped

    private readonly Vector3[] _grenadePath = new Vector3[GrenadePathPoints];
    private int _grenadePathLength;
    private bool _hasGrenadePath;
    private SceneObject? _explosionPreview;
    private SceneObject? _pathPreview;

    /// <summary>
    /// Copies the template if the preview is missing or destroyed, and otherwise just moves it.
    /// Without a template it returns null, so callers must store the result and allow for null.
    /// </summary>
    private static SceneObject? Show(SceneObject? preview, SceneObject? template, Vector3 position)
    {
        if (!preview.Exists())
        {
            preview = template.IfExists()?.Copy();
            preview?.SetActive(true);
        }

        preview?.Position = position;
        return preview;
    }

    private void RunGrenade()
    {
        if (_motor.IsReadyToThrowGrenade && _motor.CurrentGrenade is not null && _motor.PotentialGrenade is { } grenade)
        {
            PlanThrow(grenade);
            ShowGrenadePreview(grenade);
        }
        else
        {
            destroyGrenadePreview();
        }

        if (_hasGrenadePath && _wantsToThrowGrenade)
        {
            Throw();
        }

        if (_wantsToCancelGrenade)
        {
            _motor.InputCancelGrenade();
        }

        lowerArms();
        checkZoom();
        CheckLocomotion(CharacterMovement.Sprint);
        checkCover();
        checkCrouch();
    }

    private void PlanThrow(Grenade grenade)
    {
        var settings = _motor.Grenade;
        var angle = MathF.Min(GrenadeVerticalAngleInput + ThrowAngleOffset, MaxThrowAngle);
        // With the default offset, looking level gives 30 degrees and full MaxVelocity. Looking 30
        // degrees down gives 0, which is 15 / 45, or a third of it.
        var speed = settings.MaxVelocity * Maths.InverseLerp(NoStrengthAngle, FullStrengthAngle, angle);

        _grenadePathLength = GrenadePath.Calculate(
            GrenadePath.Origin(_motor, GrenadeHorizontalAngleInput),
            GrenadeHorizontalAngleInput,
            angle,
            speed,
            new GrenadeDescription(settings.Gravity, grenade.Timer, grenade.Bounciness),
            _grenadePath,
            settings.Step);
        _hasGrenadePath = true;
    }

    private void ShowGrenadePreview(Grenade grenade)
    {
        // The blast is shown at the last point, so the path needs at least one.
        _explosionPreview = Show(_explosionPreview, ExplosionPreview, _grenadePath[_grenadePathLength - 1]);
        _explosionPreview?.LocalScale = new Vector3(2f * grenade.ExplosionRadius);

        _pathPreview = Show(_pathPreview, PathPreview, _grenadePath[0]);
        if (_pathPreview?.Get<PathPreview>() is { } path)
        {
            (path.Points, path.PointCount) = (_grenadePath, _grenadePathLength);
        }
    }

    private void Throw()
    {
        if (ImmediateTurns)
        {
            _motor.InputPossibleImmediateTurn(true);
        }

        Face(BodyTargetInput, BodyTargetInput);
        _motor.InputThrowGrenade(_grenadePath, _grenadePathLength, _motor.Grenade.Step);
    }

    /// <summary>
    /// Also runs on updates outside grenade mode, so it must cope with having nothing to destroy.
    /// Clearing _hasGrenadePath keeps a stale path from being thrown.
    /// </summary>
    private void destroyGrenadePreview()
    {
        _explosionPreview.IfExists()?.Destroy();
        _pathPreview.IfExists()?.Destroy();
        _explosionPreview = _pathPreview = null;
        _hasGrenadePath = false;
    }
}
