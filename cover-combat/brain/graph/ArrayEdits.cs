namespace Parapet.AI;

/// <summary>
/// Edits of the graph's short lists, each giving a new array and leaving the old one to whoever is walking it.
/// </summary>
internal static class ArrayEdits
{
    public static T[] WithoutAt<T>(this T[] array, int index) =>
        index >= 0 && index < array.Length ? [.. array[..index], .. array[(index + 1)..]] : array;

    public static int[] WithoutFirst(this int[] ids, int id) => ids.WithoutAt(Array.IndexOf(ids, id));

    public static int[] WithoutAny(this int[] ids, int id) =>
        ids.Contains(id) ? Array.FindAll(ids, other => other != id) : ids;
}
