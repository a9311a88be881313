/*
 * Turns a CharacterDesign into a scene object with its components and weapons. Build runs the
 * private constructor inside one Scenes.Assemble call; the constructor makes the root, hangs the
 * model under it and adds the components. Arm comes last, because it fastens weapons to the
 * model's hand bones and hands them to the motor.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>
/// A working cover-combat character: body, model, animator, motor, health, actor and weapons. Whatever else should
/// listen to its motor has to be added in the same scene build, <see cref="Scenes.Assemble(Action)"/> or template.
/// </summary>
public sealed class CoverKitCharacter
{
    public const float Radius = 0.3f;
    public const float Height = 1.8f;

    private const float CrouchHeight = 1.3f;
    private const float Mass = 80; // kilograms

    /// <summary>
    /// Filled by Arm under each kind in the design; the indexer throws for a kind that was not
    /// listed.
    /// </summary>
    private readonly Dictionary<WeaponKind, CoverKitWeapon> _weapons = [];

    private CoverKitCharacter(CharacterDesign design)
    {
        Root = new SceneObject(design.Name, design.Parent) { Layer = Layers.CharacterLayer };
        Root.SetPose(design.Position, Quaternion.Euler(0, design.Yaw, 0));
        Model = SoldierModel.Build(Root, design.Kind, design.Wardrobe);

        // The launcher's place in the list does not matter: carrying it at all selects the
        // animator graph.
        var hasLauncher = design.Weapons.Contains(WeaponKind.Launcher);
        Root.Add(new RigidBody { Mass = Mass, IsCharacter = true, UseGravity = false });
        // Centred at half the height, 0.9, so the capsule reaches from the root's origin at the
        // feet up to 1.8.
        Root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.Up * (Height / 2) });
        Root.Add(new Animator { Graph = hasLauncher ? CharacterGraphs.Rocketeer : CharacterGraphs.Soldier });
        Motor = Root.Add(new CharacterMotor { CrouchHeight = CrouchHeight });
        Health = Root.Add(new CharacterHealth { IsTakingDamage = design.IsTakingDamage });
        Actor = design.FollowsPaths ? Root.Add<Actor>() : Root.Add<BaseActor>();
        Actor.Side = design.Side;
        Root.Add<CharacterAlerts>();
        Root.Add<Footsteps>();
        Arm(design.Weapons, design.Wardrobe);
    }

    public SceneObject Root { get; }

    public SoldierModel Model { get; }

    public CharacterMotor Motor { get; }

    public CharacterHealth Health { get; }

    public BaseActor Actor { get; }

    /// <summary>One of the weapons it carries; for grenades, the original in its right hand.</summary>
    public CoverKitWeapon this[WeaponKind kind] => _weapons[kind];

    public static CoverKitCharacter Build(CharacterDesign design) => Scenes.Assemble(() => new CoverKitCharacter(design));

    private void Arm(WeaponKind[] kinds, Wardrobe? wardrobe)
    {
        var carried = new List<WeaponDescription>();
        foreach (var kind in kinds)
        {
            var weapon = _weapons[kind] = CoverKitWeapon.Build(kind, Model[HumanBone.RightHand], wardrobe);
            if (kind == WeaponKind.Grenade)
            {
                Motor.Grenade.Right = weapon.Root;
                // The motor alone keeps hold of this left-hand copy; _weapons has only the right
                // one.
                Motor.Grenade.Left = CoverKitWeapon.Build(kind, Model[HumanBone.LeftHand]).Root;
            }
            else
            {
                carried.Add(weapon.Description);
            }
        }

        // Grenades are not in this list, so grenade then rifle puts the rifle in hand, and
        // grenades alone leave the default.
        Motor.Weapon = carried.FirstOrDefault(WeaponDescription.Default);
        // Rifle and grenade count as one here and make no inventory.
        if (carried.Count > 1)
        {
            Root.Add(new CharacterInventory { Weapons = [.. carried] });
        }
    }
}
