/// <summary>Holds a wave back. Once enabled it sets its enemies free, each as a root of its own, and removes itself.</summary>
public sealed class TroopScript : Component
{
    public SceneObject?[] EnemyList = [];

    protected override void OnEnable()
    {
        foreach (SceneObject? enemy in EnemyList)
        {
            enemy.IfExists()?.Parent = null;
        }

        Object.Destroy();
    }
}
