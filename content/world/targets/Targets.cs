using Parapet;

namespace Backblast.Content;

/// <summary>
/// What a rocket topples or breaks: watchtowers with their gunners, stacks of crates and walls. Each is placed by the
/// middle of its underside, with a yaw in degrees; the player is toward its local -z.
/// </summary>
public static partial class Targets
{
    /// <summary>
    /// The solid parts of a prop lie inside this trigger, by which a blast finds the prop. Its layer is out of the way
    /// of the aim and of rockets, so that they meet the parts themselves.
    /// </summary>
    private static void AddBlastReach(SceneObject prop, Bounds around)
    {
        prop.Layer = GameLayers.Debris;
        prop.Add(new BoxCollider { IsTrigger = true, Center = around.Center, Size = around.Size });
    }

    /// <summary>A piece of a prop with its own mesh, and a box about the mesh to collide as.</summary>
    private static SceneObject Part(string name, SceneObject prop, Mesh mesh, Vector3 position, Quaternion rotation)
    {
        var part = new SceneObject(name, prop) { Layer = Layers.GeometryLayer };
        part.LocalPosition = position;
        part.LocalRotation = rotation;
        part.Add(new MeshRenderer { Mesh = mesh, Materials = Prop.Materials });
        part.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return part;
    }

    private static SceneObject Placed(string name, Vector3 position, float yaw, SceneObject? parent)
    {
        var root = new SceneObject(name, parent);
        root.SetPose(position, Quaternion.Euler(0, yaw, 0));
        return root;
    }
}
