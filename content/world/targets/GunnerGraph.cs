namespace Backblast.Content;

/// <summary>The animation graph of a tower's gunner, who only ever aims his rifle and fires it.</summary>
public static class GunnerGraph
{
    public const string Aim = "aim";

    public static AnimationGraph Graph => field ??= Build();

    private static AnimationGraph Build()
    {
        var aim = new AnimationState(Aim, TrunkClips.Aim(WeaponPoses.Rifle));
        var shoot = new AnimationState(EnemyShootingScript.ShootState, TrunkClips.Shoot(WeaponPoses.Rifle))
        {
            Transitions = [new(Aim, 0.1f) { ExitTime = 1 }],
        };
        return new AnimationGraph(
            "Gunner",
            HumanSkeleton.Rig,
            [],
            [new AnimationLayer("Body", aim, shoot)]);
    }
}
