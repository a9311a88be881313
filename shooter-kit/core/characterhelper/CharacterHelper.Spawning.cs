namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    private const float SpawnRayStart = 1; // metres above the zone

    /// <summary>
    /// A random point in the zone, whose scale across and along is its size, put on whatever lies below it, or at the
    /// zone's own height over empty space.
    /// </summary>
    public static Vector3 GetRandomPointInRectangleZone(SceneObject spawnZone)
    {
        var (centre, size) = (spawnZone.Position, spawnZone.LocalScale);
        var x = centre.X + Rng.Play.Range(-size.X / 2, size.X / 2);
        var z = centre.Z + Rng.Play.Range(-size.Z / 2, size.Z / 2);
        var y = Physics.Raycast(new Vector3(x, centre.Y + SpawnRayStart, z), Vector3.Down, out var hit)
            ? hit.Point.Y
            : centre.Y;
        return new Vector3(x, y, z);
    }

    /// <summary>Takes away at once the character's networking components.</summary>
    public static void RemoveMultiplayerScriptsInGame(SceneObject character)
    {
        var components = character.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is CharacterSync sync)
            {
                sync.Destroy();
            }
        }
    }
}
