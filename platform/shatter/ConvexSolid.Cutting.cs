namespace Backblast.Platform;

internal sealed partial class ConvexSolid
{
    // Corners this near a plane count as on it. Several planes meet in one point, and would otherwise
    // leave specks there.
    private const float PlaneThickness = 1e-4f; // metres

    /// <summary>The two closed solids on either side of a plane, or only this one when the plane misses it.</summary>
    /// <param name="point">A point of the plane.</param>
    /// <param name="normal">The plane's unit normal.</param>
    /// <param name="capColor">The colour of the new faces; without one they take the colours of their rim.</param>
    public ConvexSolid[] Cut(Vector3 point, Vector3 normal, Color? capColor = null)
    {
        var front = new Plane(normal, -Vector3.Dot(normal, point));
        var back = new Plane(-normal, -front.D);
        return Corners.Any(corner => HeightOf(corner, front) > 0f) && Corners.Any(corner => HeightOf(corner, back) > 0f)
            ? [PartAbove(front, capColor), PartAbove(back, capColor)]
            : [this];
    }

    private static float HeightOf(SolidCorner corner, Plane plane)
    {
        float height = Plane.DotCoordinate(plane, corner.Position);
        return MathF.Abs(height) > PlaneThickness ? height : 0f;
    }

    private static IEnumerable<SolidCorner> CornersAbove(SolidFace face, Plane plane)
    {
        foreach ((SolidCorner from, SolidCorner to) in face.Edges)
        {
            (float start, float end) = (HeightOf(from, plane), HeightOf(to, plane));
            if (start >= 0f)
            {
                yield return from;
            }

            // Measured from the upper end, so that the two faces of an edge agree on the crossing to the last bit.
            if (start * end < 0f)
            {
                yield return start > 0f
                    ? SolidCorner.Blend(from, to, start / (start - end))
                    : SolidCorner.Blend(to, from, end / (end - start));
            }
        }
    }

    /// <summary>
    /// The faces that close what a plane has opened: one for each loop of edges left without a neighbour.
    /// </summary>
    private static IEnumerable<SolidFace> Caps(SolidFace[] faces, Plane plane, Color? color)
    {
        List<(SolidCorner From, SolidCorner To)> inPlane =
        [
            .. faces.SelectMany(face => face.Edges)
                .Where(edge => HeightOf(edge.From, plane) == 0f && HeightOf(edge.To, plane) == 0f),
        ];
        HashSet<(Vector3, Vector3)> present = [.. inPlane.Select(edge => (edge.From.Position, edge.To.Position))];
        List<(SolidCorner From, SolidCorner To)> rim =
            inPlane.FindAll(edge => !present.Contains((edge.To.Position, edge.From.Position)));
        while (rim.Count > 0)
        {
            SolidCorner[] loop = [.. TakeLoop(rim).Select(corner => corner with { Color = color ?? corner.Color })];
            if (loop.Length >= 3)
            {
                yield return new SolidFace(loop, Section: 0);
            }
        }
    }

    /// <summary>
    /// Removes one loop of edges, and gives its corners backward, as the face across those edges has them.
    /// </summary>
    private static List<SolidCorner> TakeLoop(List<(SolidCorner From, SolidCorner To)> rim)
    {
        List<SolidCorner> loop = [];
        int next = 0;
        while (next >= 0)
        {
            SolidCorner corner = rim[next].From;
            rim.RemoveAt(next);
            loop.Add(corner);
            next = rim.FindIndex(edge => edge.To.Position == corner.Position);
        }

        return loop;
    }

    private ConvexSolid PartAbove(Plane plane, Color? capColor)
    {
        SolidFace[] kept =
        [
            .. _faces.Where(face => face.Corners.Any(corner => HeightOf(corner, plane) > 0f))
                .Select(face => face with { Corners = [.. CornersAbove(face, plane)] }),
        ];
        return new ConvexSolid([.. kept, .. Caps(kept, plane, capColor)]);
    }
}
