namespace Backblast.Platform;

/// <summary>Finds who hears about a collider: the components of its object, and those of its body's object.</summary>
internal static class Listeners
{
    public static bool AnyOf<T>(Collider collider)
        where T : class => collider.Object.Get<T>() is not null || collider.Body?.Object.Get<T>() is not null;

    /// <summary>Calls each listener. One that throws is logged, and does not keep the news from the others.</summary>
    public static void Tell<T, TNews>(Collider collider, TNews news, Action<T, TNews> tell)
        where T : class
        where TNews : allows ref struct
    {
        SceneObject? carrier = collider.Body?.Object;
        Tell(collider.Object, news, tell);
        if (carrier is not null && carrier != collider.Object)
        {
            Tell(carrier, news, tell);
        }
    }

    private static void Tell<T, TNews>(SceneObject target, TNews news, Action<T, TNews> tell)
        where T : class
        where TNews : allows ref struct
    {
        ListView<Component> components = target.Components;
        for (int i = 0; i < components.Count && target.IsActive; i++)
        {
            try
            {
                if (components[i] is T listener)
                {
                    tell(listener, news);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
