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

    internal List<Vector3> CornerList { get; } = [];

    public void Clear()
    {
        Status = NavPathStatus.Invalid;
        CornerList.Clear();
    }
}
