namespace Backblast.Content;

/// <summary>The animation graphs of the soldier in the menu, who has a launcher in his right hand.</summary>
public static class MenuGraphs
{
    /// <summary>Runs on the spot; the ground he would cover passes at 3.5 m/s.</summary>
    public static AnimationGraph Running => field ??= WithLauncher("Run", Gait.Run.Toward(0));

    /// <summary>Stands and breathes.</summary>
    public static AnimationGraph Standing => field ??= WithLauncher("Idle", Take.Idle("Idle", Stances.Standing));

    private static AnimationGraph WithLauncher(string name, AnimationClip body) => new(
        name,
        HumanSkeleton.Rig,
        [],
        [
            new AnimationLayer("Body", new AnimationState(name, body)) { IkPass = true },
            UpperLayers.Carrying(WeaponPoses.Launcher),
        ]);
}
