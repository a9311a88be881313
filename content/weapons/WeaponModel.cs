namespace Backblast.Content;

/// <summary>
/// A weapon's meshes and markers. Its origin is the middle of the right fist; it points along +z with +y up.
/// </summary>
public sealed class WeaponModel
{
    private static readonly Material Gunmetal = new("Weapon") { Gloss = 0.25f };

    private WeaponModel(SceneObject root, Vector3 muzzle, WeaponGrip? grip)
    {
        Root = root;
        Muzzle = new SceneObject("Muzzle", root) { LocalPosition = muzzle };
        LeftGrip = grip?.AddMarker(root);
    }

    public SceneObject Root { get; }

    /// <summary>Where shots leave, facing their way; the tip of a blade.</summary>
    public SceneObject Muzzle { get; }

    /// <summary>The pose for the left hand bone, on weapons held in both hands.</summary>
    public SceneObject? LeftGrip { get; }

    /// <summary>Where a gun throws its cases, or a launcher its back-blast, facing their way.</summary>
    public SceneObject? Eject { get; private init; }

    /// <summary>The head of a launcher's loaded rocket, showing at the muzzle.</summary>
    public SceneObject? Warhead { get; private init; }

    /// <summary>The tail of a launcher's loaded rocket, showing in the breech.</summary>
    public SceneObject? RocketTail { get; private init; }

    /// <summary>Builds a weapon as a new object. A launcher takes the given wardrobe, or else the shared one.</summary>
    public static WeaponModel Build(SceneObject? parent, WeaponKind kind, Wardrobe? wardrobe = null)
    {
        var root = new SceneObject(kind.ToString(), parent);
        return kind switch
        {
            WeaponKind.Pistol => Gun(root, SmallArms.Pistol, WeaponGrip.Pistol, SmallArms.PistolBore),
            WeaponKind.Rifle => Gun(root, SmallArms.Rifle, WeaponGrip.Rifle, SmallArms.LongGunBore),
            WeaponKind.Shotgun => Gun(root, SmallArms.Shotgun, WeaponGrip.Rifle, SmallArms.LongGunBore),
            WeaponKind.SniperRifle => Gun(root, SmallArms.SniperRifle, WeaponGrip.Rifle, SmallArms.LongGunBore),
            WeaponKind.Machete => OneHanded(root, SmallArms.Machete),
            WeaponKind.Grenade => OneHanded(root, SmallArms.Grenade),
            WeaponKind.Launcher => Launcher(root, wardrobe ?? Wardrobe.Shared),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    /// <summary>
    /// Builds the chosen launcher's rocket in flight, centred on a new object and pointing along +z. Its child
    /// "Exhaust" faces backward from the nozzle.
    /// </summary>
    public static SceneObject BuildRocket(SceneObject? parent, Wardrobe? wardrobe = null)
    {
        var rocket = new SceneObject("Rocket model", parent);
        Show(rocket, wardrobe ?? Wardrobe.Shared, design => design.Rocket);
        Marker("Exhaust", rocket, new Vector3(0f, 0f, -LauncherDesign.RocketHalfLength), yaw: 180f);
        return rocket;
    }

    private static WeaponModel Gun(SceneObject root, Mesh mesh, WeaponGrip grip, float bore)
    {
        root.Add(new MeshRenderer { Mesh = mesh, Material = Gunmetal });
        return new WeaponModel(root, new Vector3(0f, bore, mesh.Bounds.Max.Z), grip)
        {
            Eject = Marker("Eject", root, new Vector3(0.025f, bore, 0.06f), yaw: 90f),
        };
    }

    private static WeaponModel OneHanded(SceneObject root, Mesh mesh)
    {
        root.Add(new MeshRenderer { Mesh = mesh, Material = Gunmetal });
        return new WeaponModel(root, new Vector3(0f, mesh.Bounds.Max.Y, 0f), grip: null);
    }

    private static WeaponModel Launcher(SceneObject root, Wardrobe wardrobe)
    {
        Show(root, wardrobe, design => design.Tube);
        return new WeaponModel(root, new Vector3(0f, LauncherDesign.Axis, LauncherDesign.Front), WeaponGrip.Launcher)
        {
            Eject = Marker("Breech", root, new Vector3(0f, LauncherDesign.Axis, LauncherDesign.Rear), yaw: 180f),
            Warhead = Show(new SceneObject("Warhead", root), wardrobe, design => design.LoadedHead),
            RocketTail = Show(new SceneObject("Rocket tail", root), wardrobe, design => design.LoadedTail),
        };
    }

    private static SceneObject Show(SceneObject target, Wardrobe wardrobe, Func<LauncherDesign, Mesh> part)
    {
        Mesh[] meshes = [.. LauncherDesigns.All.Select(part)];
        target.Add(new MeshRenderer { Mesh = meshes[0], Materials = [wardrobe.Launcher, LauncherDesign.GlowMaterial] });
        target.Add(new MeshByTexture { Textures = Wardrobe.LauncherTextures, Meshes = meshes });
        return target;
    }

    private static SceneObject Marker(string name, SceneObject parent, Vector3 position, float yaw) =>
        new(name, parent) { LocalPosition = position, LocalRotation = Quaternion.Euler(0f, yaw, 0f) };
}
