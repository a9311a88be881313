using Parapet;

namespace Backblast.Content;

/// <summary>What the items of a level need to know while they are built: its setting, its player, and the stop of
/// the wave being built.</summary>
public sealed class LevelBuild(Level level, SceneObject player)
{
    public Setting Setting => level.Site.Setting;

    public SceneObject Player { get; } = player;

    /// <summary>For small variations that stay the same from one play of a level to the next.</summary>
    public RandomSource Random { get; } = new(level.Site.Seed);

    internal int Wave { get; set; }

    /// <summary>The way from the wave's stop to a point, in degrees.</summary>
    public float YawFromStop(Vector3 point) => (point - level.StopOf(Wave).Spot).Yaw;
}
