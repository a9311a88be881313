/*
 * Builds five crates as separate children of one root, each with its own mesh and collider, and
 * returns them in the order of Places so that the caller can move each alone.
 */
namespace Backblast.Content;

/// <summary>A stack of supply crates: three below and two on top, each free to fly when the stack is hit.</summary>
internal static class CrateModels
{
    private const float Size = 0.95f; // metres

    public static Vector3 Bulk { get; } = new(3 * Size, 2 * Size, Size);

    /// <summary>
    /// The upper two sit at half a crate's offset, across the joints of the lower three. Small yaws
    /// keep the stack from looking machined.
    /// </summary>
    private static readonly (float X, float Y, float Yaw)[] Places =
        [(-Size, 0, 4), (0, 0, -3), (Size, 0, 6), (-Size / 2, Size, 8), (Size / 2, Size, -10)];

    public static SceneObject[] Stack(Livery livery, SceneObject root)
    {
        var crates = new SceneObject[Places.Length];
        for (var i = 0; i < Places.Length; i++)
        {
            var (x, y, yaw) = Places[i];
            var model = new MeshBuilder(i);
            GoodsModels.PlankedCrate(model, i % 2 == 0 ? livery.Wood : livery.Wood * 0.88f);
            var crate = new SceneObject("Crate", root) { LocalPosition = new Vector3(x, y, 0) };
            crate.LocalRotation = Quaternion.Euler(0, yaw, 0);
            crate.Add(new MeshRenderer { Mesh = model.Build($"Stacked crate {i}") });
            // A crate's origin is at its foot, so the collider's centre is raised by half its
            // size.
            crate.Add(new BoxCollider { Center = Vector3.Up * (Size / 2), Size = new Vector3(Size) });
            crates[i] = crate;
        }

        return crates;
    }
}
