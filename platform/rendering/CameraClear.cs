namespace Backblast.Platform;

/// <summary>What a camera does with the picture before it draws its layers.</summary>
public enum CameraClear
{
    /// <summary>Starts afresh with the scene's sky, or with the camera's background where there is no atmosphere.</summary>
    Sky,

    /// <summary>Starts afresh with the camera's background colour, sky or not.</summary>
    Color,

    /// <summary>
    /// Keeps what the cameras before it drew, and draws over all of it, as with hands and a weapon held close to
    /// the eye that must never sink into a wall.
    /// </summary>
    Depth,

    /// <summary>Keeps what the cameras before it drew, depths too, so that what they drew nearer still hides its own.</summary>
    Nothing,
}
