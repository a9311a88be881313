namespace Backblast.Content.Tests;

/// <summary>The shapes that the kit's character is tried on: ground, a wall, a step, stairs, a roof, a ledge.</summary>
internal static class KitCourse
{
    /// <summary>A box of the size whose bottom middle stands on a point.</summary>
    public static BoxCollider Block(Vector3 foot, Vector3 size, string name = "Block") =>
        new SceneObject(name) { Position = foot + Vector3.Up * (size.Y / 2) }.Add(new BoxCollider { Size = size });

    /// <summary>Level ground 200 m square whose top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new Vector3(0, -1, 0), new Vector3(200, 1, 200), "Floor");

    /// <summary>A wall across the way ahead, 3 m high, whose near face is at the distance along z.</summary>
    public static BoxCollider WallAhead(float distance) =>
        Block(new Vector3(0, 0, distance + 0.5f), new Vector3(20, 3, 1), "Wall");

    /// <summary>A rise of the height across the way ahead, from the distance along z for 40 m.</summary>
    public static BoxCollider StepAhead(float distance, float height) =>
        Block(new Vector3(0, 0, distance + 20), new Vector3(20, height, 40), "Step");

    /// <summary>Stairs up the way ahead from the distance along z, each step of the rise and depth, then a landing.</summary>
    public static void StairsAhead(float distance, int steps, float rise, float depth)
    {
        for (var step = 1; step <= steps; step++)
        {
            var length = step == steps ? 40 : (steps - step + 1) * depth;
            Block(new Vector3(0, 0, distance + (step - 1) * depth + length / 2), new Vector3(20, step * rise, length), "Stair");
        }
    }

    /// <summary>A thin roof over the way ahead, from the distance along z on, whose underside is at the height.</summary>
    public static BoxCollider OverhangAhead(float distance, float height) =>
        Block(new Vector3(0, height, distance + 5), new Vector3(20, 0.05f, 10), "Overhang");

    /// <summary>A raised floor 20 m square and of the height, whose edge ahead lies at the distance along z.</summary>
    public static BoxCollider LedgeEndingAhead(float distance, float height) =>
        Block(new Vector3(0, 0, distance - 10), new Vector3(20, height, 20), "Ledge");
}
