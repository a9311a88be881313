namespace Backblast.Platform;

/// <summary>Which layers bump into and trigger which.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] _ignored = new int[Physics.LayerCount];

    /// <summary>The mask of the layers that meet this one.</summary>
    public int PartnersOf(int layer) => ~_ignored[layer];

    public bool Collide(int first, int second) => (_ignored[first] & (1 << second)) == 0;

    public void Set(int first, int second, bool collide)
    {
        if (Collide(first, second) != collide)
        {
            _ignored[first] ^= 1 << second;
            _ignored[second] ^= first == second ? 0 : 1 << first;
        }
    }

    /// <summary>Lets every pair meet but the given ones, and tells whether that changed anything.</summary>
    public bool SetApart(List<(int First, int Second)> apart)
    {
        Span<int> before = stackalloc int[Physics.LayerCount];
        _ignored.CopyTo(before);
        Array.Clear(_ignored);
        foreach ((int first, int second) in apart)
        {
            Set(first, second, false);
        }

        return !before.SequenceEqual(_ignored);
    }
}
