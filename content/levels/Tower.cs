namespace Backblast.Content;

/// <summary>A watchtower whose gunners come down with it.</summary>
public sealed record Tower(int Gunners, (float X, float Z) At) : WaveItem(At)
{
    public static Tower With(int gunners, (float X, float Z) at) => new(gunners, at);

    internal override void Build(LevelBuild build, SceneObject level, SceneObject wave)
    {
        var tower = Targets.Tower(build.Setting, Position, build.YawFromStop(Position), Gunners, build.Player, level);

        // His gunners wait with their wave; the tower itself stands from the start.
        foreach (var gunner in tower.Require<towerScript>().Enemys)
        {
            gunner?.Parent = wave;
        }
    }
}
