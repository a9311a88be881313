namespace Parapet;

/// <summary>An open area that searchers comb as well as the corners of covers.</summary>
public sealed class SearchZone : Zone<SearchZone>
{
    private const int LeastRows = 3;

    /// <summary>A grid of standable points over the zone's floor, roughly the given distance apart.</summary>
    public IEnumerable<Vector3> Points(float threshold)
    {
        var (columns, rows) = (RowsAcross(Width, threshold), RowsAcross(Depth, threshold));
        var size = boxCollider.Size;

        for (var i = 0; i < columns; i++)
        {
            for (var k = 0; k < rows; k++)
            {
                var share = new Vector3((float)i / (columns - 1), 0f, (float)k / (rows - 1));
                var point = Object.TransformPoint(size * share - size / 2f);
                if (AIUtil.GetClosestStandablePosition(ref point))
                {
                    yield return point;
                }
            }
        }
    }

    // Always odd, so that a row runs through the middle.
    private static int RowsAcross(float length, float threshold) => Math.Max((int)(length / threshold) | 1, LeastRows);
}
