/// <summary>What is stored about one kind of store item, launchers or costumes.</summary>
public sealed class StoreShelf(string selectedKey, string ownedPrefix, string videosPrefix)
{
    public const int ItemCount = 4;

    private readonly string[] _ownedKeys = Progress.NumberedKeys(ownedPrefix, ItemCount);
    private readonly string[] _videoKeys = Progress.NumberedKeys(videosPrefix, ItemCount);

    /// <summary>The item that the player takes into a level.</summary>
    public int Selected
    {
        get => Progress.GetIndex(selectedKey, ItemCount);
        set => Settings.SetInt(selectedKey, value);
    }

    public bool Owns(int item) => Progress.GetFlag(_ownedKeys[item]);

    public void Unlock(int item) => Progress.SetFlag(_ownedKeys[item], true);

    /// <summary>How many more videos unlock the item.</summary>
    public int VideosLeft(int item) => Settings.GetInt(_videoKeys[item]);

    public void SetVideosLeft(int item, int count) => Settings.SetInt(_videoKeys[item], count);

    /// <summary>Counts one video toward an item. Returns true when that unlocked it.</summary>
    public bool CountVideo(int item)
    {
        if (VideosLeft(item) > 1)
        {
            SetVideosLeft(item, VideosLeft(item) - 1);
            return false;
        }

        Unlock(item);
        return true;
    }
}
