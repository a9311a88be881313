/*
 * Builds the objects that the physics tests share and compares vectors within a tolerance. Place
 * makes an object with one collider, and the other builders go through it, directly or by way of
 * Box. They return the collider or the body, so that a caller can chain further components through
 * its Object.
 */
namespace Backblast.Platform.Tests;

/// <summary>The simple things that physics tests are staged with.</summary>
internal static class Props
{
    public static T Place<T>(Vector3 position, T collider, int layer = 0, string name = "Prop")
        where T : Collider => new SceneObject(name) { Position = position, Layer = layer }.Add(collider);

    public static BoxCollider Box(Vector3 position, Vector3? size = null, int layer = 0) =>
        Place(position, new BoxCollider { Size = size ?? Vector3.One }, layer);

    /// <summary>A floor whose top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));

    /// <summary>Level ground at height 0, made of triangles 2 m wide.</summary>
    public static MeshCollider Terrain()
    {
        const int Side = 41;
        // Column and row run from 0 to 40, so less 20 and times 2 they span -40 to 40 m.
        Vector3[] vertices =
            [.. Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side - 20, 0f, i / Side - 20) * 2f)];
        // Each index that is not in the last row or column is the corner of a cell and gives two
        // triangles: 0 gives 0, 41, 1 and 1, 41, 42. This winding makes them face up.
        int[] indices =
        [
            .. Enumerable.Range(0, Side * (Side - 1))
                .Where(i => i % Side < Side - 1)
                .SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 }),
        ];
        return Place(Vector3.Zero, new MeshCollider { Mesh = new CollisionMesh(vertices, indices) });
    }

    /// <summary>The corners and faces of a box of 1 m.</summary>
    public static CollisionMesh Cube()
    {
        // The collider lists three corners for each triangle and shares none, so the indices
        // simply count up.
        List<Vector3> corners = [];
        Template.Build(() => new SceneObject().Add<BoxCollider>().Object).Require<Collider>().AppendTriangles(corners);
        return new CollisionMesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    public static RigidBody Crate(Vector3 position, int layer =
        0) => Box(position, layer: layer).Object.Add<RigidBody>();

    public static RigidBody Floating(Vector3 position, Vector3 velocity = default, float size = 1f) =>
        Box(position, new Vector3(size)).Object.Add(new RigidBody { UseGravity = false, Velocity = velocity });

    public static RigidBody Character(Vector3 feet) =>
        Place(feet, new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f })
            .Object.Add(new RigidBody { IsCharacter = true, Mass = 70f });

    /// <summary>
    /// Compares the distance between the points, not each axis. A NaN fails, since no comparison
    /// with it holds.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
