namespace Backblast.Platform;

/// <summary>
/// The objects that a family of clips moves, parents before children. An animator finds them by name below its own
/// object; the empty name stands for that object itself.
/// </summary>
public sealed class Rig(string name, params RigBone[] bones) : IAsset
{
    /// <summary>The rig of a thing that moves as one piece: just the animator's own object.</summary>
    public static Rig Self { get; } = new("Self", new RigBone("", -1, BonePose.Identity));

    public string Name => name;

    public ReadOnlySpan<RigBone> Bones => bones;

    /// <summary>Whether the bones are exactly those of <see cref="HumanBone"/>, in that order.</summary>
    public bool IsHuman { get; } = bones.Select(bone => bone.Name).SequenceEqual(Enum.GetNames<HumanBone>());

    /// <summary>The index of the named bone, or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <summary>Makes an object for each bone, at rest, below <paramref name="owner"/>.</summary>
    public SceneObject[] Build(SceneObject owner)
    {
        var objects = new SceneObject[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, rest) = bones[i];
            objects[i] = name == "" ? owner : new SceneObject(name, parent < 0 ? owner : objects[parent])
            {
                LocalPosition = rest.Position,
                LocalRotation = rest.Rotation,
            };
        }

        return objects;
    }

    /// <summary>
    /// The object of each bone below <paramref name="owner"/>; null, with a warning, where there is none.
    /// </summary>
    internal SceneObject?[] Find(SceneObject owner)
    {
        var objects = new SceneObject?[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, _) = bones[i];
            objects[i] = name == "" ? owner : FindBelow(parent < 0 ? owner : objects[parent], name);
        }

        if (Array.IndexOf(objects, null) is >= 0 and var missing)
        {
            Log.Warning($"There is no bone \"{bones[missing].Name}\" to animate.", owner);
        }

        return objects;
    }

    internal void WriteRestPose(Span<BonePose> pose)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            pose[i] = bones[i].Rest;
        }
    }

    private static SceneObject? FindBelow(SceneObject? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name)
        ?? parent?.Children.Select(child => FindBelow(child, name)).FirstOrDefault(found => found is not null);
}
