/*
 * Copies in two passes within one Scenes.Assemble call. CopyTree first makes every object and
 * component, noting each original with its copy in _copies; CopySettings then fills in the
 * components' fields. The order matters because a field may point at a component anywhere in the
 * tree, and CopyValue can only redirect it once that copy exists. Each call to Copy uses its own
 * copier, so the pairs last for one copy, while SharedTypes serves them all.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Backblast.Platform;

/// <summary>
/// Copies a tree of objects. Settings are copied deeply, references inside the tree lead into the copy, and assets and
/// references to the outside are shared.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = new();

    /// <summary>
    /// Keyed by identity, not equality, so two equal records remain two copies, while one list held
    /// by two fields becomes one list held by both.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject Copy(SceneObject original, SceneObject? parent, (Vector3, Quaternion)? pose)
    {
        if (original.IsDestroyed)
        {
            throw new InvalidOperationException($"{original.Name} has been destroyed and can't be copied.");
        }

        return Scenes.Assemble(() =>
        {
            var copier = new ObjectCopier();
            SceneObject copy = copier.CopyTree(original, parent);
            copier.CopySettings();
            copy.Name = original.Name + "(Clone)";
            // Without a pose the root keeps the local pose set in CopyTree, so it stands to its
            // new parent as the original stands to its own.
            if (pose is var (position, rotation))
            {
                copy.SetPose(position, rotation);
            }

            return copy;
        });
    }

    /// <summary>Whether a value of the type can stand in original and copy alike.</summary>
    private static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type.IsAssignableTo(typeof(IAsset))
        || type.IsAssignableTo(typeof(Delegate))
        || type.IsAssignableTo(typeof(MemberInfo))
        || (type.IsValueType && type.GetFields(AnyInstance).All(field => IsShared(field.FieldType))));

    private static bool HasDefaultConstructor(Type type) => type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null;

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object original);

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        // Counted first, as the copy may itself become one of the children.
        int childCount = original.Children.Count;
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer };
        copy.SetLocalPoseUnchecked(original.LocalPosition, original.LocalRotation);
        copy.LocalScale = original.LocalScale;
        copy.SetActive(original.IsActiveSelf);
        _copies[original] = copy;

        foreach (Component component in original.Components)
        {
            // Running the parameterless constructor gives fields that aren't settings their usual
            // starting values instead of the original's running state.
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _components.Add(component);
        }

        for (int i = 0; i < childCount; i++)
        {
            CopyTree(original.Children[i], copy);
        }

        return copy;
    }

    private void CopySettings()
    {
        foreach (Component component in _components)
        {
            CopyFields(component, _copies[component], SettingFields.Of(component.GetType()));
        }
    }

    /// <summary>
    /// Returns the target because a struct arrives here boxed: SetValue writes into that box, which
    /// the caller then stores.
    /// </summary>
    private object CopyFields(object from, object to, ReadOnlySpan<FieldInfo> fields)
    {
        foreach (FieldInfo field in fields)
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }

        return to;
    }

    private object? CopyValue(object? value)
    {
        // Judged by the runtime type, so a field declared as object works too. A struct is shared
        // only if its fields are: an (int, string) tuple passes as is, an (int, List<int>) one
        // gets its list copied.
        if (value is null || IsShared(value.GetType()))
        {
            return value;
        }

        // Must come before the switch, which would hand back a SceneItem of the tree itself; one
        // not found here lies outside and is kept.
        if (_copies.TryGetValue(value, out object? known))
        {
            return known;
        }

        return value switch
        {
            SceneItem => value,
            Array array => CopyArray(array),
            ValueType => CopyFields(value, MemberwiseClone(value), value.GetType().GetFields(AnyInstance)),
            _ => CopyInstance(value),
        };
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Noted before the elements are visited, so an array that contains itself finds its copy
        // instead of recursing forever.
        _copies[original] = copy;
        if (!IsShared(original.GetType().GetElementType()!))
        {
            for (int i = 0; i < original.Length; i++)
            {
                copy.SetValue(CopyValue(original.GetValue(i)), i);
            }
        }

        return copy;
    }

    private object CopyInstance(object original)
    {
        Type type = original.GetType();
        if (!HasDefaultConstructor(type))
        {
            // A record or a read-only collection: all that it holds was given to it.
            return CopyFields(original, _copies[original] = MemberwiseClone(original), type.GetFields(AnyInstance));
        }

        object copy = _copies[original] = Activator.CreateInstance(type, nonPublic: true)!;
        // A collection's storage lies in private fields that aren't settings, so it is refilled
        // through Add, which also files dictionary entries under their copied keys.
        if (original is IList items)
        {
            foreach (object? item in items)
            {
                ((IList)copy).Add(CopyValue(item));
            }
        }
        else if (original is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
            {
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            }
        }

        return CopyFields(original, copy, SettingFields.Of(type));
    }
}
