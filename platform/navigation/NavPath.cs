using System.Runtime.InteropServices;

namespace Backblast.Platform;

/// <summary>A way across the navigation mesh. Keep one and have it filled again: that allocates nothing.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, each turn, and the end.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(CornerList);

    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < CornerList.Count; i++)
            {
                length += Vector3.Distance(CornerList[i - 1], CornerList[i]);
            }

            return length;
        }
    }

    /// <summary>The link that the way crosses, if any: from corner <see cref="LinkCorner"/> to the one after it.</summary>
    public NavLink? Link { get; internal set; }

    public int LinkCorner { get; internal set; } = -1;

    // Room for a long way at once, so that a path filled again every frame seldom grows.
    internal List<Vector3> CornerList { get; } = new(32);

    public void Clear()
    {
        Status = NavPathStatus.Invalid;
        CornerList.Clear();
        Link = null;
        LinkCorner = -1;
    }

    internal void CopyFrom(NavPath other)
    {
        Clear();
        Status = other.Status;
        CornerList.AddRange(other.CornerList);
        Link = other.Link;
        LinkCorner = other.LinkCorner;
    }
}
