namespace Backblast.Platform;

/// <summary>Holds new objects back while a tree or a scene is put together, so that no callback sees it half built.</summary>
internal sealed class ObjectBatch
{
    [ThreadStatic]
    private static ObjectBatch? _open;

    private readonly List<SceneObject> _made = [];

    /// <summary>Takes a new object into the open batch or, without one, straight into the scene.</summary>
    public static void Admit(SceneObject made)
    {
        if (_open is not null)
        {
            _open._made.Add(made);
        }
        else if (made.Parent?.IsInScene ?? true)
        {
            JoinScene([made]);
        }
    }

    public static T Run<T>(Func<T> build, bool isTemplate)
    {
        ObjectBatch? outer = _open;
        if (outer is not null && !isTemplate)
        {
            return build();
        }

        var batch = new ObjectBatch();
        _open = batch;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            _open = outer;
        }

        if (!isTemplate)
        {
            JoinScene([.. batch._made]);
        }

        return result;
    }

    private static void JoinScene(ReadOnlySpan<SceneObject> made)
    {
        using var affected = PooledList<Component>.Rent();
        foreach (SceneObject item in made)
        {
            if (!item.IsInScene && (item.Parent?.IsInScene ?? true))
            {
                item.Join(World.Current.Graph, affected.Items);
            }
        }

        Component.RefreshAll(affected.Items);
    }
}
