namespace Backblast.Content;

/// <summary>The animation graphs of the people in a level.</summary>
public static class CharacterGraphs
{
    private static readonly Lazy<AnimationGraph> SoldierGraph = new(() => CoverCombat("Soldier", WeaponPoses.Rifle));
    private static readonly Lazy<AnimationGraph> RocketeerGraph =
        new(() => CoverCombat("Rocketeer", WeaponPoses.Launcher));

    /// <summary>For a cover-combat character with any of the cover kit's weapons.</summary>
    public static AnimationGraph Soldier => SoldierGraph.Value;

    /// <summary>As <see cref="Soldier"/>, but a gun of the rifle kind is held as a rocket launcher.</summary>
    public static AnimationGraph Rocketeer => RocketeerGraph.Value;

    /// <summary>
    /// For a rifleman who stands his ground, aiming, and kicks each time <see cref="EnemyShootingScript.ShootState"/> plays.
    /// </summary>
    public static AnimationGraph Gunner => field ??= new AnimationGraph(
        "Gunner",
        HumanSkeleton.Rig,
        [],
        [
            new AnimationLayer(
                "Body",
                new AnimationState("aim", Take.Idle("Gunner", WeaponPoses.Rifle.Aim, unrest: 0.3f)),
                new AnimationState(EnemyShootingScript.ShootState, TrunkClips.Shoot(WeaponPoses.Rifle))
                {
                    Transitions = [new("aim", 0.3f) { ExitTime = 1.5f }],
                }),
        ]);

    /// <summary>
    /// Starts baking the clips of both cover-combat graphs on another thread. Whoever asks for one first waits only for
    /// what is left.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() => (Rocketeer, Soldier));

    private static AnimationGraph CoverCombat(string name, WeaponPoses longGun)
    {
        var armoury = new Armoury(longGun);
        return new AnimationGraph(
            name,
            HumanSkeleton.Rig,
            CharacterParameters.All,
            [
                BodyLayer.Build(armoury),
                UpperLayers.Carrying(armoury),
                UpperLayers.Aiming(armoury),
                UpperLayers.Handling(armoury),
            ],
            CharacterParameters.Mirroring);
    }
}
