namespace Parapet;

/// <summary>
/// The level's search points, grouped into blocks and shared by all searchers. The actors' updates drive the work, a
/// small step at a time, and it is done afresh for each scene and every five minutes.
/// </summary>
public static class GlobalSearchCache
{
    private static readonly WorldLocal<SearchPointGenerator> Generator = new(() => new());

    public static List<SearchBlock> GeneratedBlocks => Generator.Value.GeneratedBlocks;

    public static SearchPointData GeneratedPoints => Generator.Value.GeneratedPoints;

    /// <summary>Does the next step, when one is due. May be called any number of times a frame.</summary>
    public static void Update() => Generator.Value.Update();

    /// <summary>Starts over for a scene that has just been loaded.</summary>
    public static void Restart() => Generator.Value.Restart();

    /// <summary>Lays out the points now. They are published once their blocks have been merged.</summary>
    public static void Rebuild() => Generator.Value.Rebuild();
}
