/*
 * Lists the plants, stones and distant landforms of the catalogue. Each entry goes through a
 * helper that settles how it collides: as a stem, as boxes, as the hull of its mesh or not at all.
 * The helper also settles whether Prop adds snow and ground shading after modelling. The model
 * delegates are only stored here; they run when a mesh is first asked for in some livery.
 */
namespace Backblast.Content;

public static partial class Props
{
    public static Prop Palm { get; } = Tree("Palm", 3, 7, (model, livery) => TreeModels.Palm(model, livery, 7, 0.7f));
    /// <summary>
    /// The 3 is the height of the collision box, while the model is given 5.4, so the upper part of
    /// the palm does not collide.
    /// </summary>
    public static Prop LeaningPalm { get; } =
        Tree("Leaning palm", 3, 3, (model, livery) => TreeModels.Palm(model, livery, 5.4f, 1.9f));

    public static Prop Pine { get; } = Conifer("Pine", TreeModels.Pine);
    public static Prop SnowyPine { get; } = Conifer("Snowy pine", TreeModels.SnowyPine);
    public static Prop Broadleaf { get; } = Crowned("Broadleaf", 5.5f, TreeModels.Broadleaf);
    public static Prop Birch { get; } = Crowned("Birch", 3.6f, TreeModels.Birch);
    public static Prop Cactus { get; } = Tree("Cactus", 1.6f, 3.2f, TreeModels.Cactus);
    public static Prop Stump { get; } = new("Stump", 0.7f, 0.5f, 0.7f, TreeModels.Stump);
    public static Prop FallenLog { get; } = new("Fallen log", 3.6f, 0.55f, 0.6f, TreeModels.FallenLog);
    public static Prop Bush { get; } = Growth("Bush", 2, 1.1f, PlantModels.Bush);
    public static Prop Scrub { get; } = Growth("Scrub", 1, 0.55f, PlantModels.Scrub);
    public static Prop Fern { get; } = Growth("Fern", 1.2f, 0.45f, PlantModels.Fern);
    public static Prop Flowers { get; } = Growth("Flowers", 0.6f, 0.35f, PlantModels.Flowers);
    public static Prop Tuft { get; } = Growth("Tuft", 0.4f, 0.35f, PlantModels.Tuft);
    public static Prop TallGrass { get; } = Growth("Tall grass", 0.8f, 1.2f, PlantModels.TallGrass);
    public static Prop Pebble { get; } = Growth("Pebble", 0.3f, 0.12f, LandformModels.Pebble);
    public static Prop Drift { get; } = Growth("Drift", 4.5f, 0.5f, LandformModels.Drift);

    public static Prop Rock { get; } = Stone("Rock", 1.6f, 0.9f, 1.3f, detail: 0);
    public static Prop Boulder { get; } = Stone("Boulder", 3.4f, 2.2f, 2.8f, detail: 1);
    /// <summary>
    /// Not bare, unlike the landforms below, so a snowy livery whitens its gentler slopes.
    /// </summary>
    public static Prop Crag { get; } = new("Crag", 10, 7, 8, LandformModels.Crag) { IsRounded = true };

    /// <summary>
    /// The far trees have no colliders, unlike their near counterparts.
    /// </summary>
    internal static Prop FarPine { get; } = Growth("Far pine", 4, 9, TreeModels.FarPine);
    internal static Prop FarTree { get; } = Growth("Far tree", 7, 7, TreeModels.FarTree);
    internal static Prop Mesa { get; } = Landform("Mesa", 110, 36, LandformModels.Mesa);
    internal static Prop Butte { get; } = Landform("Butte", 60, 48, LandformModels.Butte);
    internal static Prop Peak { get; } = Landform("Peak", 200, 80, LandformModels.Peak);
    internal static Prop Horn { get; } = Landform("Horn", 160, 100, LandformModels.Horn);
    internal static Prop Ridge { get; } = Landform("Ridge", 260, 55, LandformModels.Ridge);

    /// <summary>
    /// The stem is a box 0.45 m thick and as tall as the prop; anything wider is passed through.
    /// </summary>
    private static Prop Tree(string name, float spread, float trunk, Action<MeshBuilder, Livery> model) =>
        Pole(name, spread, trunk, model, thickness: 0.45f);

    /// <summary>
    /// Collides as a trunk 8 m tall and a box from y = 2 to 5.2, both well inside the 4.2 m spread.
    /// Being bare, it gets no snow from the livery; a snowy look has to come from the model itself.
    /// </summary>
    private static Prop Conifer(string name, Action<MeshBuilder, Livery> model) => new(name, 4.2f, 9, 4.2f, model)
    {
        Solids = [Prop.Block(0.45f, 8, 0.45f), Prop.Block(1.8f, 3.2f, 1.8f, y: 2)],
        IsBare = true,
    };

    /// <summary>
    /// The crown's box is 0.6 of the spread, from y = 3.8 to 6.8, so the outer leaves do not
    /// collide. A spread of 5.5 gives a box 3.3 m wide.
    /// </summary>
    private static Prop Crowned(string name, float spread, Action<MeshBuilder, Livery> model) =>
        new(name, spread, 7.5f, spread, model)
        {
            Solids = [Prop.Block(0.45f, 4, 0.45f), Prop.Block(spread * 0.6f, 3, spread * 0.6f, y: 3.8f)],
        };

    /// <summary>
    /// For things that can be walked and shot through: the empty list replaces the box that the
    /// constructor would set.
    /// </summary>
    private static Prop Growth(string name, float spread, float height, Action<MeshBuilder, Livery> model) =>
        new(name, spread, height, spread, model) { Solids = [], IsBare = true };

    /// <summary>
    /// The lambda reuses the sizes given to the constructor, so the modelled stone and Prop.Size
    /// change together.
    /// </summary>
    private static Prop Stone(string name, float width, float height, float depth, int detail) =>
        new(name, width, height, depth, (model, livery) =>
            model.Rock(width, height, depth, detail).Paint(livery.Rock * 0.92f, livery.Rock * 1.1f).Mottle(0.05f))
        {
            IsRounded = true,
        };

    /// <summary>
    /// The spread serves as both width and depth, so even the ridge claims a square, 260 by 260 m.
    /// </summary>
    private static Prop Landform(string name, float spread, float height, Action<MeshBuilder, Livery> model) =>
        new(name, spread, height, spread, model) { IsRounded = true, IsBare = true };
}
