namespace Backblast.Content;

/// <summary>A point over a living enemy's head, which the HUD marks or points toward.</summary>
public sealed class EnemyMarker : Component
{
    private const float Height = 2.05f; // metres

    private static readonly WorldLocal<List<EnemyMarker>> Running = new(() => []);

    internal static List<EnemyMarker> All => Running.Value;

    public static void AddTo(SceneObject enemyRoot) =>
        new SceneObject(EnemyShootingScript.MarkerName, enemyRoot) { LocalPosition = Vector3.Up * Height }
            .Add<EnemyMarker>();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
