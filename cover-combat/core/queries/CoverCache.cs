/*
 * Lists cover spots near an observer for a caller that reads Items after Reset. Reset empties the
 * list, finds cover triggers through the shared Util.Colliders buffer and turns each cover into
 * its closest point or its open corners. Each candidate goes through consider, which keeps it only
 * if AICoverUtil.FindRoom finds room. The list is a snapshot: a spot claimed later stays in it
 * until the next Reset.
 */
namespace Parapet;

/// <summary>The free cover spots around a position, nearest first.</summary>
public sealed class CoverCache
{
    private const float TakenDistance = 3f; // metres
    private const float StandOff = 0.3f; // metres

    public List<CoverItem> Items { get; } = [];

    /// <param name="detailedPositions">List the open corners of tall covers rather than their closest points.</param>
    public void Reset(Vector3 observer, float maxDistance, bool detailedPositions = true)
    {
        Items.Clear();

        var colliders = Util.Colliders;
        var count = Physics.OverlapSphere(observer, maxDistance, colliders, Layers.Cover);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (!collider.IsTrigger || CoverSearch.GetCover(collider.Object) is not { } cover)
            {
                continue;
            }

            if (!cover.IsTall || !detailedPositions)
            {
                var closest = cover.ClosestPointTo(observer, AICoverUtil.CornerInset, StandOff);
                consider(cover, closest, 0, observer, maxDistance);
                continue;
            }

            if (cover.OpenLeft)
            {
                consider(cover, cover.LeftCorner(0f, -AICoverUtil.CornerInset), -1, observer, maxDistance);
            }

            if (cover.OpenRight)
            {
                consider(cover, cover.RightCorner(0f, -AICoverUtil.CornerInset), 1, observer, maxDistance);
            }
        }

        Items.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void consider(Cover cover, Vector3 position, int direction, Vector3 observer, float maxDistance)
    {
        // The corners come in with height 0, so the foot of the cover has to be set before any
        // distance is measured.
        position.Y = cover.Bottom;
        var distance = Vector3.Distance(observer, position);
        // With no newcomer to exempt, the observer's own claim within TakenDistance blocks a spot
        // like anybody else's.
        if (AICoverUtil.FindRoom(cover, ref position, observer, maxDistance, TakenDistance, newcomer: null))
        {
            Items.Add(new CoverItem(cover, position, distance, direction));
        }
    }
}
