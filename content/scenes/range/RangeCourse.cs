namespace Backblast.Content;

/// <summary>
/// Builds what the layout lays out on the range: the course, the berm and the boards on it, and the markings. Each
/// piece is shown as modelled and is solid as its plain shape.
/// </summary>
internal static class RangeCourse
{
    private const float RailingHeight = 1.05f; // metres
    private const float RailingThickness = 0.08f; // metres
    private const float TargetStandoff = 1.2f; // metres in front of the berm's foot

    private static Livery Livery => RangeLayout.Setting.Livery;

    public static void Build(SceneObject parent)
    {
        var course = new SceneObject("Course", parent);
        Block(course, RangeLayout.FairStep, RangeModels.Block(RangeLayout.FairStep, Livery, RangeModels.Fair));
        Block(course, RangeLayout.HighStep, RangeModels.Block(RangeLayout.HighStep, Livery, RangeModels.TooFar));
        Block(course, RangeLayout.Bank, RangeModels.Block(RangeLayout.Bank, Livery, edge: null));
        BuildDeck(course, RangeLayout.Deck);
        foreach (var slope in RangeLayout.Slopes)
        {
            BuildSlope(course, slope);
        }

        BuildStairs(course, RangeLayout.BankStairs);
        BuildStairs(course, RangeLayout.DeckStairs);
        BuildOverhang(course, RangeLayout.Overhang);
        foreach (var wall in RangeLayout.Walls)
        {
            BuildWall(course, wall);
        }

        BuildBerm(parent, RangeLayout.Berm);
        Show(new SceneObject("Markings", parent), RangeModels.Markings(Livery)).CastsShadow = false;
    }

    private static SceneObject Block(SceneObject parent, CourseBlock block, Mesh mesh)
    {
        var solid = new SceneObject(block.Name, parent) { LocalPosition = new Vector3(block.At.X, 0, block.At.Z) };
        solid.Add(new BoxCollider { Size = block.Size, Center = Vector3.Up * (block.Size.Y / 2) });
        Show(solid, mesh);
        return solid;
    }

    private static void BuildDeck(SceneObject parent, CourseBlock deck)
    {
        var solid = Block(parent, deck, RangeModels.Deck(deck, Livery, RailingHeight));
        foreach (var (from, to) in RangeModels.RailingsOf(deck))
        {
            var run = Vector3.Abs(to - from);
            solid.Add(new BoxCollider
            {
                Center = (from + to) / 2 + Vector3.Up * (RailingHeight / 2),
                Size = Vector3.Max(run, new Vector3(RailingThickness)) with { Y = RailingHeight },
            });
        }
    }

    private static void BuildSlope(SceneObject parent, CourseSlope slope)
    {
        var ramp = new SceneObject(slope.Name, parent) { LocalPosition = new Vector3(slope.Crest.X, 0, slope.Crest.Z) };
        var hull = RangeModels.SlopeHull(slope);
        ramp.Add(new ConvexCollider { Mesh = new CollisionMesh(hull.Positions, hull.Indices) });
        var crest = slope == RangeLayout.TooSteep ? RangeModels.TooFar : RangeModels.Fair;
        Show(ramp, RangeModels.Slope(slope, Livery, crest));
    }

    private static void BuildStairs(SceneObject parent, CourseStairs stairs)
    {
        var flight = new SceneObject(stairs.Name, parent)
        {
            LocalPosition = new Vector3(stairs.Foot.X, 0, stairs.Foot.Z),
            LocalRotation = Quaternion.Euler(0, stairs.Heading, 0),
        };
        for (var step = 1; step <= stairs.Risers; step++)
        {
            var height = step * stairs.Riser;
            flight.Add(new BoxCollider
            {
                Center = new Vector3(0, height / 2, (step - 0.5f) * stairs.Tread),
                Size = new Vector3(stairs.Width, height, stairs.Tread),
            });
        }

        Show(flight, RangeModels.Stairs(stairs, Livery));
    }

    private static void BuildOverhang(SceneObject parent, CourseOverhang overhang)
    {
        const float Post = 0.2f; // metres square
        var shelter = new SceneObject("Overhang", parent)
        {
            LocalPosition = new Vector3(overhang.At.X, 0, overhang.At.Z),
        };
        shelter.Add(new BoxCollider
        {
            Center = Vector3.Up * (overhang.Ceiling + CourseOverhang.RoofThickness / 2),
            Size = new Vector3(
                overhang.Width, CourseOverhang.RoofThickness, overhang.Depth + 2 * CourseOverhang.BarDepth),
        });
        var corner = new Vector2(overhang.Width - Post, overhang.Depth - Post) / 2;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            shelter.Add(new BoxCollider
            {
                Center = new Vector3(corner.X * x, overhang.Ceiling / 2, corner.Y * z),
                Size = new Vector3(Post, overhang.Ceiling, Post),
            });
        }

        Show(shelter, RangeModels.Overhang(overhang, Livery));
    }

    private static void BuildWall(SceneObject parent, CourseWall wall)
    {
        var solid = new SceneObject("Wall", parent)
        {
            LocalPosition = wall.Middle,
            LocalRotation = Quaternion.Euler(0, wall.Heading - 90, 0),
        };
        solid.Add(new BoxCollider
        {
            Center = Vector3.Up * (wall.Height / 2),
            Size = new Vector3(wall.Length + CourseWall.Thickness, wall.Height, CourseWall.Thickness),
        });
        Show(solid, RangeModels.Wall(wall, Livery));
    }

    /// <summary>The berm, solid as the hull of its cross-section, and a target board before it in each lane.</summary>
    private static void BuildBerm(SceneObject parent, CourseBlock berm)
    {
        var bank = new SceneObject(berm.Name, parent) { LocalPosition = new Vector3(berm.At.X, 0, berm.At.Z) };
        var hull = RangeModels.BermHull(berm);
        bank.Add(new ConvexCollider { Mesh = new CollisionMesh(hull.Positions, hull.Indices) });
        Show(bank, RangeModels.Berm(berm, Livery));

        var board = RangeModels.TargetBoard(Livery);
        var front = berm.At.Z - berm.Size.Z / 2 - TargetStandoff;
        foreach (var lane in RangeLayout.Lanes)
        {
            var target = new SceneObject("Target board", parent) { LocalPosition = new Vector3(lane, 0, front) };
            target.Add(new BoxCollider { Center = new Vector3(0, 1.05f, 0), Size = new Vector3(1.3f, 2.1f, 0.12f) });
            Show(target, board);
        }
    }

    private static MeshRenderer Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
}
