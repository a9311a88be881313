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
        // A listener may destroy others at once; those hear no more.
        using var components = PooledList<Component>.Rent();
        foreach (Component component in target.Components)
        {
            components.Items.Add(component);
        }

        foreach (Component component in components.Items)
        {
            try
            {
                if (component is T listener && !component.IsDestroyed && target.IsActive)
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
