namespace Tamblor.Brask.Scripts;

/// <summary>
/// A number that the kit keeps in the settings store to pick an entry by, such as the view a character died in. The
/// kit never writes one below 0, so one that is, like one that is missing or not a number, reads as missing.
/// </summary>
public static class StoredIndex
{
    private const int Missing = -1;

    /// <summary>The index stored under the key; none when there is no usable one.</summary>
    public static int? Read(string key) => Settings.GetInt(key, Missing) is >= 0 and var index ? index : null;

    public static void Write(string key, int index) => Settings.SetInt(key, index);
}
