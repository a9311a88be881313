/// <summary>Makes a breakable prop a tower, which takes the gunners on it down with it.</summary>
public sealed class towerScript : Component
{
    public SceneObject?[] Enemys = [];

    /// <summary>Shown when the tower falls.</summary>
    public SceneObject? sphere;

    public void Tower()
    {
        sphere?.SetActive(true);
        foreach (SceneObject? enemy in Enemys)
        {
            if (enemy.Exists() && enemy.Get<Animator>() is not null)
            {
                enemy.Require<EnemyShootingScript>().RadgollEnable();
            }
        }
    }
}
