namespace Backblast.Content;

public static partial class Targets
{
    private const float CrateSize = 1f; // metres
    private const float CrateJitter = 0.06f; // metres either way
    private const float CrateTwist = 7f; // degrees either way

    /// <summary>
    /// Where the crates of a stack stand, in the order that they are filled: the front pair, one on top, one behind,
    /// a second on top, and a second behind. A stack takes from three to six of them.
    /// </summary>
    private static readonly Vector3[] CrateSpots =
    [
        new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.45f, 1, -0.5f), new(0.5f, 0, 0.5f), new(0.5f, 1, -0.45f),
        new(-0.5f, 0, 0.5f),
    ];

    /// <summary>
    /// Three to six wooden crates stacked two high, that a blast breaks into loose crates. The number and the lie of
    /// the crates follow from the position, so that a level looks the same each time it is played.
    /// </summary>
    public static SceneObject CrateStack(Setting setting, Vector3 position, float yaw, SceneObject? parent = null) =>
        Scenes.Assemble(() =>
        {
            var stack = Placed("Crates", position, yaw, parent);
            var random = new RandomSource((int)(position.X * 73 + position.Z * 131));
            Mesh[] looks =
            [
                TargetMeshes.Of("Crate", setting.Livery, (model, livery) => GoodsModels.Crate(model, livery.Wood)),
                TargetMeshes.Of("Planked crate", setting.Livery,
                    (model, livery) => GoodsModels.PlankedCrate(model, livery.Wood)),
                TargetMeshes.Of("Dark crate", setting.Livery,
                    (model, livery) => GoodsModels.PlankedCrate(model, livery.Wood * 0.8f)),
            ];

            var crates = new SceneObject[random.Range(3, CrateSpots.Length + 1)];
            for (var i = 0; i < crates.Length; i++)
            {
                var spot = CrateSpots[i] + new Vector3(random.Range(-CrateJitter, CrateJitter), 0,
                    random.Range(-CrateJitter, CrateJitter));
                var turn = Quaternion.Euler(0, random.Range(-CrateTwist, CrateTwist), 0);
                crates[i] = Part("Crate", stack, looks[random.Range(0, looks.Length)], spot * CrateSize, turn);
            }

            AddBlastReach(stack, new Bounds(new Vector3(-1.1f, 0, -1.1f), new Vector3(1.1f, 2.1f, 1.1f)));
            stack.Add(new ExplosionParts { Bodyparts = crates });
            BreakEffects.Add(stack, Substance.Wood);
            return stack;
        });
}
