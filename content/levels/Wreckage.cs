namespace Backblast.Content;

/// <summary>Things that stand from the start of a level and that a rocket breaks: crates, and walls.</summary>
public sealed record Wreckage(bool IsWall, float Width, (float X, float Z) At) : WaveItem(At)
{
    internal override float Reach => IsWall ? Width / 2 + 1 : 2f;

    public static Wreckage Crates((float X, float Z) at) => new(false, 2, at);

    /// <summary>A wall across the player's line of sight, to be broken first.</summary>
    public static Wreckage Wall((float X, float Z) at, float width = 6) => new(true, width, at);

    internal override void Build(LevelBuild build, SceneObject level, SceneObject wave)
    {
        var yaw = build.YawFromStop(Position);
        if (IsWall)
        {
            Targets.Wall(build.Setting, Position, yaw, Width, level);
        }
        else
        {
            Targets.CrateStack(build.Setting, Position, yaw, level);
        }
    }
}
