/*
 * Reads the setting fields of the loaded scene's components by reflection and lists those that are
 * null though their type is annotated as non-null. A run goes down the object tree from each scene
 * root, then into arrays, lists and nested objects that the fields hold. References that lead out
 * of the scene put their root on a queue, which is drained after the scene. The visited set, the
 * queue and the list of gaps are shared by all these steps, so an instance serves a single run.
 */
using System.Collections;
using System.Reflection;

namespace Backblast.Content.Tests;

/// <summary>
/// Walks every object of the loaded scene and every template that it reaches, and names each setting that its type
/// promises is never null but that was left unset.
/// </summary>
internal sealed class Wiring
{
    private const string Ours = "Backblast.";

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Holds scene objects, components and nested setting objects alike, which ends cycles between
    /// them. It compares by reference, so two equal but separate instances are both checked.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SceneObject> _sceneRoots = [];
    private readonly Queue<SceneObject> _templates = [];
    private readonly List<string> _gaps = [];

    private Wiring()
    {
        foreach (var root in Scenes.Roots)
        {
            _sceneRoots.Add(root);
        }
    }

    /// <summary>Each gap as the object's path, the component and the field.</summary>
    public static List<string> GapsInLoadedScene()
    {
        var wiring = new Wiring();
        foreach (var root in wiring._sceneRoots)
        {
            wiring.Walk(root, "");
        }

        // Walking a template may queue further templates, so this runs until none is left.
        while (wiring._templates.TryDequeue(out var template))
        {
            wiring.Walk(template, "template ");
        }

        return wiring._gaps;
    }

    private void Walk(SceneObject item, string kind)
    {
        if (!_seen.Add(item))
        {
            return;
        }

        foreach (var component in item.Components)
        {
            Settings(component, $"{kind}{item.Path}: {component.GetType().Name}");
        }

        foreach (var child in item.Children)
        {
            Walk(child, kind);
        }
    }

    private void Settings(object owner, string where)
    {
        // Reflection boxes a struct anew on each read, so its reference says nothing about an
        // earlier visit; structs are therefore walked each time.
        if (!owner.GetType().IsValueType && !_seen.Add(owner))
        {
            return;
        }

        foreach (var field in SettingFields.Of(owner.GetType()))
        {
            Value(field.GetValue(owner), _nullability.Create(field), $"{where}.{field.Name}");
        }
    }

    private void Value(object? value, NullabilityInfo nullability, string where)
    {
        switch (value)
        {
            // This has to stand before the next case, which lets the remaining nulls pass: those
            // whose annotation allows null or says nothing.
            case null when nullability.ReadState == NullabilityState.NotNull:
                _gaps.Add(where);
                break;
            case null or string or Delegate or IAsset:
                break;
            case SceneObject item:
                Reach(item);
                break;
            case Component component:
                Reach(component.Object);
                break;
            // Arrays are IList too, but their element's annotation is in ElementType, not among
            // the type arguments, so they need their own case first.
            case Array array when nullability.ElementType is { } element:
                Elements(array, element, where);
                break;
            case IList list when nullability.GenericTypeArguments is [var element]:
                Elements(list, element, where);
                break;
            default:
                if (value.GetType().Assembly.GetName().Name!.StartsWith(Ours))
                {
                    Settings(value, where);
                }

                break;
        }
    }

    private void Elements(IList list, NullabilityInfo element, string where)
    {
        for (var i = 0; i < list.Count; i++)
        {
            Value(list[i], element, $"{where}[{i}]");
        }
    }

    /// <summary>A referenced object that is not in the scene is a template, to be walked too.</summary>
    private void Reach(SceneObject item)
    {
        // The whole template is queued by its root, even when the reference is to a child. One
        // that is referenced twice before its walk is queued twice, and Walk then drops the
        // second.
        if (!item.IsDestroyed && !_sceneRoots.Contains(item.Root) && !_seen.Contains(item.Root))
        {
            _templates.Enqueue(item.Root);
        }
    }
}
