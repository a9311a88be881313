namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>A character that the kit's game manager spawns, and where.</summary>
    public sealed class CharacterInGameManager
    {
        public SceneObject? characterPrefab;

        public SceneObject? spawnZone;
    }
}
