namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>What <see cref="NewCamera"/> is told by the kit's game manager, whose camera draws everything.</summary>
    public const string GameManagerCameraType = "GameManager";

    private const string CloneSuffix = "(Clone)";
    private const float ExtraCameraNearDistance = 0.01f; // metres
    private const int ExtraCameraOrder = 1;
    private const float ObjectSizeUnit = 100;

    /// <summary>
    /// Gives the destination the world pose of the source, then does the same for each child of the destination
    /// whose name a direct child of the source has.
    /// </summary>
    public static void CopyTransformsRecurse(SceneObject source, SceneObject destination)
    {
        destination.SetPose(source.Position, source.Rotation);
        foreach (var child in destination.Children)
        {
            if (DirectChild(source, child.Name) is { } match)
            {
                CopyTransformsRecurse(match, child);
            }
        }
    }

    /// <summary>Switches on the object and every object above it.</summary>
    public static void EnableAllParents(SceneObject item)
    {
        for (var current = item; current is not null; current = current.Parent)
        {
            current.SetActive(true);
        }
    }

    /// <summary>The name without any "(Clone)" that copying added.</summary>
    public static string CorrectName(string name) => name.Replace(CloneSuffix, "", StringComparison.Ordinal);

    public static bool HasParameter(string name, Animator animator) => animator.HasParameter(name);

    /// <summary>
    /// A new camera of that name under the parent. Unless it is the game manager's, it draws only the kit's extra
    /// layer, over the cameras below it, from 1 cm ahead.
    /// </summary>
    public static Camera NewCamera(string name, SceneObject? parent, string type)
    {
        var item = NewChild(name, parent);
        var camera = item.Add<Camera>();
        if (type != GameManagerCameraType)
        {
            camera.LayerMask = 1 << LayerNames.ExtraCameraLayer;
            camera.Order = ExtraCameraOrder;
            camera.NearDistance = ExtraCameraNearDistance;
            camera.Clear = CameraClear.Depth;
        }

        return camera;
    }

    /// <summary>
    /// A hidden cube of that name under the parent: a marker that scripts place and read, drawn by nothing, sized in
    /// hundredths of a metre, on the layer "Character". The mode is not used.
    /// </summary>
    public static SceneObject NewObject(SceneObject? parent, string name, Color color, float size, CubeSolid mode)
    {
        var item = NewChild(name, parent);
        var material = NewMaterial(color.WithAlpha(0));
        item.Add(new MeshRenderer { Mesh = MarkerCube.Value, Material = material, Enabled = false });
        item.LocalScale = new Vector3(size / ObjectSizeUnit);
        PutOnCharacterLayer(item);
        return item;
    }

    /// <summary>An empty object of that name under the parent, on the layer "Character".</summary>
    public static SceneObject NewObject(SceneObject? parent, string name)
    {
        var item = NewChild(name, parent);
        PutOnCharacterLayer(item);
        return item;
    }

    /// <summary>A see-through material of the colour.</summary>
    public static Material NewMaterial(Color color)
    {
        var material = new Material("Standard") { Color = color };
        ChangeShaderMode.ChangeRenderMode(material, ChangeShaderMode.BlendMode.Fade);
        return material;
    }

    /// <summary>
    /// The character's noise sphere: an object "Noise Collider" under the parent on its own layer, with a trigger
    /// sphere that starts with no radius and a body that only the character moves.
    /// </summary>
    public static void CreateNoiseCollider(SceneObject parent, Controller character)
    {
        var item = NewChild(LayerNames.NoiseCollider, parent);
        item.Layer = LayerNames.NoiseColliderLayer;
        character.noiseCollider = item.Add(new SphereCollider { IsTrigger = true, Radius = 0 });
        item.Add(new RigidBody { IsKinematic = true, UseGravity = false });
    }

    /// <summary>Gives the parent a line of 50 points, switched off, that widens from half to full width.</summary>
    public static void SetLineRenderer(ref Line? line, SceneObject parent, Material? material)
    {
        const int PointCount = 50;
        const float Width = 0.1f; // metres
        const float StartWidth = 0.5f; // of the full width

        line = parent.Add(new Line
        {
            Width = Width,
            WidthAlong = Ramp.Between(StartWidth, 1),
            Points = [.. new Vector3[PointCount]],
            Enabled = false,
        });
        if (material is not null)
        {
            line.ColorAlong = material.Color;
            line.Blend = material.Blend;
        }
    }

    private static SceneObject NewChild(string name, SceneObject? parent)
    {
        var item = new SceneObject(name, parent);
        item.LocalPosition = Vector3.Zero;
        item.LocalRotation = Quaternion.Identity;
        return item;
    }

    private static void PutOnCharacterLayer(SceneObject item)
    {
        var layer = LayerTable.Loaded.NumberOf(LayerNames.Character);
        if (layer >= 0)
        {
            item.Layer = layer;
        }
    }

    /// <summary>The first child of that name directly under the parent; grandchildren are not searched.</summary>
    public static SceneObject? DirectChild(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }
}
