namespace Backblast.Platform;

/// <summary>
/// The player's saved numbers and texts, by key. A key that is missing, or holds another kind of value, reads as the
/// fallback. A frame's writes are saved together at its end.
/// </summary>
public static class Settings
{
    public const string FileName = "progress.json";

    private static readonly WorldLocal<SettingsStore> Store = new(Open);

    /// <summary>
    /// True from a save that failed until one succeeds. The changes are kept meanwhile, and saving is tried again
    /// every few seconds and on closing.
    /// </summary>
    public static bool CannotSave => Store.Value.IsFailing;

    public static bool Has(string key) => Store.Value.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Value.Get(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Store.Value.Get(key) is double number ? (float)Math.Clamp(number, float.MinValue, float.MaxValue) : fallback;

    public static string GetString(string key, string fallback = "") => Store.Value.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Value.Set(key, (double)value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Store.Value.Set(key, (double)value);
        }
        else
        {
            Log.Error($"Refused to store {value} as \"{key}\".");
        }
    }

    public static void SetString(string key, string value) => Store.Value.Set(key, value);

    public static void Delete(string key) => Store.Value.Set(key, null);

    private static SettingsStore Open()
    {
        var store = new SettingsStore(new SettingsFile(Path.Combine(World.Current.Options.DataDirectory, FileName)));
        World.Current.Schedule(FramePhase.Flush, store.Flush);
        return store;
    }
}
