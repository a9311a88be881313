namespace Backblast.Platform;

/// <summary>
/// What scripts load by name, from the list that the host gives in <see cref="WorldOptions.Resources"/>: templates to
/// copy, and assets such as settings. Each is made on its first load in a world, and later loads give that one.
/// </summary>
public static class Resources
{
    /// <summary>The resource of that name, or null when there is none or it is not a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string name)
        where T : class => ResourceTable.Current.Load(name) as T;
}
