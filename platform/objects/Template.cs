namespace Backblast.Platform;

/// <summary>Builds originals to copy from.</summary>
public static class Template
{
    /// <summary>
    /// The objects made inside never join a scene: they get no callbacks, can't be found and need no world, so a template
    /// can be kept in a static and serve every world.
    /// </summary>
    public static T Build<T>(Func<T> build) => ObjectBatch.Run(build, isTemplate: true);
}
