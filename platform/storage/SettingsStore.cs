namespace Backblast.Platform;

/// <summary>The settings in memory. Saves them when they have changed, and keeps trying when the disk refuses.</summary>
internal sealed class SettingsStore(SettingsFile file) : IDisposable
{
    private const float RetryInterval = 2f; // seconds

    private readonly Dictionary<string, object> _values = file.Load();
    private bool _hasChanges;
    private float? _failedAt;

    /// <summary>From a save that failed until one succeeds.</summary>
    public bool IsFailing => _failedAt is not null;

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
        if (_hasChanges && (_failedAt is null || Time.UnscaledNow - _failedAt >= RetryInterval)
            && TrySave() is { } failure)
        {
            if (_failedAt is null)
            {
                Log.Warning($"Progress could not be saved; the game will keep trying. {failure.Message}");
            }

            _failedAt = Time.UnscaledNow;
        }
    }

    /// <summary>Closing tries once more, whenever the last try was.</summary>
    public void Dispose()
    {
        if (_hasChanges && TrySave() is { } failure)
        {
            Log.Warning($"Progress could not be saved before closing; the changes since the last save are lost. "
                + failure.Message);
        }
    }

    private Exception? TrySave()
    {
        try
        {
            file.Save(_values);
            _hasChanges = false;
            _failedAt = null;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }
}
