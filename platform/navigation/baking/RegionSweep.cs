/*
 * Find sweeps the grid from row 0 on and cuts each row into runs of spots linked west to east.
 * Trace has to see all runs of a row before Assign starts, since Assign relies on the final count
 * of runs that touch each run below. The array runOfSpot carries the runs of one row over to the
 * next.
 */
namespace Backblast.Platform;

/// <summary>
/// Splits the walkable spots into regions, row by row. A run carries its region on from the row before as long as the two
/// touch only each other; wherever ways fork or join, new regions begin.
/// </summary>
internal static class RegionSweep
{
    public static List<Region> Find(CellGrid grid, WalkableField field)
    {
        List<Region> regions = [];
        var runOfSpot = new Run?[field.Count];
        List<Run> runs = [];
        List<float> heights = [];
        for (int row = 0; row < grid.Depth; row++)
        {
            runs.Clear();
            for (int column = 0; column < grid.Width; column++)
            {
                int cell = row * grid.Width + column;
                for (int spot = field.FirstSpotIn(cell); spot < field.FirstSpotIn(cell + 1); spot++)
                {
                    if (field.IsKept(spot) && field.WestOf(spot) == WalkableField.None)
                    {
                        runs.Add(Trace(field, spot, column, runOfSpot, heights));
                    }
                }
            }

            foreach (Run run in runs)
            {
                Assign(run, row, regions);
            }
        }

        return regions;
    }

    private static Run Trace(WalkableField field, int firstSpot, int column, Run?[] runOfSpot, List<float> heights)
    {
        var run = new Run(column);
        heights.Clear();
        Run? lastBelow = null;
        for (int spot = firstSpot; spot != WalkableField.None; spot = field.EastOf(spot))
        {
            runOfSpot[spot] = run;
            heights.Add(field.HeightOf(spot));
            // A spot with no southern neighbour reads slot 0, which stays null. Neighbouring spots
            // over the same run count it once: five spots over one run add one entry.
            if (runOfSpot[field.SouthOf(spot)] is { } below && below != lastBelow)
            {
                run.Below.Add(lastBelow = below);
                below.RunsAbove++;
            }
        }

        run.Heights = [.. heights];
        return run;
    }

    private static void Assign(Run run, int row, List<Region> regions)
    {
        // When one run forks into two, its RunsAbove is 2, so both start new regions with the old
        // one in Below. A join fails the test too, as Below then has two entries.
        if (run.Below is [{ RunsAbove: 1 } only])
        {
            run.Region = only.Region;
        }
        else
        {
            run.Region = new Region(row);
            run.Region.Below.AddRange(run.Below.Select(below => below.Region));
            regions.Add(run.Region);
        }

        run.Region.Runs.Add((run.Start, run.Heights));
    }

    private sealed class Run(int start)
    {
        public int Start { get; } = start;

        public float[] Heights { get; set; } = [];

        public List<Run> Below { get; } = [];

        public int RunsAbove { get; set; }

        /// <summary>
        /// Unset until Assign; the next row reads it only after this row is through.
        /// </summary>
        public Region Region { get; set; } = null!;
    }
}
