/*
 * Pins the default values of the camera and character records and what their Clone methods carry
 * over. The two Clone tests differ on purpose: a camera offset keeps some of the target's own
 * values, while a character offset takes over the source's.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class CharacterRecordTests
{
    [Fact]
    public void ANewCameraOffsetHasOnlyTheLockedAngleTheSwitchSpeedAndTheTopDownAngleSet()
    {
        var offset = new CharacterHelper.CameraOffset();

        // Reflection keeps the public fields whose value differs from their type's default, such
        // as 10 against 0. A new field with a non-default value therefore fails this test until it
        // is listed below.
        var set = typeof(CharacterHelper.CameraOffset).GetFields()
            .Where(field => !Equals(field.GetValue(offset), Activator.CreateInstance(field.FieldType)))
            .ToDictionary(field => field.Name, field => field.GetValue(offset));

        Assert.Equal(
            new Dictionary<string, object?>
            {
                [nameof(offset.tdLockCameraAngle)] = 90f,
                [nameof(offset.changeCameraSpeed)] = 10f,
                [nameof(offset.TopDownAngle)] = 80f,
            },
            set);
    }

    [Fact]
    public void ANewCharacterMayEnterEveryViewAndPlaysTopDownAsARealTopDownView()
    {
        var parameters = new CharacterHelper.CameraParameters();

        Assert.True(parameters is { activeFP: true, activeTP: true, activeTD: true, alwaysTDAim: true });
        Assert.False(parameters.lockCamera || parameters.alwaysTPAimMode);
    }

    [Fact]
    public void CloningACameraOffsetKeepsTheTargetsStoredAimPoseAndSwitchSpeed()
    {
        var from = new CharacterHelper.CameraOffset
        {
            normDistance = 3,
            aimCameraObjPos = Vector3.One,
            aimCameraObjRot = Vector3.One,
            changeCameraSpeed = 2,
            TopDownAngle = 60,
        };
        var target = new CharacterHelper.CameraOffset { aimCameraObjPos = Vector3.UnitX };

        target.Clone(from);

        Assert.Equal((3f, 60f), (target.normDistance, target.TopDownAngle));
        // The target's UnitX survives, and its speed stays at the default 10 although the source
        // holds 2.
        Assert.Equal((Vector3.UnitX, Vector3.Zero, 10f), (target.aimCameraObjPos, target.aimCameraObjRot, target.changeCameraSpeed));
    }

    [Fact]
    public void CloningACharacterOffsetCopiesEverything()
    {
        var from = new CharacterHelper.CharacterOffset
        {
            directionObjRotation = Vector3.One,
            yRotationOffset = 4,
            CharacterHeight = -0.9f,
            SaveDate = Vector3.UnitY,
            HasTime = true,
        };
        var target = new CharacterHelper.CharacterOffset();

        target.Clone(from);

        // Equivalent compares public members by value, so a new field is really covered only if
        // the source above gives it a value other than its default.
        Assert.Equivalent(from, target);
    }
}
