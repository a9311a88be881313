namespace Tamblor.Brask.Scripts;

/// <summary>
/// An area, such as tall grass, that hides the characters inside it from enemies' sight and halves the noise of their
/// movement; it may hide only those who crouch. Its box stands upright about the object's position, as wide and deep
/// as the object's scale, whatever its turn and however high. It tests the players of the scene's first enemy zone,
/// and does nothing without one, or once that is gone.
/// </summary>
public sealed class StealthZone : Component
{
    /// <summary>What a character hidden by no zone holds as the zone's identity.</summary>
    public const int NoZone = -1;

    /// <summary>The enemy zone whose players are tested; the scene's first, taken at start.</summary>
    [Transient]
    public AIArea? aiArea;

    /// <summary>Hide only characters that crouch.</summary>
    public bool hideOnlyWhenSquatting;

    [Transient]
    public SceneObject? transformComponent;

    /// <summary>The point turned about the pivot by the Euler angles, in degrees.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Quaternion.Euler(angles) * (point - pivot);

    protected override void OnStart()
    {
        transformComponent = Object;
        aiArea = Scenes.FindAny<AIArea>();
    }

    protected override void OnUpdate()
    {
        if (aiArea.IfExists() is not { } zone || transformComponent is null)
        {
            return;
        }

        var centre = transformComponent.Position;
        var half = transformComponent.LocalScale / 2;
        foreach (var opponent in zone.allPlayersInScene)
        {
            if (opponent.controller is { } character)
            {
                Test(character, centre, half);
            }
        }
    }

    private void Test(Controller character, Vector3 centre, Vector3 half)
    {
        var position = character.Object.Position;
        var isInside = MathF.Abs(position.X - centre.X) < half.X && MathF.Abs(position.Z - centre.Z) < half.Z;
        if (isInside)
        {
            var isHidden = !hideOnlyWhenSquatting || character.isCrouch;
            character.inGrass = isHidden;
            character.currentGrassID = isHidden ? Object.Id : NoZone;
        }
        else if (character.inGrass && character.currentGrassID == Object.Id)
        {
            character.inGrass = false;
            character.currentGrassID = NoZone;
        }
    }
}
