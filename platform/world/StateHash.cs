namespace Backblast.Platform;

/// <summary>
/// A fingerprint of what is playing: every active object's name and pose, the frame, and the state of the random
/// source that play draws from. Two runs with the same seed, frame times and input give the same one.
/// </summary>
public static class StateHash
{
    private const ulong Offset = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    /// <summary>Poses are compared to a tenth of a millimetre, so that the hash does not hang on the last bit.</summary>
    private const float Resolution = 1e-4f;

    public static ulong Of(World world)
    {
        var hash = Mix(Offset, (ulong)world.Clock.Frame);
        hash = Mix(hash, world.PlayRandom.Peek());
        foreach (var root in world.Graph.Roots)
        {
            hash = Mix(hash, root);
        }

        return hash;
    }

    private static ulong Mix(ulong hash, SceneObject item)
    {
        if (!item.IsActive)
        {
            return hash;
        }

        foreach (var letter in item.Name)
        {
            hash = Mix(hash, letter);
        }

        var (position, rotation) = (item.Position, item.Rotation);
        ReadOnlySpan<float> pose = [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W];
        foreach (var value in pose)
        {
            hash = Mix(hash, (ulong)(long)MathF.Round(value / Resolution));
        }

        foreach (var child in item.Children)
        {
            hash = Mix(hash, child);
        }

        return hash;
    }

    private static ulong Mix(ulong hash, ulong value) => (hash ^ value) * Prime;
}
