/*
 * Checks how search points are made from covers and zones, how they are grouped into blocks, and
 * how AISearchState works through them. Generate bakes the scenery, adds an actor and waits for
 * the static GlobalSearchCache to fill; StartSearch then gives that actor a search of its own.
 * Scenery must therefore be in place before either is called. Blocks refer to points by index, and
 * a place in a block is not the same as a point's index.
 */
namespace Parapet.Tests;

public class SearchTests
{
    /// <summary>
    /// Read from the cache on each use, so the tests see what was generated last.
    /// </summary>
    private static List<SearchPoint> Points => GlobalSearchCache.GeneratedPoints.Points;

    [Fact]
    public void AChainOfCoversGivesLinkedCornersAndAZoneAGrid()
    {
        using var field = new TestField();
        // The covers are built out of order, yet the corners must be linked from left to right:
        // three touching covers share two corners, which makes four in all, with -1 beyond each
        // end.
        foreach (var x in new[] { 0, 2, -2 })
        {
            field.Cover(x, 5, width: 2);
        }

        field.Zone<SearchZone>(0, -15, 10, 4);
        Generate(field);

        var corners = Points.Where(point => point.HasNormal).ToList();
        Assert.Equal([(-1, 1), (0, 2), (1, 3), (2, -1)], corners.Select(point => (point.Left, point.Right)));
        // An outer corner is approached from more than 1 beyond the chain's end, while an inner
        // one, with cover on both sides, is approached at the corner itself.
        Assert.True(corners[0].ApproachPosition.X < corners[0].Position.X - 1);
        Assert.Equal(corners[1].Position, corners[1].ApproachPosition);

        // The zone's three columns are 5 m apart, too far to share a block.
        Assert.Equal([4, 3, 3, 3], GlobalSearchCache.GeneratedBlocks.Select(block => block.Count));
    }

    [Fact]
    public void BlocksThatALaterPointBridgesAreMerged()
    {
        using var field = new TestField();
        field.Cover(0, 2, width: 2);
        field.Cover(0, -4, width: 2);
        // The zone lies between the two covers and joins their blocks. It adds a grid of nine
        // points to the two corners of each cover, 13 together.
        field.Zone<SearchZone>(0, -1, 1, 1);

        Generate(field);

        Assert.Equal(13, Assert.Single(GlobalSearchCache.GeneratedBlocks).Count);
    }

    [Fact]
    public void CoversThatLeadIntoARingAreWalkedOnce()
    {
        using var field = new TestField();
        // Going left from the tail leads to the first, the second and back to the first, so a walk
        // that only looks for a cover without a left neighbour would not end.
        var (tail, first, second) = (field.Cover(0, 2), field.Cover(-8, 8), field.Cover(8, 8));
        (tail.LeftAdjacent, first.LeftAdjacent, second.LeftAdjacent) = (first, second, first);
        (first.RightAdjacent, second.RightAdjacent) = (second, first);

        Generate(field);

        Assert.Equal(5, Points.Count);
    }

    [Fact]
    public void ANewSceneGetsItsOwnPointsAtOnce()
    {
        // The scene builders capture this variable, so it is declared before the list that holds
        // them and must be set by the time LoadNow runs them.
        TestField field = null!;
        using var _ = field = new TestField([new("One cover", () => Build(1)), new("Chain", () => Build(3))]);

        Scenes.LoadNow(0);
        field.Run(5);
        Assert.Equal(2, Points.Count);

        Scenes.LoadNow(1);
        // A chain of three covers has four corners against two for the single cover, so the count
        // tells the new scene's points from the old ones, here after only half a second.
        field.Run(0.5f);
        Assert.Equal(4, Points.Count);

        void Build(int covers)
        {
            field.Wall(0, 0, 40, 40, height: 0.02f);
            for (var i = 0; i < covers; i++)
            {
                field.Cover(2 * i, 5, width: 2);
            }

            field.Bake();
            field.Soldier(0, -5);
        }
    }

    [Fact]
    public void ANeighbourAlongTheCoverBeatsAnyNearerPoint()
    {
        using var field = new TestField();
        field.Cover(0, 5, width: 8);
        var (actor, search) = StartSearch(field);
        var block = new SearchBlock(search._points);
        // This point is 1 from the current corner and gets place 0 in the block. The cover's other
        // corner, 8 away, gets place 1 and must win all the same, with a value of about minus that
        // distance.
        block.Add(search.addPoint(new SearchPoint(Points[0].Position + Vector3.Back, requiresReaching: false)));
        block.Add(1);

        search.setPoint(0, 0);

        Assert.True(search.findBestPoint(actor, block, out var place, out var value));
        Assert.Equal(1, place);
        Assert.Equal(-8, value, 0.8f);
    }

    [Fact]
    public void ASearcherGoesRoundCoversUntilItHasSeenEveryPoint()
    {
        using var field = new TestField();
        field.Cover(0, 4, yaw: 180, height: TestField.Tall);
        field.Cover(9, 10, yaw: 180, height: TestField.Tall);
        var (actor, search) = StartSearch(field);

        foreach (var block in search._blocks)
        {
            while (search.findBestPoint(actor, block, out var place, out _))
            {
                // The place is turned into a point index before Investigate takes it out of the
                // block; the inner loop ends when no place is left to find.
                search.setPoint(block.Indices[place], 0);
                block.Investigate(place);
                field.RunUntil(() => search.canBeInvestigated(actor, search._point, 3, 0.7f, 120), 20, Search);
                search.finishInvestigatingThePoint();
            }
        }

        // Two covers with two corners each make four places to have seen.
        Assert.Equal(4, search._investigated.DistinctBy(point => point.Position).Count());
        Assert.True(actor.Object.Position.Z > 8);

        void Search()
        {
            // Once the point needs no approach, that is remembered, even if the actor's later
            // movement would call for one again.
            search._hasApproached |= !search.shouldApproach(search._point);
            search.aim(actor, 0.7f);
            search.run(actor);
        }
    }

    [Fact]
    public void PointsAreTickedOffByAGlimpseOrAReportAndComeBackForTheNextSearch()
    {
        using var field = new TestField();
        field.Cover(0, 4, width: 2);
        field.Cover(0, -25, width: 2);
        var (actor, search) = StartSearch(field);
        var (ahead, behind) = (search._blocks[0], search._blocks[1]);

        // The cover ahead is 5 from the actor and is ticked off at a glance. The one behind is 24
        // away, beyond the 16 allowed, and keeps both its points.
        search.glimpse(actor, ahead, 16, 0.7f, 180);
        search.glimpse(actor, behind, 16, 0.7f, 180);
        Assert.Equal((0, 2), (ahead.Count, behind.Count));

        // A report dated 0 is refused, whereas the same position reported at the present time
        // removes the point.
        Assert.False(search.considerPoint(new(behind.Get(0).Position, Time: 0)));
        Assert.True(search.considerPoint(new(behind.Get(0).Position, Time.SinceSceneLoad)));
        Assert.Equal(1, behind.Count);

        // As the search action leaves things: the current block is also among the investigated ones.
        search._investigatedBlocks.Add(search._block = behind);
        search._blocks.RemoveAt(1);
        // Restarting must give each block its two points back, without listing the block twice
        // that is both current and investigated, and must leave the current block empty.
        search.startSearch();
        Assert.Equal([2, 2], search._blocks.Select(block => block.Count));
        Assert.True(search._block.Empty);
    }

    private static Actor Generate(TestField field)
    {
        field.Bake();
        var actor = field.Soldier(0, -1);
        // The points appear only after some frames, so the tests must not read the cache before
        // this wait is over.
        field.RunUntil(() => Points.Count > 0, timeout: 2);
        return actor;
    }

    private static (Actor, AISearchState) StartSearch(TestField field)
    {
        var actor = Generate(field);
        var search = actor.Object.Add<AISearchState>();
        search.startSearch();
        return (actor, search);
    }
}
