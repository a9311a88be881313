namespace Tamblor.Brask.Scripts;

// Where on the screen the marker stands, and which way it points.
public sealed partial class HitMarker
{
    private const float SideStart = 60; // degrees: from here to SideEnd the marker runs along a side of the screen
    private const float SideEnd = 120; // degrees
    private const float ReferenceHeight = 1080; // pixels at which the circle's radius is given

    /// <summary>
    /// The way the player looks, as the hit direction is measured from: the camera's up in the locked top-down view,
    /// where the camera looks straight down, else its forward.
    /// </summary>
    private static Vector3 ViewDirection(Controller victim)
    {
        var camera = victim.CameraController!.Camera?.Object ?? victim.CameraController.Object;
        return victim.TypeOfCamera == CharacterHelper.CameraType.TopDown && victim.CameraParameters.lockCamera
            ? camera.Up
            : camera.Forward;
    }

    /// <summary>Turns the marker to point from where it stood last frame toward the screen's centre.</summary>
    private void PointAtCentre(Element element)
    {
        var standing = UIHelper.ScreenPosition(element);
        element.Angle = Maths.Atan2(center.Y - standing.Y, center.X - standing.X);
    }

    /// <summary>
    /// Puts the marker on the screen's edge on the side of the hit, or on the circle about the centre: straight ahead
    /// is up, the right is right and behind is down.
    /// </summary>
    private void Place(Element element)
    {
        var direction = new Vector2(Maths.Sin(angleBetweenEnemyAndPlayer), Maths.Cos(angleBetweenEnemyAndPlayer));
        var distance = DistanceFromCentre(MathF.Abs(angleBetweenEnemyAndPlayer));
        var pixel = center + direction * distance;
        UIHelper.SetScreenPosition(
            element,
            new Vector2(Math.Clamp(pixel.X, 0, Screen.Width), Math.Clamp(pixel.Y, 0, Screen.Height)));
    }

    /// <summary>How far from the centre the marker stands, in pixels, for a hit so many degrees off the view.</summary>
    private float DistanceFromCentre(float degrees)
    {
        if (circleRadius != -1)
        {
            return Screen.Height / ReferenceHeight * circleRadius;
        }

        return degrees switch
        {
            0 => 0,
            <= SideStart => halfHeightScreen / Maths.Cos(degrees),
            <= 90 => halfWeightScreen / Maths.Cos(90 - degrees),
            <= SideEnd => halfWeightScreen / Maths.Cos(degrees - 90),
            _ => halfHeightScreen / Maths.Cos(180 - degrees),
        };
    }
}
