namespace Backblast.Platform;

/// <summary>Lets the physics layer follow what scripts do to an object, without polling.</summary>
internal interface IObjectWatcher
{
    /// <summary>
    /// The world pose has changed, through the object or an ancestor. Not repeated until the pose has been read again.
    /// Called in mid-change: note it down, and read the pose later.
    /// </summary>
    void OnMoved(SceneObject moved);

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    void OnReparented(SceneObject moved);

    void OnLayerChanged(SceneObject changed);
}
