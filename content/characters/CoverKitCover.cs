using Parapet;

namespace Backblast.Content;

/// <summary>
/// Builds covers: a trigger box that characters find, and a solid wall of the same size that stops them.
/// </summary>
public static class CoverKitCover
{
    /// <summary>Low enough to aim and vault over.</summary>
    public const float LowHeight = 1f;

    public const float TallHeight = 2.4f;

    /// <summary>Builds a cover with no picture; the caller hangs a model from its object.</summary>
    /// <param name="position">The middle of its underside, in the world.</param>
    /// <param name="yaw">The way that someone behind it faces to look over it.</param>
    /// <param name="size">Its width, height and depth.</param>
    /// <param name="parent">What it hangs from.</param>
    /// <param name="hasWall">False when the prop that it marks is solid already.</param>
    public static Parapet.Cover Build(
        Vector3 position, float yaw, Vector3 size, SceneObject? parent = null, bool hasWall = true) =>
        Scenes.Assemble(() =>
        {
            var center = Vector3.Up * (size.Y / 2);
            var root = new SceneObject("Cover", parent) { Layer = Layers.CoverLayer };
            root.SetPose(position, Quaternion.Euler(0, yaw, 0));
            root.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size });
            if (hasWall)
            {
                new SceneObject("Wall", root).Add(new BoxCollider { Center = center, Size = size });
            }

            return root.Add<Parapet.Cover>();
        });

    /// <summary>Where a character's feet are when it uses the middle of a cover.</summary>
    public static Vector3 StandingSpot(Vector3 position, float yaw, float depth) =>
        position - Vector3.FromYaw(yaw) * (depth / 2 + CoverKitCharacter.Radius);
}
