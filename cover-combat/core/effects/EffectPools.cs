/*
 * Reuses effect objects instead of copying a template for each spawn. Spawn takes a waiting effect
 * from the template's storage, or copies the template when none is left, and lists it as active.
 * Age moves effects that reach their lifetime back to the waiting list and switches them off. It
 * has to be called each frame, or nothing expires.
 */
using System.Runtime.InteropServices;

namespace Parapet;

/// <summary>The spawned effects of every template: those running, and those waiting to be used again.</summary>
internal sealed class EffectPools
{
    private const float Lifetime = 3f; // seconds

    private readonly Dictionary<SceneObject, InstanceStorage> _instanceMap = [];
    private readonly List<InstanceStorage> _instances = [];
    private int _frame = -1;

    /// <param name="rotation">Relative to the parent. Without one the template's is kept.</param>
    public void Spawn(SceneObject? template, SceneObject? parent, Vector3 position, Quaternion? rotation)
    {
        if (!template.Exists() || parent is { IsDestroyed: true })
        {
            return;
        }

        if (!_instanceMap.TryGetValue(template, out var storage))
        {
            _instances.Add(_instanceMap[template] = storage = new InstanceStorage());
        }

        // Placed before its first callback, so that nothing sounds or sparks where the template is.
        var turn = rotation ?? template.LocalRotation;
        var effect = storage.TakeOld() ?? template.Copy(
            parent?.TransformPoint(position) ?? position, (parent?.Rotation ?? Quaternion.Identity) * turn, parent);

        // A reused effect may still hang under its last parent, so parent and pose are set before
        // it is switched on.
        effect.SetParent(parent, keepWorldPose: false);
        (effect.LocalPosition, effect.LocalRotation) = (position, turn);
        effect.SetActive(true);
        storage.Active.Add(new Instance(effect, Age: 0f));
    }

    public void Retire(SceneObject? template)
    {
        if (template is not null && _instanceMap.TryGetValue(template, out var storage))
        {
            // Adding a whole lifetime puts each active effect at or past the limit, whatever its
            // age.
            storage.Age(Lifetime);
        }
    }

    /// <summary>Ages every effect by this frame. Only the frame's first call counts.</summary>
    public void Age()
    {
        // The pools are shared and each BaseEffects component calls this. Without the guard, ten
        // components would end a three-second effect after 0.3 seconds.
        if (Time.Frame <= _frame)
        {
            return;
        }

        _frame = Time.Frame;
        for (var i = 0; i < _instances.Count; i++)
        {
            _instances[i].Age(Time.Delta);
        }
    }

    private record struct Instance(SceneObject Object, float Age);

    private sealed class InstanceStorage
    {
        public List<Instance> Active { get; } = [];

        public List<Instance> Old { get; } = [];

        public SceneObject? TakeOld()
        {
            // Destroyed effects are dropped on the way to the last one that still exists.
            while (Old is [.., var last])
            {
                Old.RemoveAt(Old.Count - 1);
                if (last.Object.Exists())
                {
                    return last.Object;
                }
            }

            return null;
        }

        public void Age(float seconds)
        {
            // Runs backward so that RemoveAt does not make the loop skip an entry.
            for (var i = Active.Count - 1; i >= 0; i--)
            {
                // Instance is a struct, so its age is raised through the span; the list's indexer
                // would return a copy.
                CollectionsMarshal.AsSpan(Active)[i].Age += seconds;
                var instance = Active[i];
                if (instance.Object.Exists() && instance.Age < Lifetime)
                {
                    continue;
                }

                Active.RemoveAt(i);
                Old.Add(instance);
                instance.Object.IfExists()?.SetActive(false);
            }

            Old.RemoveAll(static instance => !instance.Object.Exists());
        }
    }
}
