namespace Backblast.Platform;

/// <summary>The settings in memory. Saves them when they have changed, and keeps trying when the disk refuses.</summary>
internal sealed class SettingsStore(SettingsFile file) : IDisposable
{
    private const float RetryInterval = 2f; // seconds

    private readonly Dictionary<string, object> _values = file.Load();
    private bool _hasChanges;
    private float? _failedAt;

    /// <returns>A double, a string or null.</returns>
    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        if (Equals(Get(key), value))
        {
            return;
        }

        _hasChanges = true;
        if (value is null)
        {
            _values.Remove(key);
        }
        else
        {
            _values[key] = value;
        }
    }

    public void Flush()
    {
        if (_failedAt is null || Time.UnscaledNow - _failedAt >= RetryInterval)
        {
            SaveChanges();
        }
    }

    public void Dispose() => SaveChanges();

    private void SaveChanges()
    {
        if (!_hasChanges)
        {
            return;
        }

        try
        {
            file.Save(_values);
            _hasChanges = false;
            _failedAt = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_failedAt is null)
            {
                Log.Warning($"Progress could not be saved; the game will keep trying. {exception.Message}");
            }

            _failedAt = Time.UnscaledNow;
        }
    }
}
