/*
 * Builds the layers that move the arms and trunk over the body, each a small state machine of its
 * own. Apart from the Carrying for a single weapon, each has a Free state without a motion, which
 * leaves the bones to the layers below. The layers meet only through the parameters:
 * IsUsingWeapon, for instance, leads to Aim while IsTool is off and to UseTool while it is on.
 * Weapon motions come from the armoury, which keeps the first one made for a use and weapon name,
 * so the methods passed to it must depend on the weapon alone.
 */
using Parapet;
using static Backblast.Platform.Condition;
using static Parapet.AnimatorNames;

namespace Backblast.Content;

/// <summary>
/// The layers of the cover-combat graph that lie over the body: carrying, aiming and handling a weapon.
/// </summary>
internal static class UpperLayers
{
    private const string Free = "Free";
    /// <summary>
    /// BodyValue0 is the weight of the unarmed set, so this state is entered once that set has less
    /// than half of the blend, and left when it has more.
    /// </summary>
    private const string Carry = "Carry";
    private const string Aim = "Aim";
    private const string Block = "Block";
    private const string HoldGrenade = "Hold grenade";
    private const string UseTool = "Use tool";

    /// <summary>
    /// Names the topmost bone of each arm. Taken with nameof, the strings follow if the enum's
    /// members are renamed.
    /// </summary>
    private static readonly string[] Arms = [nameof(HumanBone.LeftShoulder), nameof(HumanBone.RightShoulder)];
    private static readonly Motion Guarding = TrunkClips.Block();
    private static readonly Motion TakingBlow = TrunkClips.TakeBlow();
    /// <summary>
    /// The hand depends on the cover and not on the weapon, so this motion and the throw are made
    /// once and shared by all graphs.
    /// </summary>
    private static readonly Motion HoldingGrenade = ByThrowingHand(TrunkClips.HoldGrenade);
    private static readonly Motion Throwing = ByThrowingHand(TrunkClips.Throw);

    /// <summary>
    /// The keys are the numbers of the enum's members, so the parameter must hold exactly one of
    /// them; a value between two would mix their poses.
    /// </summary>
    private static readonly Motion UsingTool = new LinearBlend(
        AnimatorNames.Tool,
        ((float)ToolType.radio, ArmClips.UseTool("Radio", new(0.08f, 0.3f, 0.2f, pitch: -50, yaw: -60))),
        ((float)ToolType.phone, ArmClips.UseTool("Phone", new(0.15f, 0.36f, 0.08f, pitch: -75, yaw: -20))),
        ((float)ToolType.flashlight, ArmClips.UseTool("Flashlight", new(0.2f, 0.1f, 0.48f))));

    /// <summary>
    /// The arms carry the weapon, and move with the trunk below them. Empty hands swing with the stride.
    /// </summary>
    public static AnimationLayer Carrying(Armoury armoury) => new(
        "Carrying",
        new AnimationState(Free) { Transitions = [new(Carry, 0.15f, Below(BodyValue0, 0.5f))] },
        new AnimationState(Carry, armoury.ForEach(Carry, CarryByStance))
        {
            Transitions = [new(Free, 0.15f, Above(BodyValue0, 0.5f))],
        })
    {
        Mask = Arms,
    };

    /// <summary>A layer that only carries one weapon, for people who do nothing else with it.</summary>
    public static AnimationLayer Carrying(WeaponPoses weapon) =>
        new("Carrying", new AnimationState(Carry, Take.Still(Carry, weapon.Carry))) { Mask = Arms };

    /// <summary>Trunk and arms face the way the body does, however the hips swing.</summary>
    public static AnimationLayer Aiming(Armoury armoury)
    {
        // Shared by Free and Aim, and listed first in both, ahead of the ways into and out of
        // aiming. Block lacks it, so a grenade can be taken out only once the guard is down.
        Transition takeGrenade = new(HoldGrenade, 0.25f, On(TakeGrenade)) { Restarts = true };
        // In Free, the instant cut to Aim stands before the blend of 0.16, as both match when
        // ImmediateAim fires while the weapon is in use. A caught blow returns to Block and not to
        // Free, so the guard stays up for as long as IsBlocking is on.
        return new(
            "Aiming",
            new AnimationState(Free)
            {
                Transitions =
                [
                    takeGrenade,
                    new(Aim, 0, On(ImmediateAim)),
                    new(Aim, 0.16f, On(IsUsingWeapon), Off(IsTool)),
                    new(Block, 0.12f, On(IsBlocking)),
                ],
            },
            new AnimationState(Aim, armoury.ForEach(Aim, AimByVariant))
            {
                Transitions =
                [
                    takeGrenade,
                    new(Aim, 0, On(ImmediateAim)) { Restarts = true },
                    new(Free, 0.28f, Off(IsUsingWeapon)),
                ],
            },
            new AnimationState(Block, Guarding) { Transitions = [new(Free, 0.2f, Off(IsBlocking))] },
            new AnimationState(SuccessfulBlock, TakingBlow) { Transitions = [new(Block, 0.1f) { ExitTime = 1 }] },
            new AnimationState(HoldGrenade, HoldingGrenade)
            {
                Behaviours = [new GrenadeAnimation()],
                Transitions = [new(Free, 0.25f, Off(HasGrenade))],
            },
            new AnimationState(ThrowGrenade, Throwing)
            {
                Behaviours = [new GrenadeAnimation(), new ThrowAnimation()],
                Transitions = [new(Free, 0.2f) { ExitTime = 0.85f }],
            })
        {
            // The spine alone is named, yet the arms belong to this layer too, since they hang
            // from it. The two triggers below work from any state, so a throw does not need
            // HoldGrenade before it.
            Mask = [nameof(HumanBone.Spine)],
            KeepsFacing = true,
            FromAnyState =
            [
                new(ThrowGrenade, 0.15f, On(ThrowGrenade)) { Restarts = true },
                new(SuccessfulBlock, 0.05f, On(SuccessfulBlock)) { Restarts = true },
            ],
        };
    }

    /// <summary>The arms draw, stow, load and use things.</summary>
    public static AnimationLayer Handling(Armoury armoury) => new(
        "Handling",
        new AnimationState(Free) { Transitions = [new(UseTool, 0.15f, On(IsTool), On(IsUsingWeapon))] },
        Once(Equip, armoury.ForEach(Equip, ArmClips.Equip), new EquipAnimation { Grab = 0.4f }),
        Once(Unequip, armoury.ForEach(Unequip, ArmClips.Unequip), new UnequipAnimation()),
        Once(LoadMagazine, armoury.ForGuns(LoadMagazine, ArmClips.LoadMagazine), new ReloadAnimation()),
        Once(LoadBullet, armoury.ForGuns(LoadBullet, ArmClips.LoadBullet), Reload(ReloadType.Bullet)),
        Once(Pump, armoury.ForGuns(Pump, ArmClips.Pump), Reload(ReloadType.Pump)),
        new AnimationState(UseTool, UsingTool)
        {
            Behaviours = [new WeaponUseAnimation()],
            Transitions = [new(Free, 0.3f, Off(IsUsingWeapon))],
        })
    {
        // The five triggers double as state names, so each needs a state made under the same name
        // above. InterruptLoad also works from any state and so cuts short more than loading, such
        // as an Equip under way.
        Mask = Arms,
        FromAnyState =
        [
            new(Free, 0.12f, On(InterruptLoad)) { Restarts = true },
            .. new[] { Unequip, Equip, LoadMagazine, LoadBullet, Pump }
                .Select(trigger => new Transition(trigger, 0.12f, On(trigger)) { Restarts = true }),
        ],
    };

    /// <summary>
    /// For the loading steps that set a type; LoadMagazine leaves Type at its default.
    /// </summary>
    private static ReloadAnimation Reload(ReloadType type) => new() { Type = type };

    /// <summary>
    /// Plays a motion through and lets go of the arms at 0.95, with no condition, so the state
    /// cannot be held. The name must be that of its trigger in FromAnyState.
    /// </summary>
    private static AnimationState Once(string name, Motion motion, StateBehaviour behaviour) =>
        new(name, motion) { Behaviours = [behaviour], Transitions = [new(Free, 0.15f) { ExitTime = 0.95f }] };

    /// <summary>
    /// The weapon's name goes into the clip names to keep those of different weapons apart. At a
    /// CrouchToStand of 0.5 the arms are halfway between the low and the upright carry.
    /// </summary>
    private static LinearBlend CarryByStance(WeaponPoses weapon) => new(
        CrouchToStand,
        (0, Take.Still($"Carry {weapon.Name} low", weapon.Low)),
        (1, Take.Still($"Carry {weapon.Name}", weapon.Carry)));

    /// <summary>A rifle's variant 1 looks through a scope; variant 2, the shotgun, is aimed like a rifle.</summary>
    private static Motion AimByVariant(WeaponPoses weapon)
    {
        // One clip serves both variant 0 and variant 2, on either side of the scope. Poses other
        // than the rifle's get the clip alone and take no notice of GunVariant.
        AnimationClip aim = TrunkClips.Aim(weapon);
        return weapon == WeaponPoses.Rifle
            ? new LinearBlend(GunVariant, (0, aim), (1, TrunkClips.Scope(weapon)), (2, aim))
            : aim;
    }

    /// <summary>
    /// The parameter is a Bool, so as a blend input it is 0 or 1 and picks one of the two clips
    /// outright.
    /// </summary>
    private static LinearBlend ByThrowingHand(Func<bool, AnimationClip> make) =>
        new(IsInTallLeftCover, (0, make(false)), (1, make(true)));
}
