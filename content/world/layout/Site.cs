namespace Backblast.Content;

/// <summary>
/// The place where a level is played, as a table. <see cref="Build"/> lays the ground, stands the props on it and
/// dresses whatever is left free, out to the horizon.
/// <code>
/// new Site(Setting.Desert, TimeOfDay.Morning, Seed: 3)
/// {
///     Roads = [new((-4, -10), (-6, 40), (10, 100))],
///     Clearings = [Clearing.Between((0, 8), (4, 34), radius: 8)],
///     Props = [Props.Sandbags.At(0, 8), Props.Hut.At(12, 38, yaw: 20), .. Compounds.Camp.At(-20, 44)],
/// }.Build();
/// </code>
/// </summary>
public sealed record Site(Setting Setting, TimeOfDay Time = TimeOfDay.Noon, int Seed = 1)
{
    /// <summary>The ground that play may use, in x and z. It is level, at y = 0.</summary>
    public Rect Field { get; init; } = new(-35, -10, 70, 110);

    public IReadOnlyList<Road> Roads { get; init; } = [];

    /// <summary>Where nothing taller than grass may be added: routes, lines of fire and the enemy's posts.</summary>
    public IReadOnlyList<Clearing> Clearings { get; init; } = [];

    /// <summary>Ground that is paved or built over, on which nothing at all is added: not even grass or pebbles.</summary>
    public IReadOnlyList<Clearing> Paved { get; init; } = [];

    /// <summary>The props that are placed by hand.</summary>
    public IReadOnlyList<PlacedProp> Props { get; init; } = [];

    /// <summary>Builds the light, the merged meshes and the colliders under one object at the origin.</summary>
    public SceneObject Build(SceneObject? parent = null) => Scenes.Assemble(() =>
    {
        var root = new SceneObject(Setting.Name, parent);
        root.Add(Setting.LightAt(Time).ToAtmosphere());
        Setting.Survey(this).Build(root);
        return root;
    });
}
