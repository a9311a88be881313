using Parapet;

namespace Backblast.Content;

/// <summary>Soldiers who hold a post together, standing in a loose group that one blast can take.</summary>
public sealed record Squad(SoldierKind Kind, int Count, (float X, float Z) At) : WaveItem(At)
{
    /// <summary>The space between two soldiers of a group, in metres.</summary>
    private const float Spacing = 1.6f;

    /// <summary>How far a sentry walks either way across the player's line of sight, in metres.</summary>
    private const float PatrolReach = 3f;

    internal override float Reach => Spacing * Count / 2 + 1;

    public static Squad Riflemen(int count, (float X, float Z) at) => new(SoldierKind.Rifleman, count, at);

    public static Squad Grenadiers(int count, (float X, float Z) at) => new(SoldierKind.Grenadier, count, at);

    /// <summary>Sentries who walk to and fro across the player's view.</summary>
    public static Squad Sentries(int count, (float X, float Z) at) => new(SoldierKind.Sentry, count, at);

    internal override void Build(LevelBuild build, SceneObject level, SceneObject wave)
    {
        var facing = build.YawFromStop(Position) + 180;
        var across = Vector3.FromYaw(facing + 90);
        for (var i = 0; i < Count; i++)
        {
            // A shallow arc, its ends a little nearer the player, so that nobody stands behind another.
            var side = i - (Count - 1) / 2f;
            var post = Position + across * (side * Spacing) - Vector3.FromYaw(facing) * (MathF.Abs(side) * 0.4f);
            Vector3[] patrol = Kind == SoldierKind.Sentry
                ? [post + across * PatrolReach, post - across * PatrolReach]
                : [];
            Soldier(build, wave, post, facing, patrol);
        }
    }

    private void Soldier(LevelBuild build, SceneObject wave, Vector3 post, float facing, Vector3[] patrol)
    {
        var soldier = Enemies.Build(Kind, post, facing + build.Random.Range(-12f, 12f), wave, patrol);

        // Only the player's rockets may kill: a comrade's stray shot would leave a wave that can't be cleared.
        soldier.Health.IsTakingDamage = false;
        soldier.Root.Add(new AIRagdoll { Ragdoll = Ragdolls.Of(Kind, GameLayers.Debris) });
        EnemyMarker.AddTo(soldier.Root);
    }
}
